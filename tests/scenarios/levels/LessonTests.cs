/*
 * Rides the lesson levels with a rider who obeys the pointers on the on-screen buttons and does
 * nothing else, at three reaction times. FinishesObediently reads the hint through PointsAt in
 * every frame and sends the matching keys through a delay queue.
 */
namespace Drovanite.Scenarios;

public class LessonTests
{
    private static readonly string[] Lessons =
    [
        "a___002",
        "a___003",
        "a___004",
        "a___005",
        "a___006",
        "a___007",
        "a___009",
        "a___012",
    ];

    [Theory]
    [InlineData(10)]
    [InlineData(17)]
    [InlineData(24)]
    public void A_rider_who_does_just_what_the_hints_say_finishes_the_lessons(int reactionFrames) =>
        Install.PlayOnce(player =>
        {
            // The query runs level by level, so the position is read before the next load replaces
            // the bike, and one run reports all failing lessons.
            string[] failures =
            [
                .. from level in Lessons
                where !FinishesObediently(player.LoadLevel(level), reactionFrames)
                select $"{level} ends at {GameManager.player?.Position}",
            ];

            Assert.True(failures.Length == 0, string.Join('\n', failures));
        });

    private static bool FinishesObediently(Player player, int reactionFrames)
    {
        player.SetOff();
        // The queue starts with one throttle entry for each frame of reaction: with 10, a hint
        // seen in frame 1 reaches the keys in frame 11.
        var seen = new Queue<RideKeys>(Enumerable.Repeat(RideKeys.Throttle, reactionFrames));
        while (Ending.CurrentFate is null)
        {
            seen.Enqueue(
                PointsAt("BrakeButton") ? RideKeys.Brake
                : PointsAt("DownButton") ? RideKeys.Throttle | RideKeys.Forward
                : RideKeys.Throttle
            );
            player.Hold(seen.Dequeue()).Frames();
        }

        player.Hold(RideKeys.Coast);
        return Ending.CurrentFate == Fate.Finishes;
    }

    /// <summary>
    /// A missing canvas, a missing pointer and an inactive one all count as no hint.
    /// </summary>
    private static bool PointsAt(string button) =>
        UIManager.canvas?.Find($"Game/OnScreenControlPanel/{button}/Pointer") is { Active: true };
}
