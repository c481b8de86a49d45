/*
 * Registers the home screen, and two landscapes as templates under MenuBehaviour's folder. The
 * screen itself holds the logo, the play area and a column of shortcuts.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The home screen. Its behaviour adds the landscape, the rider and the face of the play button.</summary>
internal static class MenuScreen
{
    public static void Register()
    {
        RegisterScreen(GameScreenType.Menu, Build);
        // The name is the key by which the template is looked up, so it has to change together
        // with the code that loads it. The two landscapes differ only in name and cloud opacity.
        Resources.RegisterTemplate(
            MenuBehaviour.TemplateFolder + "MenuBackdrop",
            () => Landscape("Backdrop", "Valley", cloudOpacity: 0.85f)
        );
        Resources.RegisterTemplate(
            MenuBehaviour.TemplateFolder + "MenuBackground",
            () => Landscape("Background", "Valley", cloudOpacity: 0)
        );
    }

    /// <summary>
    /// LevelsButton has no picture of its own, only a clickable square of 240; its caption, at
    /// -136, stands below that square's edge at -120. Enter opens the same screen as a click.
    /// Escape has no earlier screen to return to here and calls Shell.MoveToBackground instead.
    /// </summary>
    private static SceneObject Build() =>
        Screen(
                "Menu",
                HomeScreens.Logo().Scaled(0.56f).At(228, 216),
                Group("LevelsButton", Caption("UI:Menu:Play", 52).At(-6, -136), KeyCap("Enter").At(-6, -186))
                    .Sized(240, 240)
                    .At(236, -44)
                    .Clickable()
                    .Opens(GameScreenType.Levels)
                    .OnKey(Key.Enter),
                Column(
                        32,
                        Shortcut("SettingsButton", "UI:Settings:Title", Icon.Settings).Opens(GameScreenType.Settings),
                        Shortcut("GarageButton", "UI:Menu:Garage", Icon.Garage).OpensGarage(),
                        Shortcut("AchievementsButton", "UI:Menu:Achievements", Icon.Trophy)
                            .Opens(GameScreenType.Achievements)
                    )
                    .Docked(Anchor.TopLeft, Theme.Margin, 16)
            )
            .With(new MenuBehaviour(), new Hotkey(Key.Escape) { Action = Shell.MoveToBackground });

    private static SceneObject Shortcut(string name, string key, Icon icon) =>
        RoundButton(name, icon, size: 88).Holding(Caption(key, 22).Sized(120, 28).At(Anchor.Bottom, y: -4));
}
