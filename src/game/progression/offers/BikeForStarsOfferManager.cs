namespace Drovanite.Game.Progression;

/// <summary>
/// Challenges a returning player to collect stars against the clock for the golden style. Every look at the offer
/// pushes its due time ahead, so it can only fall due while the player is away.
/// </summary>
public static class BikeForStarsOfferManager
{
    public const int STARS_TO_COLLECT = 20;
    public const int PRIZE_BIKE = StyleLineupManager.Gold;

    private const int OFFER_DELAY_IN_HOURS = 28;
    private const int OFFER_DISPLAY_HOUR = 19;
    private const int OFFER_DURATION_IN_MINUTES = 120;
    private const string DueTimeKey = "OfferDisplayTimestamp";
    private const string StartTimeKey = "OfferStartTimestamp";
    private const string StarCountKey = "OfferStarCount";

    /// <summary>When the next offer falls due; the minimum date when none is planned or none could start.</summary>
    public static DateTime offerNotificationTimestamp =>
        CanStart ? Preferences.GetDate(DueTimeKey) ?? DateTime.MinValue : DateTime.MinValue;

    // A count that a damaged file made negative would hand out the prize unearned; a missing one counts nothing.
    public static int StarsCollectedSinceOfferStart =>
        Preferences.GetInt(StarCountKey, -1, min: -1, max: DataManager.Stars) is >= 0 and var atStart
            ? DataManager.Stars - atStart
            : 0;

    public static bool OfferAvailable => SinceStart >= TimeSpan.Zero && SinceStart < Duration;

    /// <summary>
    /// Also true when no offer has ever run, and when its start lies ahead of a clock set back, which must not hold the
    /// next offer off until it catches up.
    /// </summary>
    public static bool OfferExpired => SinceStart is var since && (since >= Duration || since < TimeSpan.Zero);

    /// <summary>The player owns the prize, whether through this offer or not.</summary>
    public static bool OfferCompleted => !DataManager.Styles[PRIZE_BIKE].Locked;

    public static TimeSpan TimeTillOfferEnd => OfferExpired ? TimeSpan.Zero : Duration - SinceStart;

    /// <summary>The prize is still to be won, and enough stars are left to win it with.</summary>
    private static bool CanStart => !OfferCompleted && DataManager.StarsTotal - DataManager.Stars >= STARS_TO_COLLECT;

    private static TimeSpan Duration => TimeSpan.FromMinutes(OFFER_DURATION_IN_MINUTES);

    private static TimeSpan SinceStart => Clock.Since(Preferences.GetDate(StartTimeKey) ?? DateTime.MinValue);

    private static bool IsDue =>
        offerNotificationTimestamp != DateTime.MinValue && Clock.Since(offerNotificationTimestamp) >= TimeSpan.Zero;

    public static void Init()
    {
        if (!OfferCompleted && !IsDue)
            PlanNextOffer();
    }

    /// <summary>Starts an offer that is due, pays one that is won, and otherwise pushes the due time ahead.</summary>
    public static void UpdateOffer()
    {
        if (OfferCompleted)
            return;

        if (OfferAvailable && StarsCollectedSinceOfferStart >= STARS_TO_COLLECT)
            CompleteOffer();
        else if (IsDue && OfferExpired)
            StartOffer();
        else
            PlanNextOffer();
    }

    /// <summary>The first evening that is more than 28 hours away.</summary>
    public static DateTime CalculateNotificationTimestamp(DateTime now)
    {
        // The hours are real ones, which a change of the clocks between would make one more or fewer on the clock.
        var earliest = Clock.LocalOf(Clock.InstantOf(now) + TimeSpan.FromHours(OFFER_DELAY_IN_HOURS));
        return earliest.Date.AddDays(earliest.Hour < OFFER_DISPLAY_HOUR ? 0 : 1).AddHours(OFFER_DISPLAY_HOUR);
    }

    /// <summary>
    /// Leaves out of the running offer's count the stars that came without a finish, as a restored backup's do, which
    /// would otherwise win it at once.
    /// </summary>
    public static void DiscountStars(int change)
    {
        if (Preferences.GetInt(StarCountKey, -1, min: -1) is >= 0 and var atStart)
        {
            Preferences.Set(StarCountKey, Math.Max(0, atStart + change));
            Preferences.Save();
        }
    }

    /// <summary>For testing: forgets the planned offer and the running one.</summary>
    public static void Reset()
    {
        foreach (var key in (string[])[DueTimeKey, StartTimeKey, StarCountKey])
            Preferences.Delete(key);
        Preferences.Save();
    }

    public static void StartOffer()
    {
        Preferences.Set(StartTimeKey, Clock.Now);
        Preferences.Set(StarCountKey, DataManager.Stars);
        PlanNextOffer();
        TelemetryManager.EventBikeForStarsStarted();
        UIManager.ToggleScreen(GameScreenType.PopupCollectStarsForPower, true);
    }

    private static void PlanNextOffer()
    {
        Preferences.Set(DueTimeKey, CalculateNotificationTimestamp(Clock.Now));
        Preferences.Save();
    }

    private static void CompleteOffer()
    {
        DataManager.Styles[PRIZE_BIKE].Locked = false;
        Preferences.Set(DueTimeKey, DateTime.MinValue);
        DataManager.Flush();
        TelemetryManager.EventBikeForStarsCompleted();
        UIManager.ToggleScreen(GameScreenType.PopupCollectStarsForPower, true);
    }
}
