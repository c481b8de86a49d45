namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    private const int NoCheckpoint = -1;
    private const string Fireworks = "Fireworks_v1";

    private static readonly HashSet<int> reachedCheckpointIDs = [];
    private static int startCheckpointID = NoCheckpoint;

    /// <summary>Set once the ride has started; the screen starts it again on the way back from a pause.</summary>
    private static bool rideUnderWay;

    /// <summary>Whether the ride's last start was its beginning, and not the way back from a pause.</summary>
    public static bool RideJustBegan { get; private set; }

    /// <summary>
    /// Switches the chosen boosts on. It also runs on the way back from a pause, and charges only once.
    /// </summary>
    public static void StartGame()
    {
        RideJustBegan = !rideUnderWay;
        foreach (var (key, boost) in DataManager.Boosts)
        {
            // A boost picked up on the way is the ride's own, and a pause takes nothing away.
            if (!boost.Selected && rideUnderWay)
                continue;

            if (!boost.Selected)
            {
                BoostManager.DisableBoostEffect(key);
                if (boost.Active)
                    BoostManager.DeactivateBoost(key);
            }
            // The rider's style switches its own boosts on below, free, though one was chosen before it was worn.
            else if (boost is { Number: > 0, Active: false } && !styleBoosts.Contains(key))
            {
                BoostManager.ActivateBoost(key, showEffect: true);
                boost.Number--;
                AchievementManager.AchievementProgress("boost_tried", 1);
            }
        }

        foreach (var key in styleBoosts)
            BoostManager.ActivateBoost(key, showEffect: false);
        rideUnderWay = true;
    }

    public static void PlayerJustFinished()
    {
        if (playerState is not { finished: false })
            return;

        playerState.finished = true;
        timer?.TimerStop();
        // The run is paid as it stands: what the bike rolls over from here would be shown and never paid.
        SwitchCollider(magnetTrigger, false);
        playerInput?.passInputToControl = false;
        playerControl?.SetInputs(lean: 0, brake: true, throttle: false);
        if (levelInfo.CheckpointsInLevel > 0)
            checkpointsReached = DataManager.CheckpointCoinBonus.Length;

        StartFlagAnimation();
        SoundManager.Play("FinishLineCrossed");
        if (singlePlayer)
        {
            AwardPlayer();
            return;
        }

        GoogleAchievement.IncrementMultiplayerRace();
        PoseRaceFinishers();
    }

    public static void AIJustFinished()
    {
        if (ais.Count > 1 && aiStates.Count(ghost => ghost.finished) == 1)
            StartFlagAnimation();
        if (!singlePlayer)
            PoseRaceFinishers();
    }

    public static void PlayerReachedCheckpoint(int id, Vector2 position)
    {
        // A run that is paid keeps the checkpoints it was paid for, wherever the ragdoll flies on to.
        if (IsBooked)
            return;

        if (id != lastCheckpointID)
            SoundManager.Play("Checkpoint");

        lastCheckpointID = id;
        start?.Position = position.WithZ(StartDepth);
        if (reachedCheckpointIDs.Add(id))
            checkpointsReached++;
    }

    public static void StartFlagAnimation() => ShowFireworks(true);

    public static void ResetFinishFlag() => ShowFireworks(false);

    /// <summary>Closes the count of frames of a single-player attempt. No ride is stored.</summary>
    public static void SaveGameSP()
    {
        if (!playerInput.Exists() || !singlePlayer || !DataManager.SettingsSPGhost)
            return;

        if (playerState is { dead: true, finished: false })
            playerInput.Log();
        if (ais.Count == 0)
            Utils.LogWarning("Nevar saglabaat SP braucienu - nav SP ghostinja!");
    }

    private static void ShowFireworks(bool show)
    {
        foreach (var launcher in Scene.FindByTag(LevelTags.FinishLine)?.Children ?? [])
        {
            var animation = launcher.Find("animation");
            ShowChildren(animation, show);
            animation?.TryGet<AnimationMachine>()?.Play(Fireworks);
            animation?.TryGet<AnimationMachine>()?.Enabled = show;
        }
    }

    private static void ForgetCheckpoints()
    {
        (lastCheckpointID, startCheckpointID, checkpointsReached) = (NoCheckpoint, NoCheckpoint, 0);
        reachedCheckpointIDs.Clear();
    }

    /// <summary>A race earns no stars, but they choose a rider's pose: the first over the line cheers most.</summary>
    private static void PoseRaceFinishers()
    {
        var finishers = aiStates.Append(playerState).OfType<BikeStateData>().Where(rider => rider.finished).ToList();
        foreach (var newcomer in finishers.Where(rider => rider.starsEarned == 0))
            newcomer.starsEarned = finishers.Count == 1 ? LevelRecord.MaxStars : 1;
    }
}
