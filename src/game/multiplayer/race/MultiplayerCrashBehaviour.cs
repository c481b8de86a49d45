namespace Drovanite.Game.Multiplayer;

/// <summary>After a crash the main button restarts the race, or leads to the results when no restart is left.</summary>
public sealed class MultiplayerCrashBehaviour : Component
{
    private bool restarts;

    private static bool CanRestart => GameManager.multiPlayerRestarts > 0;

    protected override void OnEnabled() => AimButton();

    // Restarts can be bought on this very screen.
    protected override void OnFrame()
    {
        if (restarts != CanRestart)
            AimButton();
    }

    private void AimButton()
    {
        restarts = CanRestart;
        var button = Owner.Child("StartButton");
        button.Get<UIButtonGameCommand>().Enabled = restarts;
        button.Get<UIButtonSwitchScreen>().screen = restarts
            ? GameScreenType.MultiplayerPreGame
            : MultiplayerGameBehaviour.GetCorrectFinishScreen();
        button.Child("RestartLook").Active = Owner.Child("GiveUpButton").Active = restarts;
        button.Child("ResultsLook").Active = !restarts;
    }
}
