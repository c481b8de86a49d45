namespace Drovanite.Game.Multiplayer;

/// <summary>Shows the two ghosts at the start line for a moment, then starts the replay.</summary>
public sealed class MultiplayerPreGameReplayBehaviour : Component
{
    /// <summary>In real seconds, since the ride is paused.</summary>
    public float waitAfterFinish { get; init; } = 1;

    protected override void OnEnabled()
    {
        if (Startup.Initialized)
            StartRoutine(Introduce());
    }

    private IEnumerable<Wait> Introduce()
    {
        yield return Wait.Until(() => GameManager.initialized && LevelManager.loadedLevel);
        Camera.Main?.Owner.Get<BikeCamera>().Reset();
        Owner.Get<SlideInBehaviour>("UIPanel/InfoPanel").Play();

        yield return Wait.RealSeconds(waitAfterFinish);
        UIManager.SwitchScreen(GameScreenType.MultiplayerGameReplay);
    }
}
