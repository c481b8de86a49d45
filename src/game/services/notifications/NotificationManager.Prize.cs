namespace Drovanite.Game.Services;

public static partial class NotificationManager
{
    /// <summary>The coins for coming back the next day, offered once to an install.</summary>
    public const int Prize24h = 2500;

    private const int PrizeWindow = 12 * Hour;
    private const string ClaimedKey = "NextDayPrizeClaimed";
    private const string StartKey = "NextDayPrizeStart";
    private const string EndKey = "NextDayPrizeEnd";

    // The save's mark stands for a run that died after its save took the coins and before its preferences were written.
    private static bool IsPrizeSettled => Preferences.GetInt(ClaimedKey) != 0 || DataManager.NextDayPrizePaid;

    private static double UnixNow => DataManager.ConvertToUnixTimestamp(Clock.UtcNow);

    /// <summary>Pays the prize inside the window that the last scheduling promised, and forfeits it after.</summary>
    public static void CheckAndAwardReturningPlayers()
    {
        var start = Invariant.ToDouble(Preferences.GetText(StartKey));
        var end = Invariant.ToDouble(Preferences.GetText(EndKey));
        if (IsPrizeSettled || end == 0)
            return;

        var now = UnixNow;
        if (start < now && now < end)
            PayPrize();
        else if (end < now)
            Preferences.Set(ClaimedKey, 1);
    }

    private static void PayPrize()
    {
        NewsListManager.Push(
            Lang.Get("News:YouWinNextDayPrize", Prize24h),
            NewsListItemType.prize,
            GameScreenType.Levels
        );
        Preferences.Set(ClaimedKey, 1);
        DataManager.NextDayPrizePaid = true;
        DataManager.Coins += Prize24h;
        DataManager.Flush();
    }

    private static void PromisePrize(int delay)
    {
        var start = UnixNow + delay;
        Preferences.Set(StartKey, start.ToText());
        Preferences.Set(EndKey, (start + PrizeWindow).ToText());
    }
}
