namespace Drovanite.Templates.Screens;

/// <summary>The screens around the game: start-up, home, settings, credits and the small popups.</summary>
public static class HomeScreens
{
    // Part of the logo, and shown before any language is loaded.
    private const string Tagline = "BIKE TRIALS";

    public static void Register()
    {
        StartScreens.Register();
        MenuScreen.Register();
        SmallPopups.Register();
        RegisterScreen(GameScreenType.Settings, SettingsScreen.Build);
        RegisterScreen(GameScreenType.Credits, CreditsScreen.Build);
    }

    /// <summary>The game's logo, 860 by 440 until it is scaled.</summary>
    public static SceneObject Logo() =>
        Picture("Logo", 860, 440)
            .With(new UILoadImageLater { spriteName = "Logo", DontWaitForInitialize = true })
            .Holding(Caption(size: 42).Says(Tagline).Sized(310, 56).At(2, -169));
}
