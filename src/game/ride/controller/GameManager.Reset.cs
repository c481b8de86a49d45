/*
 * Brings the loaded level back to its start, or on a long level to the last checkpoint, for
 * another attempt. ResetGame runs the whole sequence: it rebuilds the bike if asked, lets
 * BeginSinglePlayerAttempt settle restarts, pickups, ghost and boosts, and only then places the
 * player or aims the camera at the ghosts. The order matters, since later steps read the finished
 * flag, start position and ghost data that earlier ones leave behind.
 */
namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    /// <summary>Sets the paused level up for the next attempt.</summary>
    public static void ResetGame()
    {
        SoundManager.StopSfx();
        rideUnderWay = false;
        if (!initialized)
            return;

        Simulation.Restart();
        if (reloadBikeAtRestart && singlePlayer)
            ReloadBike();
        // Must precede ResetPlayer, which resets the state holding the finished flag read here and
        // copies the start position that StartLongLevelOver may move back.
        var attemptGoesOn = singlePlayer && BeginSinglePlayerAttempt();

        if (start is null)
        {
            Utils.LogError("Nav atrasts starta línijas prefabs");
            return;
        }

        if (player is null)
            FollowGhosts();
        else
            ResetPlayer(player, start);

        ResetInteractiveObjects();
        ResetWaterZones();
        ResetFinishFlag();
        ResetGhosts(start);
        if (attemptGoesOn)
            timer?.TimerResume();
        else
            timer?.TimerStart();
    }

    private static void ReloadBike()
    {
        Utils.Log("RELOAD THE WHOLE BIKE...");
        reloadBikeAtRestart = false;
        // Read first, because DeinitPlayer destroys the bike that carries this state.
        var hadFinished = playerState is { finished: true };
        DeinitPlayer();
        BikeManager.LoadBike(true, null, DataManager.SingleplayerPlayerBikeRecordName);
        InitPlayer();

        // A long level decides by it where the next attempt starts.
        playerState?.finished = hadFinished;
    }

    /// <summary>True when the reset goes on with the attempt from its last checkpoint, rather than starting anew.</summary>
    private static bool BeginSinglePlayerAttempt()
    {
        SaveGameSP();
        // With 2 restarts left the attempt goes on and leaves 1; with 0 left, or after a finish,
        // it starts over. A count of -1 goes on too but skips ResumeFromCheckpoint, so nothing is
        // deducted.
        var goesOn = longLevel && singlePlayerRestarts != 0 && playerState is not { finished: true };
        if (!longLevel)
            PickupManager.ResetPickups();
        else if (!goesOn)
            StartLongLevelOver();
        else if (singlePlayerRestarts > 0)
            ResumeFromCheckpoint();

        if (!IsMultiplayerTrack)
            EndBoosts();
        return goesOn;
    }

    private static void StartLongLevelOver()
    {
        PickupManager.ResetPickups();
        start?.Position = startPos;
        singlePlayerRestarts = levelInfo.AllowedRestartCount;
        ForgetCheckpoints();
        ResetCheckpoints();
        LoadGhostRide(LevelManager.CurrentLevelName);
    }

    private static void ResumeFromCheckpoint()
    {
        singlePlayerRestarts--;
        PickupManager.ResetBoostPickups();
        if (lastCheckpointID == startCheckpointID)
            return;

        startCheckpointID = lastCheckpointID;
        LoadGhostRide($"{LevelManager.CurrentLevelName}_cp_{lastCheckpointID.ToText()}");
    }

    private static void LoadGhostRide(string rideName)
    {
        // Only the first ghost gets the saved ride; without ghosts nothing is loaded.
        if (aiInputs is not [var ghost, ..])
            return;

        DataManager.LoadLevelGhost(rideName, DataManager.SingleplayerGhostBikeRecordName);
        ghost.ClearData();
        ghost.SetData(DataManager.GetGhostRecordInputJSON(DataManager.SingleplayerGhostBikeRecordName));
    }

    private static void EndBoosts()
    {
        foreach (var (key, boost) in DataManager.Boosts)
        {
            if (!boost.Active)
                continue;

            BoostManager.DeactivateBoost(key);
            // A boost still selected and in stock gets its effect back for the new attempt.
            if (boost is { Selected: true, Number: not 0 })
                BoostManager.EnableBoostEffect(key);
        }
    }
}
