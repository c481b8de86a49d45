using System.Globalization;

namespace Drovanite.Window.Tests;

/// <summary>Gives a test of the real program an empty data folder.</summary>
public abstract class WindowTest : IDisposable
{
    protected string Data { get; } = Directory.CreateTempSubdirectory("drovanite-data-").FullName;

    public void Dispose() => Directory.Delete(Data, recursive: true);

    /// <summary>Keeps away what comes up by the clock: advertisements, and the double-coin weekend's popup.</summary>
    protected void PreventInterruptions()
    {
        File.WriteAllText(Path.Combine(Data, "settings.json"), """{ "NoAds": "true" }""");
        // The weekend's offer was just shown, as the game counts: a time ahead of the clock counts as never.
        var shown = TimeProvider
            .System.GetLocalNow()
            .DateTime.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        File.WriteAllText(Path.Combine(Data, "preferences.json"), $$"""{ "dcwltps": "{{shown}}" }""");
    }

    /// <summary>Takes a first launch past the privacy notice, to the map.</summary>
    private protected static void ReachTheMap(VirtualScreen screen)
    {
        screen.FocusGame();
        Patience.Until("the privacy notice shows", () => Sights.PrivacyNotice(screen.Look()));
        screen.Press("Return");
        Patience.Until("the map shows", () => Sights.Map(screen.Look()));
    }

    private protected static void AssertEndsWell(RunningGame game)
    {
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal((0, ""), (code, errors));
    }
}
