namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    private const string BubbleMaterial = "visuals/Materials/particle_Bubble";
    private const string ZMaterial = "visuals/Materials/particle_Z";

    private static bool IsLastLife => singlePlayer && singlePlayerRestarts == 0;

    /// <summary>A race whose restarts are spent ends at a fall as at a crash, on the crash screen and its results.</summary>
    private static bool IsLastRaceAttempt => !singlePlayer && multiPlayerRestarts == 0;

    /// <summary>Whatever befalls a bike behind the finish line, the run stands and is paid once.</summary>
    private static bool IsBoundForResults => playerState is { finished: true };

    /// <summary>The run has been paid: at its finish, or at the death of its last life on a long level.</summary>
    private static bool IsBooked => IsBoundForResults || (playerState is { dead: true } && IsLastLife && longLevel);

    private static GameScreenType PreGameScreen =>
        singlePlayer ? GameScreenType.PreGame : GameScreenType.MultiplayerPreGame;

    public static void BikeJustDied()
    {
        if (!initialized || playerState is not { invincible: false, dead: false } || playerRider is not { } rider)
            return;

        // The fall switches the outline off, also before the checkpoints that it reached in this same step are told.
        if (entityTrigger?.TryGet<Collider>() is { Enabled: true } outline)
        {
            foreach (var checkpoint in checkpoints)
                checkpoint.ReachUnder(outline.Bounds);
        }

        playerState.dead = true;
        playerState.drowned = IsInWater(rider.Child(BikeParts.Helmet)) || IsInWater(rider.Child(BikeParts.Core));
        timer?.TimerStop();
        playerControl?.Enabled = false;
        exhaustBehaviour?.StopEmission();
        SwitchCollider(magnetTrigger, false);
        SwitchCollider(entityTrigger, false);
        ShowChildren(rider, false);

        AchievementManager.ReportTiers(playerState.drowned ? "drown" : "crash", 1);
        if (!playerState.drowned)
            ShowCrash(rider.Child(BikeParts.Helmet).Position);
        if (playerRagdoll is not null)
            ReleaseRagdoll(playerRagdoll, rider, playerState.drowned);

        if (IsLastLife && longLevel && !IsBoundForResults)
            AwardPlayer();
    }

    /// <summary>
    /// Ends the ride in progress of a bike that has left by a side or the bottom. The sky is open, and a bike that has
    /// crossed the finish line rolls on to its results wherever it goes.
    /// </summary>
    public static void CheckBikeAgainstBounds()
    {
        if (!player.Exists() || playerState is not { dead: false, finished: false })
            return;

        var (position, min, max) = (player.Position, levelBounds.Min, levelBounds.Max);
        if (position.Y >= max.Y || (position.X > min.X && position.X < max.X && position.Y > min.Y))
            return;

        KillBike();
        // A long level's last life has just been paid, and a fresh attempt at once would hide what it earned.
        if (!IsLastRaceAttempt && !IsBooked)
            BackToStart();
    }

    /// <summary>The bike or the fallen rider has reached a death zone.</summary>
    internal static void FellIntoDeathZone()
    {
        if (!initialized)
            return;

        KillBike();
        // A restart or the way out has been asked for, and the ride only goes on until it comes.
        if (
            IsBoundForResults
            || IsLastRaceAttempt
            || commandQueue.Any(command => command is GameCommand.Reset or GameCommand.SaveGameSP)
        )
            return;

        if (!IsLastLife)
        {
            BackToStart();
            return;
        }

        ExecuteCommand(GameCommand.PauseOn);
        UIManager.SwitchScreen(GameScreenType.PostGameLong);
    }

    private static void KillBike()
    {
        playerState?.invincible = false;
        BikeJustDied();
    }

    private static void BackToStart()
    {
        if (!commandQueue.Contains(GameCommand.Reset))
            ExecuteCommand(GameCommand.Reset);
        UIManager.SwitchScreen(PreGameScreen);
    }

    private static bool IsInWater(SceneObject part) => part.TryGet<BikeDeathTrigger>()?.collTag == LevelTags.WaterZone;

    private static void ShowCrash(Vector3 position)
    {
        SoundManager.Play("BikeCrash");
        ShowChildren(crash, true);
        crash?.Position = position;
        crash?.Get<AnimationMachine>("animation").Play("Crash");
    }

    private static void ReleaseRagdoll(SceneObject ragdoll, SceneObject rider, bool drowned)
    {
        var daze = ragdoll.Get<ParticleEmitter>("Helmet/FlightParticle");
        daze.Material = Resources.Load<Material>(drowned ? BubbleMaterial : ZMaterial);
        foreach (var part in ragdoll.Children)
        {
            if (part.TryGet<Body>() is not null && rider.Find(part.Name) is { } living)
                part.Position = living.Position;
        }

        ActivateRagdollPart(ragdoll, true);
        BikeCamera.OfMainCamera()?.SetTarget(ragdoll.Child(BikeParts.Core));
    }
}
