namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    private const float BulletTimeScale = 0.25f;

    public static bool gamePaused { get; private set; }

    public static void PauseGameToggle() => PauseGameSet(!gamePaused);

    /// <summary>Pausing and resuming both end bullet time.</summary>
    public static void PauseGameSet(bool on)
    {
        // Waiting at the start line is a pause too, and there the scenery moves.
        Clock.IsSceneryHeld = false;
        if (!initialized)
            return;

        gamePaused = on;
        SetTimeScale(on ? 0 : 1);

        // No frame of a ride waits for the disk, nor a restart: what can wait is written at a pause or once the level is left.
        if (!on)
            Files.HoldWrites();
        playerInput?.Enabled = !on;
        playerControl?.Enabled = !on && playerState is { dead: false };
        for (var i = 0; i < ais.Count; i++)
            aiInputs[i].Enabled = aiControls[i].Enabled = !on;

        if (on)
            timer?.Pause();
        else
            timer?.Unpause();
    }

    /// <summary>Sets the speed of game time together with the step that keeps physics at one step a frame.</summary>
    public static void SetTimeScale(float scale)
    {
        Clock.Scale = scale;
        Clock.FixedStep = Clock.RealDelta * (scale > 0 ? scale : 1);
    }

    private static void StartBulletTime()
    {
        if (Clock.Scale == 0)
            return;

        SetTimeScale(BulletTimeScale);
        DataManager.Levels.GetValueOrDefault(levelInfo.LevelName)?.BulletTimeUsed = true;
    }

    private static void EndBulletTime() => SetTimeScale(Clock.Scale == 0 ? 0 : 1);

    private static void HoldRide(bool held)
    {
        PauseGameSet(held);

        // The picture behind the pause or the results then stands still, and costs nothing to show.
        Clock.IsSceneryHeld = held && initialized;
        if (held)
            Files.ReleaseWrites();
        if (!held && exhaustBehaviour.Exists() && playerState is { dead: false })
            exhaustBehaviour.TurnOn();

        // A rider's own speed already follows the time scale, so it must not be slowed a second time.
        foreach (var rider in aiRiders.Append(playerRider))
            rider?.TryGet<AnimationMachine>()?.Unscaled = !held;
    }
}
