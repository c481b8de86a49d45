namespace Drovanite.Game.Ride;

/// <summary>The ride on the loaded level, and the dispatcher of the application's commands.</summary>
public static partial class GameManager
{
    /// <summary>A level is prepared for riding.</summary>
    public static bool initialized { get; set; }

    public static bool developmentMode { get; set; }

    public static bool singlePlayer { get; private set; }

    public static bool longLevel { get; private set; }

    public static int multiPlayerRestarts { get; set; }

    /// <summary>-1 means unlimited.</summary>
    public static int singlePlayerRestarts { get; set; } = -1;

    public static LevelInfo levelInfo { get; private set; } = new();

    public static Rect levelBounds { get; private set; }

    public static Timer? timer { get; private set; }

    /// <summary>The attempt's time: on a long level it runs on across the restarts from checkpoints.</summary>
    public static float TimeElapsed => timer.Exists() ? timer.TimeElapsed : 0;

    /// <summary>The time since the latest restart.</summary>
    public static float StretchElapsed => timer.Exists() ? timer.StretchElapsed : 0;

    /// <summary>The player's bike body. A replay has none.</summary>
    public static SceneObject? player { get; private set; }

    public static BikeStateData? playerState { get; private set; }

    public static BikeInputDevice? playerInput { get; private set; }

    public static BikeControl? playerControl { get; private set; }

    public static SceneObject? playerRider { get; private set; }

    public static SceneObject? playerRagdoll { get; private set; }

    public static SceneObject? entityTrigger { get; private set; }

    public static SceneObject? magnetTrigger { get; private set; }

    /// <summary>The ghosts' bodies. The three lists below run in step with it.</summary>
    public static IReadOnlyList<SceneObject> ais { get; private set; } = [];

    public static IReadOnlyList<BikeStateData> aiStates { get; private set; } = [];

    public static IReadOnlyList<BikeInputFile> aiInputs { get; private set; } = [];

    public static IReadOnlyList<BikeControl> aiControls { get; private set; } = [];

    /// <summary>Where the next attempt begins. It moves to each checkpoint that is reached.</summary>
    public static SceneObject? start { get; private set; }

    public static int lastCheckpointID { get; private set; } = NoCheckpoint;

    /// <summary>The level's best count before the latest award.</summary>
    public static int bestCheckpoints { get; private set; }

    public static int checkpointsReached { get; private set; }

    /// <summary>The level that <see cref="GameCommand.PlaySpecificLevel"/> loads.</summary>
    public static string SelectedLevelName { get; set; } = "";

    /// <summary>The garage has changed the bike, so the next reset builds it anew.</summary>
    public static bool reloadBikeAtRestart { get; set; }

    public static string lastLoadedLevelName { get; private set; } = "";

    /// <summary>Whether that level had been tried before it was loaded this time.</summary>
    public static bool lastLoadedLevelTried { get; private set; } = true;

    /// <summary>The boosts that the rider's style grants for free.</summary>
    public static IReadOnlyList<string> styleBoosts { get; private set; } = [];

    public static GoogleAchievementHandler GoogleAchievement { get; } = new();

    public static GoogleLeaderboardHandler GoogleLeaderboard { get; } = new();

    private static bool LevelNameHas(string word) =>
        levelInfo.LevelName.Contains(word, StringComparison.OrdinalIgnoreCase);
}
