using Drovanite.Harness;

namespace Drovanite.Workshop;

internal static partial class Trials
{
    /// <summary>Where the software rasterizer writes what it counts, one line for each picture shown.</summary>
    public const string CountsFolder = "GALLIUM_HUD_DUMP_DIR";

    private const string ShadedCounts = "ps_invocations";
    private const int ShadingSeconds = 4;

    private static readonly List<(Measure Measure, int First, int End, string Subject)> shadings = [];

    /// <summary>
    /// The settings under which the software rasterizer counts the pixels that it shades for each picture. It writes
    /// them out as the window closes, so the trial works them out then.
    /// </summary>
    public static Dictionary<string, string> CountingShades(string folder) =>
        new()
        {
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            ["GALLIUM_HUD"] = "ps-invocations",
            ["GALLIUM_HUD_PERIOD"] = "0",
            [CountsFolder] = folder,
        };

    /// <summary>The pixels shaded at the start line, with no input, and riding with the throttle held.</summary>
    private static void ShadeStartAndRide(TimedWindow window)
    {
        var player = window.Player.Settle().AcceptPrivacy().Settle();
        foreach (var level in (string[])[FirstLevel, HeaviestLevel])
        {
            player.LoadLevel(level).WaitForStartLine().Settle();
            Shade(window, Measure.StartLinePixels, level, () => player.Seconds(ShadingSeconds));
            player.SetOff();
            Shade(window, Measure.RidePixels, level, () => player.Hold(RideKeys.Throttle).Seconds(ShadingSeconds));
            player.Hold(RideKeys.Coast).LeaveRide().Settle();
        }
    }

    private static void Shade(TimedWindow window, Measure measure, string level, Action play)
    {
        var first = window.PicturesShown;
        window.Watch(play);
        shadings.Add((measure, first, window.PicturesShown, level));
    }

    /// <summary>
    /// Prints the pixels shaded in each picture of the shadings, as shares of the screen's. The file's last lines are the
    /// window's last pictures; those before them are the window's tests of the driver.
    /// </summary>
    private static void PrintShadings(int picturesShown)
    {
        if (Environment.GetEnvironmentVariable(CountsFolder) is not { Length: > 0 } folder)
            throw new UsageException("The software rasterizer was not asked to count the pixels that it shades.");

        double[] counts =
        [
            .. File.ReadAllLines(Path.Combine(folder, ShadedCounts))
                .Select(line => double.Parse(line, CultureInfo.InvariantCulture)),
        ];
        var skipped = counts.Length - picturesShown;
        const double screen = Display.DefaultWidth * Display.DefaultHeight;
        foreach (var (measure, first, end, level) in shadings)
        {
            var shown = counts[(skipped + first)..(skipped + end)];
            Figure.Print(measure, shown.Average() / screen, $"{level}, {shown.Length.ToText()} pictures");
        }
    }
}
