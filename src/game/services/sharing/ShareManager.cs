namespace Drovanite.Game.Services;

/// <summary>Lets the player share the game, and pays for it with a bonus level or with free coins.</summary>
public static partial class ShareManager
{
    public const int DefaultCoinReward = 7500;

    private const string TweetKey = "Share:TWITTER";

    public static int ShareCoinReward { get; set; } = DefaultCoinReward;

    /// <summary>The free coins are those of the multiplayer share button.</summary>
    public static bool ShareMPReward { get; set; }

    public static void ShareToTwitter()
    {
        var level = GameManager.SelectedLevelName;
        var ownText = $"{TweetKey}:{level}";
        Tweet(Lang.Has(ownText) ? ownText : TweetKey, success => TwitterDone(level, success));
    }

    public static void ShareToTwitterForFreeCoins() => Tweet(TweetKey, TwitterForFreeCoinsDone);

    private static void Tweet(string textKey, Action<bool> done) =>
        Platform.ShortMessages.Post($"{Lang.Get(textKey)} {Link("in/t/")}", done);

    private static void TwitterDone(string level, bool success)
    {
        if (success)
        {
            OpenBonusLevel(level);
            DataManager.Flush();
        }
        TelemetryManager.EventSharedTW(success ? "ok" : "notok");
    }

    private static void TwitterForFreeCoinsDone(bool success)
    {
        if (success)
        {
            AwardFreeCoins();
            DataManager.Flush();
        }
        TelemetryManager.EventSharedTW(success ? "coins-ok" : "coins-notok");
    }

    private static void OpenBonusLevel(string level)
    {
        DataManager.Levels[level].Shared = true;

        // A late result must not pull the player out of whatever they have gone on to.
        if (!UIManager.IsShown(GameScreenType.PopupUnlockBonusLevels) || GameManager.SelectedLevelName != level)
            return;

        UIManager.ToggleScreen(GameScreenType.PopupUnlockBonusLevels, false);
        GameManager.ExecuteCommand(GameCommand.PlaySpecificLevel);
    }

    private static void AwardFreeCoins()
    {
        UIManager.ToggleScreen(GameScreenType.PopupFreeCoins, false);
        DataManager.Coins += ShareCoinReward;
        TelemetryManager.EventShareReward(ShareCoinReward);
        if (ShareMPReward)
            DataManager.MultiplayerFreeCoinsReceived = true;
        else
            DataManager.FreeCoinsReceived = true;
    }

    /// <summary>A page of the game's web site, or nothing while no site is set.</summary>
    private static string Link(string page) =>
        Settings.Get("WebSite").TrimEnd('/') is { Length: > 0 } site ? $"{site}/{page}" : "";
}
