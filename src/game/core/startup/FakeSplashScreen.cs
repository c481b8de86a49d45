namespace Drovanite.Game.Core;

/// <summary>Shows for a frame, so that the window is never blank, and then loads the main scene.</summary>
public sealed class FakeSplashScreen : Component
{
    public const string nextScene = "MainOneAtATime";
    public const string nextSceneAlternative = "Main";

    private const int timeToWasteWithFakeSplashScreen = 1;

    /// <summary>The main scene that follows the splash.</summary>
    public static string Next => App.IsDebug ? nextSceneAlternative : nextScene;

    protected override void OnFrame()
    {
        if (Clock.FrameCount > timeToWasteWithFakeSplashScreen)
            Scene.Load(Next);
    }
}
