namespace Drovanite.Game.Multiplayer;

/// <summary>Watches over a ridden race: the finish, a crash, a restart, the level's bounds and the time limit.</summary>
public sealed class MultiplayerGameBehaviour : Component
{
    /// <summary>In seconds, on every track.</summary>
    public const float TimeLimit = 60;

    private const int SkippedFrames = 3;

    private SceneObject skipButton = null!;
    private float secondsSinceFinish;
    private int frame;

    public float waitAfterFinish { get; init; } = 2;

    public static GameScreenType GetCorrectFinishScreen() => MultiplayerManager.CurrentOpponent.ResultsScreen;

    public static void SwitchToCorrectMPPostGameScreen() => UIManager.SwitchScreen(GetCorrectFinishScreen());

    public void Reset() => (frame, secondsSinceFinish, skipButton.Active) = (0, 0, false);

    protected override void OnCreated() => skipButton = Owner.Child("SkipButton");

    protected override void OnEnabled()
    {
        Reset();
        if (Startup.Initialized)
            TelemetryManager.EventLevelstart(LevelManager.CurrentLevelName);
    }

    protected override void OnFrame()
    {
        if (frame < SkippedFrames)
        {
            frame++;
            return;
        }

        if (!GameManager.initialized || !LevelManager.loadedLevel || GameManager.playerState is not { } rider)
            return;

        if (GameManager.gamePaused)
            GameManager.ExecuteCommand(GameCommand.PauseOff);

        if (rider.finished)
            RollOut();
        else if (rider.dead)
            UIManager.SwitchScreen(GameScreenType.MultiplayerCrash);
        else if (GameManager.lastCommand == GameCommand.Reset)
            UIManager.SwitchScreen(GameScreenType.MultiplayerPreGame);
        else if (GameManager.TimeElapsed > TimeLimit)
            GameManager.ExecuteCommand(GameCommand.KillBike);
        else
            GameManager.CheckBikeAgainstBounds();
    }

    private void RollOut()
    {
        if (!skipButton.Active)
        {
            skipButton.Get<UIButtonSwitchScreen>().screen = GetCorrectFinishScreen();
            skipButton.Active = true;
        }

        if (secondsSinceFinish >= waitAfterFinish)
            SwitchToCorrectMPPostGameScreen();
        else
            secondsSinceFinish += Clock.Delta;
    }
}
