namespace Drovanite.Game.Ride;

/// <summary>
/// Watches over a ride from its screen, alone or in a race: the finish, a crash, a restart, the level's bounds and
/// the time limit.
/// </summary>
public abstract class RideWatchBehaviour : Component
{
    private const int FramesBeforeStart = 3;

    private float secondsSinceFinish;
    private int frame;
    private SceneObject skipButton = null!;

    public float waitAfterFinish { get; init; } = 2;

    protected abstract GameScreenType CrashScreen { get; }

    protected abstract GameScreenType RestartScreen { get; }

    protected abstract GameScreenType ResultsScreen { get; }

    protected abstract bool IsOutOfTime { get; }

    public void Reset()
    {
        (frame, secondsSinceFinish) = (0, 0);
        skipButton.Active = false;
    }

    protected override void OnCreated()
    {
        skipButton = Owner.Child("SkipButton");
        skipButton.Active = false;
    }

    protected override void OnFrame()
    {
        if (frame < FramesBeforeStart)
        {
            frame++;
            return;
        }

        if (!GameManager.initialized || !LevelManager.loadedLevel)
            return;
        if (GameManager.gamePaused)
            GameManager.ExecuteCommand(GameCommand.PauseOff);
        if (GameManager.playerState is { } state && state.Exists())
            Supervise(state);
    }

    /// <summary>No test stops the others: of several screen switches the last one holds, so a restart wins.</summary>
    private void Supervise(BikeStateData state)
    {
        if (state.finished)
            AwaitResults();
        else if (state.dead)
            UIManager.SwitchScreen(CrashScreen);

        if (GameManager.lastCommand == GameCommand.Reset)
            UIManager.SwitchScreen(RestartScreen);
        if (!state.dead)
            GameManager.CheckBikeAgainstBounds();
        // A finish in the step in which the time runs out has already ended the run, and is no crash.
        if (IsOutOfTime && !state.finished)
            GameManager.ExecuteCommand(GameCommand.KillBike);
    }

    private void AwaitResults()
    {
        if (secondsSinceFinish >= waitAfterFinish)
        {
            UIManager.SwitchScreen(ResultsScreen);
            return;
        }

        if (!skipButton.Active)
            (skipButton.Active, skipButton.Get<UIButtonSwitchScreen>().screen) = (true, ResultsScreen);
        secondsSinceFinish += Clock.Delta;
    }
}
