namespace Drovanite.Game.Ride;

/// <summary>Says what ended the attempt, and leads to the next one or, when none is left, to the results.</summary>
public sealed class CrashBehaviour : Component
{
    private static string Cause =>
        GameBehaviour.IsTimeUp ? "UI:Crash:TimeUp"
        : GameManager.playerState is { drowned: true } ? "UI:Crash:Drowned"
        : "UI:Crash:Crashed";

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        var mayRestart = GameManager.singlePlayerRestarts != 0;
        var button = Owner.Child("StartButton");
        button.Get<UIButtonSwitchScreen>().screen = mayRestart ? GameScreenType.PreGame : GameScreenType.PostGameLong;
        button.Get<UIButtonGameCommand>().Enabled = mayRestart;
        button.Child("Again").Active = mayRestart;
        button.Child("Results").Active = !mayRestart;
        Owner.Get<Label>("Cause").Text = Lang.Get(Cause);
    }
}
