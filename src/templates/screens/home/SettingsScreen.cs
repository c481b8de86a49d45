/*
 * Builds the settings as eight tiles in one scaled panel, with the version text, the developer
 * tools and the back button outside it. Most tiles only run a game command, while the credits tile
 * opens a screen. The tiles get no positions here, so without SettingsBehaviour they would not be
 * laid out.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The settings. Its behaviour puts the eight controls in their places.</summary>
internal static class SettingsScreen
{
    public static SceneObject Build()
    {
        // Kept in a variable because the behaviour below is handed two parts of this tile, its
        // command and its label named Text. Renaming that label would break the lookup.
        var logIn = TileButton("LogOutButton", "UI:LogIn", Icon.Friends).Runs(GameCommand.FBLogin);
        // The panel's size is given before scaling: 656 by 352 becomes about 853 by 458 on the
        // screen, so positions inside it count 1.3 times.
        return Screen(
                "Settings",
                Backdrop(),
                TitleBar("UI:Settings:Title", Icon.Settings),
                Panel(
                        "ButtonPanel",
                        656,
                        352,
                        TileToggle("GhostToggle", "UI:Settings:Ghost", Icon.Ghost)
                            .Runs(GameCommand.ToggleSingleplayerGhost),
                        TileToggle("MusicToggle", "UI:Settings:Music", Icon.Music)
                            .Runs(GameCommand.ToggleSettingsMusic),
                        TileToggle("SFXToggle", "UI:Settings:Sound", Icon.Sound).Runs(GameCommand.ToggleSettingsSfx),
                        TileToggle("GraphicsToggle", "UI:Settings:Graphics", Icon.Graphics)
                            .Runs(GameCommand.ToggleSettingsHD),
                        TileToggle("ControlToggle", "UI:Settings:Control", Icon.Gamepad)
                            .Runs(GameCommand.ToggleSettingsControl),
                        TileButton("SupportButton", "UI:Settings:Support", Icon.Help)
                            .Runs(GameCommand.SettingsGoToSupportPage),
                        logIn,
                        TileButton("CreditsButton", "UI:Credits:Title", Icon.Heart).Opens(GameScreenType.Credits)
                    )
                    .Scaled(1.3f)
                    .At(0, -12),
                Body(size: 20).Named("VersionText").Tinted(Theme.Muted).At(Anchor.Bottom, y: 44),
                DeveloperTools.Panel().At(Anchor.Bottom, y: 90),
                BackButton().Opens(GameScreenType.Menu)
            )
            .With(new SettingsBehaviour { _fb = logIn.Get<UIButtonGameCommand>(), _fbText = logIn.Get<Label>("Text") });
    }
}
