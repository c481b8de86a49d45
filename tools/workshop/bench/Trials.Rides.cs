/*
 * Rides levels by script and prints what the rides cost in time, memory and collections. The
 * trials with a window run on the script's thread: they drive the Player inside Watch or Time, and
 * the window measures each picture meanwhile. Ride and Load wrap that for one level, and Hurry
 * raises the window's Stride for stretches that are not measured. RideWithoutWindow has no
 * pictures and compares the game's clock with real time instead.
 */
using System.Diagnostics;
using Drovanite.Harness;

namespace Drovanite.Workshop;

internal static partial class Trials
{
    private const string FirstLevel = "a___001";
    private const string HeaviestLevel = "a___053";
    private const string LongestLevel = "a___010_long";
    private const int LongRideSeconds = 20;
    private const int Loads = 100;
    private const int HurriedStride = 10;
    private const double Kilo = 1024;

    private static void RideShortLevels(TimedWindow window)
    {
        var player = window.Player.Settle().AcceptPrivacy().Settle();
        Load(window, Measure.ShortLoad, FirstLevel);
        player.StartRide().Hold(RideKeys.Throttle).Seconds(3).Hold(RideKeys.Coast);
        // Given in frames: the milliseconds until the restarted level is on the screen, divided by
        // the length of a frame and rounded.
        var restart = window.Time(() => player.Restart());
        Figure.Print(Measure.RestartFrames, Math.Round(restart / Budgets.FrameMilliseconds), FirstLevel);

        player.LeaveRide().Settle();
        Load(window, Measure.ShortLoad, HeaviestLevel);
        var ride = Ride(window, () => player.RideToFinish());
        // PeakMegabytes leaves out the last picture, so the ride must have at least two.
        Figure.Print(Measure.RideMegabytes, PeakMegabytes(ride), HeaviestLevel);

        Hurry(
            window,
            () =>
            {
                // Goes round the list of levels until there have been as many loads as Loads says.
                // Ten frames in a row hold one whose count divides by the stride, so the window
                // gets a turn on each level.
                foreach (var level in Enumerable.Repeat(LevelShots.Names, Loads).SelectMany(all => all).Take(Loads))
                    player.LoadLevel(level).WaitForStartLine().Frames(HurriedStride);
            }
        );
        player.LoadLevel(HeaviestLevel).WaitForStartLine().Settle();
        // Watched directly, not through Ride, which would print the frame figures of this level a
        // second time.
        ride = window.Watch(() => player.RideToFinish());
        Figure.Print(Measure.MegabytesAfterLoads, PeakMegabytes(ride), HeaviestLevel);
    }

    /// <summary>
    /// The most that the ride held. Its last picture shows the results over the finish line, and what they take up, such
    /// as the menus' atlases at full size, is the menus' memory, not the ride's.
    /// </summary>
    private static double PeakMegabytes(List<Picture> ride) =>
        ride[..^1].Max(picture => picture.ResidentBytes) / Kilo / Kilo;

    private static void RideLongLevel(TimedWindow window)
    {
        var player = window.Player.Settle().AcceptPrivacy().Settle();
        var tape = Tape.Of(LongestLevel);
        Load(window, Measure.LongLoad, LongestLevel);
        Ride(
            window,
            () =>
            {
                player.SetOff();
                for (var frame = 0; frame < LongRideSeconds * Clock.FramesPerSecond; frame++)
                    player.Hold(tape.KeysAt(frame)).Frames();
            }
        );
    }

    /// <summary>All of them would take an hour, so the rides are hurried. That each tape finishes is checked too.</summary>
    private static void RideEvery(TimedWindow window, string[] prefixes)
    {
        // With a stride of ten, the script runs nine of ten frames itself while the window waits.
        // That time is counted as the picture's Script, which PrintFrameTime takes off.
        window.Stride = HurriedStride;
        // Without prefixes every level is ridden. The prefix "a___01" picks "a___010_long" but not
        // "a___001".
        bool IsWanted(string level) => prefixes is [] || prefixes.Any(level.StartsWith);
        foreach (var level in LevelShots.Names.Where(IsWanted))
        {
            var player = window.Player.LoadLevelFor(level, TapeKind.Main).Settle();
            var pictures = window.Watch(() => player.RideToFinish());
            var ride = $"{level}, ridden in {GameManager.TimeElapsed.ToText("F2")} s";
            PrintFrameTime(Measure.WholeFrame, pictures, ride);
        }
    }

    private static void RideWithoutWindow(Player player)
    {
        player.LoadLevel(HeaviestLevel).WaitForStartLine();
        // Both clocks start after the level has loaded, so only the ride counts: 30 seconds of
        // game time run in 2 seconds give 15.
        var (firstFrame, watch) = (Clock.FrameCount, Stopwatch.StartNew());
        player.RideToFinish();
        var seconds = (double)(Clock.FrameCount - firstFrame) / Clock.FramesPerSecond;
        Figure.Print(Measure.TimesRealTime, seconds / watch.Elapsed.TotalSeconds, HeaviestLevel);
    }

    private static void Load(TimedWindow window, Measure measure, string level)
    {
        // The level settles only after the time is taken, so settling is not part of the load.
        Figure.Print(measure, window.Time(() => window.Player.LoadLevel(level)), level);
        window.Player.Settle();
    }

    private static List<Picture> Ride(TimedWindow window, Action ride)
    {
        // The counters only ever grow, so they are read before the ride and subtracted after it.
        // The level must be loaded by then, since its name is read here too.
        var (level, collections) = (LevelManager.CurrentLevelName, GC.CollectionCount(GC.MaxGeneration));
        var flushes = Files.FlushesInFrames;
        var pictures = window.Watch(ride);
        Figure.Print(Measure.FullCollections, GC.CollectionCount(GC.MaxGeneration) - collections, level);
        Figure.Print(Measure.RideFlushes, Files.FlushesInFrames - flushes, level);

        // Divided by frames, as a late picture holds several: one of two frames with 8 ms of work
        // counts as 4 ms a frame.
        var frames = pictures.Sum(picture => picture.Frames);
        Figure.Print(Measure.RideWork, pictures.Sum(picture => picture.Work) / frames, level);
        Figure.Print(Measure.RideKilobytes, pictures.Sum(picture => picture.AllocatedBytes) / Kilo / frames, level);
        PrintFrameTime(Measure.WholeFrame, pictures, level);
        return pictures;
    }

    private static void Hurry(TimedWindow window, Action play)
    {
        window.Stride = HurriedStride;
        play();
        window.Stride = 1;
    }

    private static void PrintFrameTime(Measure measure, List<Picture> pictures, string subject)
    {
        // The list must not be empty, or Percentile fails. Of 200 pictures the 99th percentile is
        // the 198th fastest; of 50 it is the slowest.
        double[] times = [.. pictures.Select(picture => picture.Whole - picture.Script)];
        Figure.Print(measure, times.Percentile(99), $"{subject} (median {times.Percentile(50).ToText("F1")})");
    }
}
