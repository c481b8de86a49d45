/*
 * Sells upgrades in two steps. A click on a row of either bike's list reaches OnUpgradeSelected,
 * which hands the type to the info panel and shows that panel in place of the list. The info
 * panel's own button then calls OnUpgradeClick, which charges the price and raises the level. Init
 * has to wire these delegates before any click can have an effect.
 */
namespace Drovanite.Game.Progression;

/// <summary>The garage's upgrade tab: a list of upgrades, and the info panel on which the next level is bought.</summary>
public sealed class UpgradePanelBehaviour : GarageTab
{
    /// <summary>Called after a purchase for the multiplayer bike.</summary>
    public Action? upgradeClickedDelegate { get; set; }

    public SceneObject infoPanel => field ??= Owner.Child("InfoPanel");

    protected override SceneObject Pages => listPanel;

    private SceneObject listPanel => field ??= Owner.Child("ListPanel");
    private InfoPanelBehaviour infoPanelBehaviour => field ??= infoPanel.Get<InfoPanelBehaviour>();

    public void Init()
    {
        SingleplayerPage.Get<UpgradeListBehaviour>().Init(OnUpgradeSelected);
        MultiplayerPage.Get<UpgradeListBehaviour>().Init(OnUpgradeSelected);
        infoPanelBehaviour.UpgradeDelegate = OnUpgradeClick;
        infoPanel.Get<UIButtonSimpleDelegate>("CloseButton").buttonDelegate = OnInfoClose;
        singleplayerToggle.IsOn = true;
        BoostManager.UpdateTimeSpans();
    }

    protected override void OnEnabled() => TogglePanels(false);

    private void OnUpgradeSelected(UpgradeType upgradeID)
    {
        infoPanelBehaviour.UpgradeID = upgradeID;
        TogglePanels(true);
    }

    private void OnInfoClose() => TogglePanels(false);

    private void TogglePanels(bool showInfo) => (listPanel.Active, infoPanel.Active) = (!showInfo, showInfo);

    private void OnUpgradeClick(UpgradeType type)
    {
        var bike = DataManager.Upgrades[type].Bike;
        var level = bike.UpgradesPerm[type];
        // Prices[level] is the cost of going from level to level + 1, so a first purchase pays
        // Prices[0]. The limit is tested first, so at MaxLevel no price is looked up and nothing
        // is charged.
        if (level < UpgradeRecord.MaxLevel && GarageTill.Charge(DataManager.Upgrades[type].Prices[level]))
        {
            bike.UpgradesIncrement(type, 1);
            BoostManager.UpdateTimeSpans();
            TelemetryManager.EventUpgrade(type, level + 1);
            AchievementManager.AchievementProgress("garage_upgrade", 1);
            MultiplayerManager.RecalculateMyPowerRating();
            if (bike == DataManager.MultiplayerBike)
                upgradeClickedDelegate?.Invoke();
        }

        // Runs after a refused purchase as well.
        infoPanelBehaviour.Actualize();
    }
}
