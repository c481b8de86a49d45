namespace Drovanite.Game.Progression;

/// <summary>Learns from the game server when a double-coin weekend starts, and announces it while it runs.</summary>
public static class CentralizedOfferManager
{
    private const string OfferFile = "/newmp/centralized_offer.txt";
    private const string PopupTimeKey = "dcwltps";
    private const int SecondsBetweenFetches = 3600;
    private static readonly TimeSpan DoubleCoinWeekendLength = TimeSpan.FromHours(60);
    private static readonly TimeSpan PopupInterval = TimeSpan.FromHours(3);

    /// <summary>In local time; the minimum date until the server has announced one in this run.</summary>
    public static DateTime DoubleCoinWeekendStart { get; private set; }

    private static bool IsBadMoment =>
        UIManager.currentScreenType is GameScreenType.Menu or GameScreenType.PopupPreGameLoading
        || GameManager.initialized;

    /// <summary>What coin rewards are multiplied by.</summary>
    public static int CoinFactor => IsDoubleCoinWeekendOn() ? 2 : 1;

    public static void Init() => Startup.MB.StartRoutine(PeriodiclyCheckOffer());

    public static bool IsDoubleCoinWeekendOn() =>
        Clock.Since(DoubleCoinWeekendStart) > TimeSpan.Zero && GetDoubleCoinWeekendEndTime() > TimeSpan.Zero;

    /// <summary>The time left; negative after the end.</summary>
    public static TimeSpan GetDoubleCoinWeekendEndTime() =>
        DoubleCoinWeekendLength - Clock.Since(DoubleCoinWeekendStart);

    private static IEnumerable<Wait> PeriodiclyCheckOffer()
    {
        while (true)
        {
            while (IsBadMoment)
                yield return Wait.Seconds(1);
            Startup.MB.StartRoutine(AskServer());
            yield return Wait.Seconds(SecondsBetweenFetches);
        }
    }

    private static IEnumerable<Wait> AskServer()
    {
        var call = Server.Game.Get(OfferFile);
        yield return call.Done;
        if (call.Error is not null || ReadOffer(call.Text) is not { } start)
            yield break;

        DoubleCoinWeekendStart = start;
        // The reply must not throw the popup into a ride that has begun meanwhile, nor over the privacy question.
        while (
            IsBadMoment
            || UIManager.IsShown(GameScreenType.PopupPrivacyPolicy)
            || UIManager.IsShown(GameScreenType.PopupStartLoading)
        )
            yield return Wait.Seconds(1);
        if (IsDoubleCoinWeekendOn())
            MaybeShowPopup();
    }

    private static DateTime? ReadOffer(string body) =>
        body.Split(' ') is [var start, var digest, ..] && digest == Sha1.Sha1Sum(start + Settings.Get("OfferSuffix"))
            ? DataManager.LocalTimeFromUnixText(start)
            : null;

    private static void MaybeShowPopup()
    {
        if (Clock.IsRecent(Preferences.GetDate(PopupTimeKey), PopupInterval))
            return;

        Preferences.Set(PopupTimeKey, Clock.Now);
        UIManager.ToggleScreen(GameScreenType.PopupDoubleCoinWeekend, true);
    }
}
