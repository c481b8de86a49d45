namespace Drovanite.Game.Progression;

public static partial class BoostManager
{
    private const int CallsPerFarmingCheck = 6;

    private static int farmingCalls;

    /// <summary>Completes the productions whose time is up. Screens call it every frame; true when one completed.</summary>
    public static bool FarmingUpdate()
    {
        if (++farmingCalls < CallsPerFarmingCheck)
            return false;

        farmingCalls = 0;
        var completed = false;
        foreach (var (_, boost) in DataManager.Boosts)
        {
            // A clock set back would otherwise hold the production for the whole jump; it starts again from now.
            if (boost.IsFarming && Clock.Since(boost.FarmingTimestamp) < TimeSpan.Zero)
                boost.FarmingTimestamp = Clock.Now;
            if (boost.IsFarming && boost.FarmingTimeLeft(Clock.Now) == TimeSpan.Zero)
            {
                CompleteFarming(boost);
                completed = true;
            }
        }
        return completed;
    }

    /// <summary>Sets each boost's production time from the level of its upgrade.</summary>
    public static void UpdateTimeSpans()
    {
        foreach (var (_, boost) in DataManager.Boosts)
        {
            var upgrade = (UpgradeType)boost.ID;
            var minutes = (int)DataManager.Upgrades[upgrade].Values[DataManager.PlayerBike.Upgrades[upgrade]];
            boost.FarmingDuration = TimeSpan.FromMinutes(minutes);
        }
    }

    private static void CompleteFarming(BoostRecord boost)
    {
        boost.Number += boost.NumberPerFarming;
        boost.FarmingTimestamp = DateTime.MinValue;
        DataManager.ShowGarageButtonNotification = true;
        AchievementManager.AchievementProgress("boost_earned", 1);
        if (UIManager.currentScreenType != GameScreenType.Garage)
            NewsListManager.Push(
                Lang.Get("News:BoostReady"),
                NewsListItemType.boost,
                GameScreenType.Garage,
                "Upgrade",
                "Career"
            );
        TelemetryManager.EventBoostEnd(boost.ID, waited: true);
    }
}
