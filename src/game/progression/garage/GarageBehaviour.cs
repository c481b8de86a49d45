/*
 * Ties the upgrade tab, the style tab, the bike view and the style boost panel together through
 * delegates. Init prepares the tabs and binds the editors; after that, each change of tab or mode
 * goes through OnModeChange, which swaps the mode's decorations and puts the confirmed bike back
 * on show. The singleplayerMode field decides which record and which editor are in use, so it is
 * set before anything reads them. A tap in an editor reaches the bike view directly, and only the
 * confirm button writes to the record.
 */
namespace Drovanite.Game.Progression;

/// <summary>
/// The garage screen. It wires its two tabs to the 3D view and keeps the mode: whether the single-player or the
/// multiplayer bike is on the turntable.
/// </summary>
public sealed class GarageBehaviour : Component, IPreparedScreen
{
    private const int MostCountedShowings = 5;

    /// <summary>
    /// False until Init has finished, so that enabling the screen earlier does not touch tabs that
    /// have no entries yet.
    /// </summary>
    private bool initialized;
    private bool singleplayerMode = true;

    private string bikeRecordName =>
        singleplayerMode ? DataManager.SingleplayerPlayerBikeRecordName : DataManager.MultiplayerPlayerBikeRecordName;

    private BikePanelBehaviour BikePanel => field ??= Owner.Get<BikePanelBehaviour>("BikePanel");
    private UpgradePanelBehaviour UpgradePanel => field ??= Owner.Get<UpgradePanelBehaviour>("UpgradePanel");
    private CustomizePanelBehaviour CustomizePanel => field ??= Owner.Get<CustomizePanelBehaviour>("CustomizePanel");
    private StyleBoostPanelBehaviour StyleBoostPanel =>
        field ??= Owner.Get<StyleBoostPanelBehaviour>("StyleBoostPanel");

    private SceneObject switchPanel => field ??= Owner.Child("SwitchPanel");
    private Toggle customizeToggle => field ??= switchPanel.Get<Toggle>("CustomizeToggle");

    private PlayerCustomizePanelBehaviour Editor => singleplayerMode ? CustomizePanel.supb : CustomizePanel.mupb;

    /// <summary>Runs again after a reset of the player's data, so it replaces every handler rather than adding one.</summary>
    public void Init()
    {
        // The handlers come off before the toggles are set below, so those changes cannot run
        // OnModeChange on half-built panels. Init calls it once itself at the end.
        customizeToggle.Changed -= OnTabChange;
        CustomizePanel.singleplayerToggle.Changed -= OnModeChange;
        UpgradePanel.singleplayerToggle.Changed -= OnModeChange;

        UpgradePanel.Init();
        CustomizePanel.Init();
        customizeToggle.IsOn = true;
        // Binding has to follow CustomizePanel.Init, which assigns the picker delegates afresh.
        // The additions in Bind therefore land on a clean delegate, and a second Init does not
        // double them.
        Bind(CustomizePanel.supb);
        Bind(CustomizePanel.mupb);
        CustomizePanel.supb.stylePanelBehaviour.panelDelegate += StyleBoostPanel.SetRider;
        UpgradePanel.upgradeClickedDelegate = BikePanel.UpgradeBike;

        customizeToggle.Changed += OnTabChange;
        CustomizePanel.singleplayerToggle.Changed += OnModeChange;
        UpgradePanel.singleplayerToggle.Changed += OnModeChange;

        initialized = true;
        OnModeChange(true);
        // If the screen was enabled before it was initialized, OnEnabled returned early, so its
        // work is done now.
        if (IsRunning)
            OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized || !initialized)
            return;

        CancelColorConfiguration();
        if (DataManager.GarageShowCount < MostCountedShowings)
            DataManager.GarageShowCount++;
        DataManager.ShowGarageButtonNotification = false;
        NewsListManager.EmptyCategory(NewsListItemType.boost);
    }

    protected override void OnFrame()
    {
        BoostManager.FarmingUpdate();
        switchPanel.Active = !UpgradePanel.infoPanel.IsActive;
    }

    private void Bind(PlayerCustomizePanelBehaviour editor)
    {
        editor.BindButtons(CancelColorConfiguration, SaveColorConfiguration);
        foreach (var picker in editor.map.Values)
            picker.panelDelegate += BikePanel.ColorPartGroup;
        editor.stylePanelBehaviour.panelDelegate += BikePanel.SetRider;
    }

    /// <summary>
    /// Each tab has its own single-player toggle, so the mode is taken from the toggle of the tab
    /// being opened.
    /// </summary>
    private void OnTabChange(bool customizing) =>
        OnModeChange((customizing ? CustomizePanel.singleplayerToggle : UpgradePanel.singleplayerToggle).IsOn);

    private void OnModeChange(bool singleplayer)
    {
        singleplayerMode = singleplayer;
        Owner.Child("Background").Active = StyleBoostPanel.Owner.Active = singleplayer;
        Owner.Child("BackgroundMP").Active = Owner.Child("RankPanel").Active = !singleplayer;
        switchPanel
            .Get<GarageToggleBehaviour>("UpgradeToggle")
            .SetLabels(Lang.Get(singleplayer ? "UI:Garage:Boosts" : "UI:Garage:Upgrades"));
        CancelColorConfiguration();
        NewsListManager.EmptyCategory(NewsListItemType.boost);
    }

    /// <summary>Drops the style and colours that were tried on but not confirmed.</summary>
    private void CancelColorConfiguration()
    {
        // The editor reloads from the record first, which also hides its confirm panel. The 3D
        // bike is then swapped to the same record.
        Editor.Load();
        if (singleplayerMode)
            StyleBoostPanel.SetRider(DataManager.PlayerBike.StyleID);
        BikePanel.SwapBikes(bikeRecordName);
    }

    private void SaveColorConfiguration()
    {
        // Saving comes first because the telemetry below reads the style and presets from the bike
        // record.
        Editor.Save();
        AchievementManager.AchievementProgress("garage_color", 1);
        GameManager.reloadBikeAtRestart = true;

        var bike = DataManager.PlayerBike;
        var coloring = PartGroup.All.Select(group =>
            $"{group}:{DataManager.Presets[bike.GroupPresetIDs[group]].Name},"
        );
        TelemetryManager.EventStyleChanging(DataManager.Styles[bike.StyleID].Name, string.Concat(coloring));
        GameManager.GoogleAchievement.Customisation();
    }
}
