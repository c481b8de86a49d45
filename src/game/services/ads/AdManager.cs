namespace Drovanite.Game.Services;

/// <summary>Shows an interstitial now and then between rides, and rewarded videos on request.</summary>
public static partial class AdManager
{
    private const int Tick = 2;

    /// <summary>The seconds before each interstitial. The last holds for all that follow.</summary>
    private static readonly int[] Thresholds = [30, 10, 40, 10, 40, 10];

    private static readonly Interstitial Interstitial = new();
    private static int stage;
    private static float countDown;

    /// <summary>A level was torn down since the last interstitial.</summary>
    public static bool JustFinishedRace { get; set; }

    private static bool IsInterstitialDue =>
        LevelsAllowAds
        && JustFinishedRace
        && countDown >= Thresholds[Math.Min(stage, Thresholds.Length - 1)]
        && UIManager.currentScreenType is GameScreenType.Levels or GameScreenType.MultiplayerLeagueDifficulty
        && !SpinManager.spinInProgress;

    /// <summary>A newcomer is left in peace, and so is the player between the sixth level and the seventh.</summary>
    private static bool LevelsAllowAds =>
        DataManager.HasTried("a___001") && (!DataManager.HasTried("a___006") || DataManager.HasTried("a___007"));

    public static void Init()
    {
        Startup.MB.StartRoutine(CountDownAndShowInterstitialAds());
        Platform.Ads.Initialize(Settings.Get("AdAppId"));
        Rewarded.Initialize(Settings.Get(App.IsDebug ? "AdUnit.RewardedTest" : "AdUnit.Rewarded"));
        Interstitial.Initialize(Settings.Get("AdUnit.Interstitial"));
    }

    public static void ResetTimer() => (stage, countDown) = (0, 0);

    public static void ShowPreloadedIntersitial() => Interstitial.Show(null);

    /// <summary>A hook for an ad client that has a test screen. Ours has none.</summary>
    public static void ShowAdTestScreen() { }

    private static IEnumerable<Wait> CountDownAndShowInterstitialAds()
    {
        while (true)
        {
            yield return Wait.Seconds(Tick);

            // The frames go on behind a minimised or covered window, where an ad would only wait for the player.
            if (!App.HasFocus || App.IsPaused)
                continue;

            countDown += Tick;
            if (!IsInterstitialDue)
                continue;

            JustFinishedRace = false;
            stage++;
            countDown = 0;
            ShowPreloadedIntersitial();
        }
    }
}
