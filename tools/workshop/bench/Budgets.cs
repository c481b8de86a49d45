using static Drovanite.Workshop.Measure;

namespace Drovanite.Workshop;

/// <summary>What the game may take at 1280x720 in high detail, on a machine without a graphics card.</summary>
internal static class Budgets
{
    public const double FrameMilliseconds = 16.7;

    // The loads run code that the first ride did not, which stays resident, and the managed heap keeps a few regions
    // more: from -1 to 7 MB in repeated runs. A leak of a tenth of a megabyte a load would add 10.
    private const double GrowthMegabytes = 8;

    /// <summary>A graphics chip without much memory speed is held back by the pixels that it fills.</summary>
    private const double ShadedScreens = 2;

    /// <summary>Prints the table, and tells whether every budget is kept.</summary>
    public static bool Report(Figures seen)
    {
        var growth = seen.Highest(MegabytesAfterLoads) - seen.Highest(RideMegabytes);

        // A picture that does not change is not drawn again, which leaves little but the game's own work.
        var stillBudget = seen.Median(RideCores) / 5;

        // A level is ready in the time that the machine takes to open an empty window, a long one in twice that.
        var emptyWindow = seen.Median(EmptyLaunch);
        Row[] rows =
        [
            new("launch to the map, median", 1500, seen.Median(Launch), "ms"),
            new("  against an empty window", 2.5, seen.Median(Launch) / seen.Median(EmptyLaunch), "times"),
            new("level load, short", emptyWindow, seen.Highest(ShortLoad), "ms"),
            new("level load, long", 2 * emptyWindow, seen.Highest(LongLoad), "ms"),
            new("restart key to ready", 6, seen.Highest(RestartFrames), "frames"),
            new("slowest screen switch", 100, seen.Highest(ScreenSwitch), "ms"),
            new("opening the garage", 300, seen.Highest(GarageSwitch), "ms"),
            new("garage frame, 99th percentile", FrameMilliseconds, seen.Highest(GarageFrame), "ms"),
            new("game, physics and draw list, mean", 1.5, seen.Highest(RideWork), "ms"),
            new("ride frame, 99th percentile", FrameMilliseconds, seen.Highest(WholeFrame), "ms"),
            new("allocation per ride frame", 8, seen.Highest(RideKilobytes), "KB"),
            new("full collections during a ride", 0, seen.Highest(FullCollections), ""),
            new("flushed writes during a ride", 0, seen.Highest(RideFlushes), ""),
            new("resident memory in a ride", 250, seen.Highest(RideMegabytes), "MB"),
            new("  growth after 100 level loads", GrowthMegabytes, growth, "MB"),
            new("the game without a window, median", 50, seen.Median(TimesRealTime), "x real time", IsMinimum: true),
            new("the map at rest, whole process", stillBudget, seen.Median(StillMapCores), "cores"),
            new("a paused ride, whole process", stillBudget, seen.Median(PausedRideCores), "cores"),
            new("pixels shaded at the start line", ShadedScreens, seen.Highest(StartLinePixels), "screens"),
            new("pixels shaded in a ride", ShadedScreens, seen.Highest(RidePixels), "screens"),
        ];

        Print(
            $"An empty window opens in {seen.Median(EmptyLaunch):F0} ms; its frame takes {seen.Median(EmptyFrame):F1} ms; it holds {seen.Median(EmptyMegabytes):F0} MB.\n"
        );
        Print($"A ride keeps {seen.Median(RideCores):F2} cores busy.\n");
        Print($"{"", -36}{"budget", 8}{"measured", 10}");
        foreach (var row in rows)
            Print(
                $"{row.Name, -36}{row.Budget, 8:0.##}{row.Seen, 10:0.##} {row.Unit, -12} {(row.IsKept ? "ok" : "MISSED")}"
            );
        return rows.All(row => row.IsKept);
    }

    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));

    private sealed record Row(string Name, double Budget, double Seen, string Unit, bool IsMinimum = false)
    {
        public bool IsKept => IsMinimum ? Seen >= Budget : Seen <= Budget;
    }
}
