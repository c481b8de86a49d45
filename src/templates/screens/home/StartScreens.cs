/*
 * Registers the splash as a template and the start loading screen as a screen, both with the same
 * backdrop and logo.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The splash, and the loading screen that takes over from it without a jump.</summary>
internal static class StartScreens
{
    public const string Splash = "Prefabs/UI/Splash";

    /// <summary>
    /// Used by both layouts; different heights would make the logo jump at the change.
    /// </summary>
    private const float LogoHeight = 80;

    public static void Register()
    {
        Resources.RegisterTemplate(Splash, () => Layer("Splash", Backdrop(), HomeScreens.Logo().At(0, LogoHeight)));
        RegisterScreen(GameScreenType.PopupStartLoading, Loading);
    }

    /// <summary>
    /// ProgressText stays empty until it is set at run time.
    /// </summary>
    private static SceneObject Loading() =>
        Screen(
                "PopupStartLoading",
                Backdrop(),
                HomeScreens.Logo().At(0, LogoHeight),
                ProgressBar("ProgressBar", 560, 36, Tone.Orange).At(0, -216),
                Caption(size: 30).Named("ProgressText").At(0, -268)
            )
            .With(new StartLoadingBehaviour());
}
