/*
 * Runs one trial, chosen by name, in a data folder of its own that is deleted afterwards. Run
 * sends the empty window and the windowless ride their own ways; for the rest ScriptOf picks a
 * script, and PlayInWindow runs it against a TimedWindow once the map is shown. The scripts print
 * their figures as they go, except for the shadings, which are printed after the window has
 * closed.
 */
using System.Diagnostics;
using Drovanite.Desktop;
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>What the bench does in one process: a launch of a new installation, and the figures that it prints.</summary>
internal static partial class Trials
{
    public const string Empty = "empty";
    public const string Launch = "launch";
    public const string Screens = "screens";
    public const string LongLevel = "long";
    public const string Rides = "rides";
    public const string Levels = "levels";
    public const string Windowless = "windowless";
    public const string Still = "still";
    public const string Shading = "shading";

    public static int Run(string trial, long launchedAt, string[] arguments)
    {
        if (trial == Empty)
        {
            using var window = new EmptyWindow(launchedAt);
            window.Run();
            return 0;
        }

        var data = Directory.CreateTempSubdirectory("drovanite-");
        try
        {
            // ScriptOf is evaluated before PlayInWindow starts, so an unknown trial throws before
            // a window opens, and the folder is still deleted.
            if (trial == Windowless)
                RideWithoutWindow(Player.Launch(new LaunchOptions { DataFolder = data.FullName }));
            else
                PlayInWindow(data.FullName, ScriptOf(trial, launchedAt, arguments));
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// For the launch trial, launchedAt must be a Stopwatch timestamp. Its script needs no window,
    /// since the map is already on the screen when it is called.
    /// </summary>
    private static Action<TimedWindow> ScriptOf(string trial, long launchedAt, string[] arguments) =>
        trial switch
        {
            Launch => _ => Figure.Print(Measure.Launch, Stopwatch.GetElapsedTime(launchedAt).TotalMilliseconds),
            Screens => TourScreens,
            LongLevel => RideLongLevel,
            Rides => RideShortLevels,
            Levels => window => RideEvery(window, arguments),
            Still => RestAndRide,
            Shading => ShadeStartAndRide,
            _ => throw new UsageException($"There is no trial \"{trial}\"."),
        };

    /// <summary>The script begins when the map is on the screen.</summary>
    private static void PlayInWindow(string data, Action<TimedWindow> script)
    {
        // Advertisements and the double-coin weekend come up by the clock, and would get in the script's way.
        File.WriteAllText(Path.Combine(data, "settings.json"), """{ "NoAds": "true" }""");
        File.WriteAllText(Path.Combine(data, "preferences.json"), """{ "dcwltps": "01/01/2999 00:00:00" }""");

        TimedWindow? timed = null;
        Launcher.Run(CommandLine.Parse(["--data", data]), () => timed = new TimedWindow(FromTheMap));
        // Rethrows what the script threw. A failing script still closes the window, so without
        // this the trial would seem to have succeeded.
        timed?.Script.Wait();
        if (timed is not null && shadings.Count > 0)
            PrintShadings(timed.PicturesShown);

        void FromTheMap(TimedWindow window)
        {
            // Watch returns only after the picture with the map has been shown, which is the
            // moment that the launch figure measures.
            window.Watch(() => window.Player.WaitFor(GameScreenType.Levels));
            script(window);
        }
    }
}
