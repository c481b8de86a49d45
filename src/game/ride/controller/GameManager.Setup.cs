/*
 * Binds the game state to a freshly built level and its bikes. Init drives it: InitLevel reads the
 * level and its start zone, InitPlayer and InitGhosts find the bikes by tag and copy their riders,
 * and then the game is paused and ResetGame runs the first reset. That reset uses the fields
 * filled before it, so the finding steps have to come first. InitPlayer also runs again when the
 * bike is rebuilt, and DeinitPlayer uses it to drop the old references.
 */
namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    private const int BaseMultiplayerRestarts = 3;
    private const float StartDepth = -3;

    private static Vector3 startPos;
    private static SceneObject? crash;
    private static DirtBehaviour? dirtBehaviourBack;
    private static DirtBehaviour? dirtBehaviourFront;
    private static ExhaustBehaviour? exhaustBehaviour;

    private static bool IsMultiplayerTrack => LevelNames.IsMultiplayer(levelInfo.LevelName);

    /// <summary>
    /// Prepares the level that has just been built, with its bikes, and leaves it paused at the start.
    /// </summary>
    public static void Init(bool _singlePlayer)
    {
        // A missing level throws before any field is touched, so the previous state stays as it
        // was.
        var level = Scene.Find(LevelManager.RootName) ?? throw new InvalidOperationException("No level is loaded.");
        (initialized, singlePlayer, reloadBikeAtRestart) = (true, _singlePlayer, false);
        // A race's one video restart comes with its restarts, also to a race loaded without leaving the level.
        multiPlayerRestarts = BaseMultiplayerRestarts;
        DataManager.WatchedAdToGetAnExtraReplay = false;
        DropWaitingCommands();
        ForgetCheckpoints();

        InitLevel(level);
        InitPlayer();
        InitGhosts();
        crash = player is null ? null : Resources.Create("Prefabs/AnimatedObjects/Crash", player.Parent?.Parent);

        BoostManager.ResetBoosts();
        // Comes after the bikes are bound, because pausing switches off their inputs and controls.
        PauseGameSet(true);
        ResetGame();
        // ResetGame leaves boosts alone in multiplayer and on multiplayer tracks, and elsewhere
        // may enable the selected ones again, so they are switched off and deselected here.
        foreach (var (key, boost) in DataManager.Boosts)
        {
            if (boost.Active)
                BoostManager.DeactivateBoost(key);
            (boost.Active, boost.Selected) = (false, false);
        }

        PickupManager.ResetPickups();
        if (playerControl is not null && (!singlePlayer || IsMultiplayerTrack))
            ApplyMultiplayerUpgrades(playerControl);
    }

    /// <summary>
    /// Without a tagged player the fields derived from it become null and styleBoosts becomes
    /// empty.
    /// </summary>
    public static void InitPlayer()
    {
        player = Scene.FindByTag(BikeParts.PlayerTag);
        playerState = player?.Get<BikeStateData>();
        playerInput = player?.Get<BikeInputDevice>();
        playerControl = player?.Get<BikeControl>();
        playerRider = player?.Child(BikeParts.Rider);
        playerRiderOriginal = playerRider?.Copy();
        playerRagdoll = Scene.FindByTag(BikeParts.RagdollTag);
        entityTrigger = player?.Child(BikeParts.EntityTrigger);
        magnetTrigger = player?.Parent?.Find(BikeParts.MagnetTrigger);
        dirtBehaviourBack = player?.Child(BikeParts.BackWheel).TryGet<DirtBehaviour>();
        dirtBehaviourFront = player?.Child(BikeParts.FrontWheel).TryGet<DirtBehaviour>();
        exhaustBehaviour = player?.FindBelow<ExhaustBehaviour>();
        styleBoosts = player is null ? [] : DataManager.Styles[DataManager.PlayerBike.StyleID].Boosts;
    }

    /// <summary>
    /// The parent is destroyed at once, so the search by tag in InitPlayer no longer finds the old
    /// bike and its fields are cleared.
    /// </summary>
    public static void DeinitPlayer()
    {
        player?.Parent?.DestroyNow();
        InitPlayer();
    }

    private static void InitLevel(SceneObject level)
    {
        timer = level.Get<Timer>();
        timer.TimerClear();
        levelInfo = level.Get<LevelInfo>();
        levelBounds = calculateBounds(level.Child(LevelManager.GeoName));
        longLevel = LevelNames.IsLong(levelInfo.LevelName);
        lastLoadedLevelName = levelInfo.LevelName;
        // The tuple reads Tried before setting it, so lastLoadedLevelTried tells of the time
        // before this load.
        var record = DataManager.Levels[lastLoadedLevelName];
        (lastLoadedLevelTried, record.Tried) = (record.Tried, true);

        // The first reset of a long level takes one restart, like every later one.
        singlePlayerRestarts = levelInfo.AllowedRestartCount + (levelInfo.AllowedRestartCount > 0 ? 1 : 0);

        start = Scene.FindByTag(LevelTags.StartZone);
        // Depth is forced to -3, so a start zone at (5, 2, 0) moves to (5, 2, -3). Bikes copy its
        // position at a reset, and StartLongLevelOver returns to this one.
        startPos = (start?.Position.XY() ?? default).WithZ(StartDepth);
        start?.Position = startPos;
        FindLevelObjects(level);
    }

    private static void InitGhosts()
    {
        ais = Scene.FindAllByTag(BikeParts.GhostTag);
        aiStates = [.. ais.Select(ghost => ghost.Get<BikeStateData>())];
        aiInputs = [.. ais.Select(ghost => ghost.Get<BikeInputFile>())];
        aiControls = [.. ais.Select(ghost => ghost.Get<BikeControl>())];
        aiRiders = [.. ais.Select(ghost => ghost.Child(BikeParts.Rider))];
        aiRiderOriginals = [.. aiRiders.Select(rider => rider.Copy())];
    }

    /// <summary>
    /// Runs once per Init, after the restarts were set back to 3, so upgrades do not pile up: an
    /// upgrade worth 2 gives 5 restarts. The cast drops any fraction.
    /// </summary>
    private static void ApplyMultiplayerUpgrades(BikeControl control)
    {
        control.accelerationBoostCoef = ValueOf(UpgradeType.Acceleration);
        control.accelerationStartBoostCoef = ValueOf(UpgradeType.AccelerationStart);
        control.maxVelocityXBoostCoef = ValueOf(UpgradeType.MaxSpeed);
        control.brakeForceBoostCoef = ValueOf(UpgradeType.BreakSpeed);
        multiPlayerRestarts += (int)ValueOf(UpgradeType.AdditionalRestarts);

        static float ValueOf(UpgradeType type) =>
            DataManager.Upgrades[type].Values[DataManager.MultiplayerBike.Upgrades[type]];
    }
}
