namespace Drovanite.Game.Services;

/// <summary>
/// Unlocks the platform's achievements, which are apart from the game's own. Each is reported again whenever it is
/// tested and holds, so a report that was lost is made up for. Their ids are the settings "Achievement.…".
/// </summary>
public sealed class GoogleAchievementHandler
{
    private const int Complete = 100;

    private static readonly int[] RaceCounts = [1, 5, 10, 25];
    private static readonly int[] Balances = [5000, 10000, 15000, 20000, 25000, 50000];

    public void IncrementSinglelayerRace() => CheckSinglePlayerAchievements(++DataManager.SPRaceCount);

    public void IncrementMultiplayerRace() => CheckMultiplayerAchievements(++DataManager.MPRaceCount);

    public void CheckSinglePlayerAchievements(int count) => ReportReached("Levels", RaceCounts, count);

    public void CheckMultiplayerAchievements(int count) => ReportReached("Races", RaceCounts, count);

    public void DebugSinglePlayer(int count)
    {
        Utils.Log(count);
        CheckSinglePlayerAchievements(count);
    }

    public void DebugMultiPlayer(int count)
    {
        Utils.Log(count);
        CheckMultiplayerAchievements(count);
    }

    public void LeagueLevel(int level)
    {
        if (level is >= 2 and <= 10)
            Report("League" + level.ToText());
    }

    public void CoinsEarched() => ReportReached("Coins", Balances, DataManager.Coins);

    public void Customisation() => Report("Customisation");

    public void Upgrade() => Report("Upgrade");

    private static void ReportReached(string family, int[] thresholds, int figure)
    {
        foreach (var threshold in thresholds)
        {
            if (figure >= threshold)
                Report(family + threshold.ToText());
        }
    }

    private static void Report(string achievement) => HandleProgress(Settings.Get("Achievement." + achievement));

    private static void HandleProgress(string id) =>
        Platform.Games.ReportProgress(
            id,
            Complete,
            success => Utils.Log($"--- achievement done for {id} --- {success}")
        );
}
