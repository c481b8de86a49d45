using System.Diagnostics;
using Drovanite.Harness;

namespace Drovanite.Workshop;

internal static partial class Trials
{
    private const int CoresSeconds = 5;

    // The unit of a thread's times in /proc, which Linux fixes at 100 for programs.
    private const int TicksPerSecond = 100;

    /// <summary>
    /// The cores that the whole process keeps busy, the software rasterizer's threads too: on the map at rest, riding,
    /// and paused in the ride. A picture that does not change should cost next to nothing.
    /// </summary>
    private static void RestAndRide(TimedWindow window)
    {
        var player = window.Player.Settle().AcceptPrivacy().Settle();
        Figure.Print(Measure.StillMapCores, Cores(() => player.Seconds(CoresSeconds)), "the map");

        player.LoadLevel(HeaviestLevel).WaitForStartLine().Settle();
        var tape = Tape.Of(HeaviestLevel);
        player.SetOff();
        var mainThreadBefore = MainThreadTime();
        var pictures = 0;
        var riding = Cores(() =>
            pictures = window
                .Watch(() =>
                {
                    for (var frame = 0; frame < CoresSeconds * Clock.FramesPerSecond; frame++)
                        player.Hold(tape.KeysAt(frame)).Frames();
                })
                .Count
        );
        Figure.Print(Measure.RideCores, riding, HeaviestLevel);

        // Per picture, since a slow machine runs several frames for one.
        if (MainThreadTime() - mainThreadBefore is { } mainThread)
            Figure.Print(Measure.RideMainThread, mainThread.TotalMilliseconds / pictures, HeaviestLevel);

        player.Hold(RideKeys.Coast).Press(Key.Escape).WaitFor(GameScreenType.Pause).Settle();
        Figure.Print(Measure.PausedRideCores, Cores(() => player.Seconds(CoresSeconds)), HeaviestLevel);
    }

    /// <summary>The processor time of the thread that runs the window, which is the process's first.</summary>
    private static TimeSpan? MainThreadTime()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // The fields after the name, which may hold spaces, from the state on: user time and system time are 12th and 13th.
        var stat = File.ReadAllText($"/proc/self/task/{Environment.ProcessId.ToText()}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks =
            long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / (double)TicksPerSecond);
    }

    private static double Cores(Action play)
    {
        using var process = Process.GetCurrentProcess();
        var (used, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
        play();
        process.Refresh();
        return (process.TotalProcessorTime - used) / watch.Elapsed;
    }
}
