namespace Drovanite.Game.Multiplayer;

/// <summary>Lets two ghosts race each other, and goes to the results when both are done.</summary>
public sealed class MultiplayerReplayBehaviour : Component
{
    private const int Ghosts = 2;

    /// <summary>No honest ride lasts longer, so a ghost that has not ended by then never will.</summary>
    private const float LongestReplay = MultiplayerGameBehaviour.TimeLimit + 5;

    private static readonly string[] SlidingOut = ["InfoPanel", "ReplayText", "TimeDisplay"];

    private float secondsSinceFinish;

    public float waitAfterFinish { get; init; } = 1;

    public void Reset() => secondsSinceFinish = 0;

    protected override void OnEnabled()
    {
        if (Startup.Initialized)
            StartRoutine(Watch());
    }

    private static bool AllAIFinishedOrCrashed()
    {
        var ghosts = GameManager.aiStates;
        for (var i = 0; i < ghosts.Count; i++)
        {
            if (!ghosts[i].finished && !ghosts[i].dead)
                return false;
        }
        return true;
    }

    private IEnumerable<Wait> Watch()
    {
        yield return Wait.Until(() => GameManager.initialized && LevelManager.loadedLevel);
        GameManager.timer?.TimerStart();
        GameManager.ExecuteCommand(GameCommand.PauseOff);
        foreach (var panel in SlidingOut)
            Owner.Get<SlideOutBehaviour>(panel).Play();

        // With a ride missing there is no race to watch, but its result is still known.
        if (GameManager.aiStates.Count == Ghosts)
        {
            var end = Clock.Time + LongestReplay;
            yield return Wait.Until(() => AllAIFinishedOrCrashed() || Clock.Time > end);
        }

        // The clock stands at the last rider's time, which the results then give, rather than running on while it waits.
        GameManager.timer?.TimerStop();

        for (Reset(); secondsSinceFinish < waitAfterFinish; secondsSinceFinish += Clock.Delta)
            yield return Wait.Frame;
        UIManager.SwitchScreen(GameScreenType.MultiplayerPostGameReplay);
    }
}
