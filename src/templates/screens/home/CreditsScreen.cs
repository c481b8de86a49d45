/*
 * Shows the credits as one column of headings with names under them, below a logo at half size,
 * with a way back to the settings.
 */
namespace Drovanite.Templates.Screens;

/// <summary>Who made the game, and with what.</summary>
internal static class CreditsScreen
{
    /// <summary>
    /// Broken by hand into two lines, which the text's height of 60 has to hold; a third line needs
    /// more. It is set with Says, not through a text key.
    /// </summary>
    private const string Libraries = ".NET, MonoGame, Aether.Physics2D,\nSkiaSharp, Svg.Skia, HarfBuzz, SQLite";

    public static SceneObject Build() =>
        Screen(
            "Credits",
            Backdrop(),
            TitleBar("UI:Credits:Title", Icon.Heart),
            Panel(
                    "Panel",
                    720,
                    440,
                    Column(
                            14,
                            Credit("UI:Credits:Game", Caption("UI:Credits:Team", 34).Sized(600, 42)),
                            Credit("UI:Credits:Libraries", Body().Says(Libraries).Sized(600, 60)),
                            Credit("UI:Credits:Typeface", Body().Says("Roboto").Sized(600, 30)),
                            Caption("UI:Credits:Thanks", 30).Sized(600, 40).Tinted(Theme.Gold)
                        )
                        .At(0, -28)
                )
                .At(0, -112),
            HomeScreens.Logo().Scaled(0.5f).At(0, 146),
            BackButton().Opens(GameScreenType.Settings)
        );

    /// <summary>
    /// Takes the names as a finished widget, so each caller picks its own font and height.
    /// </summary>
    private static SceneObject Credit(string roleKey, SceneObject names) =>
        Column(2, Body(roleKey, 20).Sized(600, 26).Tinted(Theme.Sky), names);
}
