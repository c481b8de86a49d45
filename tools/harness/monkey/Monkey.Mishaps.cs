/*
 * Does to the game what its surroundings might: takes its focus, minimises or resizes its window,
 * moves its clock or spoils its line to the server. These are moves like the clicks and keys,
 * drawn by weight in Play, which also calls ChangeLine once at the start.
 */
namespace Drovanite.Harness;

internal sealed partial class Monkey
{
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (640, 360),
        (1920, 1080),
        (700, 1000),
        (3000, 400),
    ];

    private static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromSeconds(40),
        TimeSpan.FromMinutes(12),
        TimeSpan.FromHours(5),
        TimeSpan.FromHours(30),
        TimeSpan.FromDays(9),
        TimeSpan.FromDays(400),
    ];

    private void LoseFocus()
    {
        Note("loses the focus");
        player.LoseFocus().Frames(random.Next(80)).GainFocus();
    }

    private void Minimise()
    {
        Note("minimises");
        player.Minimise().Frames(random.Next(40));
        // The clock may jump while the window is still minimised, so the game wakes to another
        // time.
        if (OneIn(2))
            JumpClock();
        player.Restore();
    }

    private void Resize()
    {
        var (width, height) = random.Pick(Sizes);
        Note($"resizes to {width.ToText()}x{height.ToText()}");
        player.Resize(width, height);
    }

    /// <summary>Time that passes does so for the server too; a clock that is set back is this machine's alone.</summary>
    private void JumpClock()
    {
        var jump = random.Pick(Jumps) * (OneIn(3) ? -1 : 1);
        Note($"moves the clock by {jump}");
        player.SkipTime(jump);
        if (jump > TimeSpan.Zero)
            serverCalendar.Advance(jump);
    }

    private void ChangeLine()
    {
        // A faulty line always becomes sound again. A sound one fails with a chance of 3 in 7,
        // since half the draws keep it sound and None is one of the seven faults in the other
        // half.
        var isSound = line.Fault != LineFault.None || OneIn(2);
        line.Set(isSound ? LineFault.None : random.Pick(Enum.GetValues<LineFault>()), OneIn(2) ? 1 : 0.4);
        Note($"finds the line so: {line.Fault}");
    }

    private void Idle()
    {
        Note("waits");
        // Waits 1 to 3 seconds, or one time in eight 1 to 14, as the upper bound is exclusive.
        player.Seconds(random.Next(1, OneIn(8) ? 15 : 4));
    }
}
