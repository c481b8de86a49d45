using System.Diagnostics;
using Drovanite.Harness;

namespace Drovanite.Workshop;

internal static partial class Trials
{
    private const int CoresSeconds = 5;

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
        var frame = 0;
        var riding = Cores(() =>
        {
            for (; frame < CoresSeconds * Clock.FramesPerSecond; frame++)
                player.Hold(tape.KeysAt(frame)).Frames();
        });
        Figure.Print(Measure.RideCores, riding, HeaviestLevel);

        player.Hold(RideKeys.Coast).Press(Key.Escape).WaitFor(GameScreenType.Pause).Settle();
        Figure.Print(Measure.PausedRideCores, Cores(() => player.Seconds(CoresSeconds)), HeaviestLevel);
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
