namespace Drovanite.Game.Progression;

/// <summary>The way into the garage.</summary>
public static class GarageEntrance
{
    /// <summary>Opens it at the styles or the upgrades, with the same bike in both tabs.</summary>
    public static void Open(bool multiplayer, bool atUpgrades)
    {
        UIManager.SwitchScreen(GameScreenType.Garage);
        foreach (var tab in (string[])(atUpgrades ? ["Customize", "Upgrade"] : ["Upgrade", "Customize"]))
            UIManager.SwitchScreenTab(GameScreenType.Garage, tab, multiplayer ? "Competitive" : "Career");
    }
}
