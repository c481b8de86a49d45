/*
 * Pictures the garage's style and upgrade tabs, once in career mode and once in competitive mode.
 * Both shots go through Open, which launches the game, writes coins, boosts and upgrades straight
 * into the managers, and only then switches to the garage. The shots click controls by name and
 * snap between clicks, so the order of clicks decides what each picture shows.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Every tab of the garage, for both bikes.</summary>
internal static class GarageShots
{
    [Shot]
    private static void Career()
    {
        var player = Open("Career");
        player.Snap("style");
        player.Click("StyleToggle_9").Snap("locked");
        player.Click("UpgradeToggle").Click("SPUpgradeEntryM/ProduceButton").SkipTime(TimeSpan.FromMinutes(4));
        player.Snap("boosts");
        player.Click("SPUpgradeEntryM/UpgradeButton").Snap("info");
    }

    [Shot]
    private static void Competitive()
    {
        var player = Open("Competitive");
        player.Click("StyleToggle_8").Settle().Snap("style");
        player.Click("UpgradeToggle").Snap("upgrades");
        DataManager.GiveTemporaryPowerBoost();
        player.Click("MPUpgradeEntryTS/UpgradeButton").Click("UpgradeEntity/UpgradeButton").Snap("info");
    }

    private static Player Open(string mode)
    {
        var player = Studio.Launch().AcceptPrivacy();
        DataManager.Coins = 24_680;
        DataManager.Boosts[BoostLineupManager.Magnet].Discovered = true;
        DataManager.Boosts[BoostLineupManager.Invincibility].Discovered = true;
        DataManager.PlayerBike.UpgradesSet(UpgradeType.Magnet, 3);
        MultiplayerManager.NumGames = 37;
        // Each part type gets one level less than the one before it: the first 6, the second 5,
        // the third 4.
        foreach (var (i, type) in UpgradeLineupManager.UpgradeLevelParts3D.Keys.Index())
            DataManager.MultiplayerBike.UpgradesSet(type, 6 - i);

        UIManager.SwitchScreen(GameScreenType.Garage);
        UIManager.SwitchScreenTab(GameScreenType.Garage, "Upgrade", mode);
        // Customize is switched last, so a shot starts among the styles and has to click
        // UpgradeToggle for the upgrades.
        UIManager.SwitchScreenTab(GameScreenType.Garage, "Customize", mode);
        // The medals for all those coins are announced first.
        return player.Seconds(12);
    }
}
