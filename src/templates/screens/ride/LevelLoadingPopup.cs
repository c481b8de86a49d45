/*
 * Covers the wait with a bobbing bike above a progress bar and its text, which are left without a
 * value here for PreGameLoadingBehaviour.
 */
namespace Drovanite.Templates.Screens;

/// <summary>Covers the screen while a level is built.</summary>
public static class LevelLoadingPopup
{
    /// <summary>
    /// Call it before the popup is first opened.
    /// </summary>
    public static void Register() => RegisterScreen(GameScreenType.PopupPreGameLoading, Build);

    private static SceneObject Build() =>
        Screen(
                nameof(GameScreenType.PopupPreGameLoading),
                Backdrop(),
                Glow(420).At(0, 70),
                Picture("Bike", Icon.Bike, 200).At(0, 70).Bobs(),
                ProgressBar("ProgressBar", 560, 36, Tone.Orange).At(0, -90),
                Caption(size: 34).Named("ProgressText").At(0, -146)
            )
            .With(new PreGameLoadingBehaviour());
}
