namespace Drovanite.Game.Core;

/// <summary>The settings screen. It shows the settings; its controls change them through game commands.</summary>
public sealed class SettingsBehaviour : Component
{
    private static readonly (string Name, float X, float Y, Func<bool>? Setting)[] controls =
    [
        ("GhostToggle", -225, 74, () => DataManager.SettingsSPGhost),
        ("MusicToggle", -75, 74, () => DataManager.SettingsMusic),
        ("SFXToggle", 75, 74, () => DataManager.SettingsSfx),
        ("GraphicsToggle", 225, 74, () => DataManager.SettingsHD),
        ("ControlToggle", -225, -72, () => DataManager.SettingsAccelerometer),
        ("SupportButton", -75, -72, null),
        ("LogOutButton", 75, -72, null),
        ("CreditsButton", 225, -72, null),
    ];

    // Longer than the gap between the two clicks of a double click.
    private const double DoubleClickTime = 0.5;

    // Static, because a visit to the credits destroys this screen and uses up the one step of history.
    private static GameScreenType openedFrom = GameScreenType.Menu;

    private bool _hasFb;

    public required UIButtonGameCommand _fb { get; init; }
    public required Label _fbText { get; init; }

    public void MoveButton(string name, Vector2 pos) => Owner.Get<Box>("ButtonPanel/" + name).Position = pos;

    protected override void OnCreated()
    {
        foreach (var (name, x, y, _) in controls)
            MoveButton(name, new Vector2(x, y));
    }

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        if (UIManager.lastScreenType is not (GameScreenType.Credits or GameScreenType.Settings))
            openedFrom = UIManager.lastScreenType;
        Owner.Get<UIButtonSwitchScreen>("BackButton").screen = openedFrom;
        Owner.Get<Label>("VersionText").Text = Lang.Get("UI:Settings:Version", GameVersionManager.V);

        ShowLogin();
        foreach (var (name, _, _, setting) in controls)
        {
            if (setting is not null)
                Owner.Get<Toggle>("ButtonPanel/" + name).IsOn = setting();
        }
    }

    protected override void OnFrame()
    {
        if (MultiplayerManager.HasFB == _hasFb)
            return;

        ShowLogin();
        // The tile now does the opposite, which the second click of a double click must not do.
        StartRoutine(HoldBack(_fb.Owner.Get<Button>()));
    }

    private static IEnumerable<Wait> HoldBack(Button button)
    {
        button.Interactable = false;
        yield return Wait.RealSeconds(DoubleClickTime);
        button.Interactable = true;
    }

    protected override void OnDisabled()
    {
        // Hiding the screen stops the hold-back before its end, and a kept screen would come back with a dead tile.
        _fb.Owner.Get<Button>().Interactable = true;
        if (Startup.Initialized)
            DataManager.Flush();
    }

    private void ShowLogin()
    {
        _hasFb = MultiplayerManager.HasFB;
        _fb.command = _hasFb ? GameCommand.SettingsFBLogOut : GameCommand.FBLogin;
        _fbText.Text = Lang.Get(_hasFb ? "UI:Settings:LogOut" : "UI:LogIn");
    }
}
