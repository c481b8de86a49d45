namespace Drovanite.Game.Data;

public static partial class DataManager
{
    public const string POWER_BOOST_TIMESTAMP_KEY = "PowerBoostTimestamp";

    /// <summary>How long a power boost lasts, in minutes.</summary>
    public const float POWER_BOOST_EXPIRTION_TIME = 30;

    private const int PowerBoostPoints = 100;

    /// <summary>The start of the running or last power boost; the minimum date when there was none.</summary>
    public static DateTime PowerBoostTimestamp { get; private set; }

    /// <summary>True while the multiplayer bike carries temporary upgrade levels.</summary>
    public static bool PowerBoostEnabled { get; private set; }

    /// <summary>
    /// The time that the running power boost has left; negative once it has run out. A start ahead of now means that the
    /// clock was set back: a running boost gets its whole half hour again, which its watch counts from now, and a stored
    /// one is over, or setting the clock back would give it again.
    /// </summary>
    public static TimeSpan PowerBoostTimeLeft =>
        Clock.Since(PowerBoostTimestamp) is var since && since < TimeSpan.Zero
            ? PowerBoostEnabled
                ? TimeSpan.FromMinutes(POWER_BOOST_EXPIRTION_TIME)
                : TimeSpan.MinValue
            : TimeSpan.FromMinutes(POWER_BOOST_EXPIRTION_TIME) - since;

    private static bool PowerBoostIsDue => PowerBoostTimeLeft >= TimeSpan.Zero;

    /// <summary>Applies the boost. Granting it again while it runs does not lengthen it.</summary>
    public static void GiveTemporaryPowerBoost()
    {
        RecalulateTemporaryPowerBoost();
        PowerBoostEnabled = true;
        if (!PowerBoostIsDue)
            PowerBoostTimestamp = Clock.Now;
        Preferences.Set(POWER_BOOST_TIMESTAMP_KEY, PowerBoostTimestamp);
        Preferences.Save();
    }

    /// <summary>Sets the temporary levels anew from the permanent ones.</summary>
    public static void RecalulateTemporaryPowerBoost()
    {
        var bike = MultiplayerBike;
        var types = PowerRatingManager.RatedUpgrades;
        int[] own = [.. types.Select(type => bike.UpgradesPerm[type])];
        var raised = PowerRatingManager.IncreasePowerEvenlyBy(PowerBoostPoints, own[0], own[1], own[2], own[3]);
        for (var i = 0; i < types.Count; i++)
            bike.UpgradesTempSet(types[i], raised[i + 1] - own[i]);
    }

    public static void RemoveTemporaryPowerBoost()
    {
        foreach (var type in PowerRatingManager.RatedUpgrades)
            MultiplayerBike.UpgradesTempSet(type, 0);
        PowerBoostEnabled = false;
    }

    /// <summary>Takes up a boost that is still running, also one from before a restart, and watches for its end.</summary>
    public static void SetupTemporaryBoostExpirationCheck()
    {
        if (PowerBoostTimestamp == DateTime.MinValue)
            PowerBoostTimestamp = Preferences.GetDate(POWER_BOOST_TIMESTAMP_KEY) ?? DateTime.MinValue;

        if (PowerBoostIsDue && !PowerBoostEnabled)
            GiveTemporaryPowerBoost();
        if (PowerBoostEnabled)
            Startup.MB.StartRoutine(CheckIfTemporaryPowerBoostExpired());
    }

    private static IEnumerable<Wait> CheckIfTemporaryPowerBoostExpired()
    {
        while (PowerBoostIsDue)
        {
            // Counted from now after the clock was set back, or the half hour would last the whole jump.
            if (Clock.Since(PowerBoostTimestamp) < TimeSpan.Zero)
            {
                PowerBoostTimestamp = Clock.Now;
                Preferences.Set(POWER_BOOST_TIMESTAMP_KEY, PowerBoostTimestamp);
            }
            yield return Wait.Frame;
        }
        RemoveTemporaryPowerBoost();
    }
}
