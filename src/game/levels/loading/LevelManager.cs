namespace Drovanite.Game.Levels;

/// <summary>Loads a level behind the loading popup, puts the bikes on it, and tears it down after the ride.</summary>
public static partial class LevelManager
{
    public const int loadingTotalPreObjects = 3;

    public const string RootName = "LevelContainer";
    public const string GeoName = "GeoContainer";
    public const string SkyName = "SkyContainer";
    public const string BikesName = "BikeContainer";

    /// <summary>The load that was asked for and has not ended yet.</summary>
    private static Request? pending;

    public static string CurrentLevelName { get; private set; } = "";

    /// <summary>The suffix of the wheels' dirt effect.</summary>
    public static string FoliageType { get; set; } = "";

    public static bool loadedLevel { get; private set; }
    public static int loadingProgressPreObjects { get; private set; }

    public static bool IsLoading => pending is not null;

    /// <summary>Starts a load and returns at once. While a load is running, another is ignored.</summary>
    /// <param name="bikes">In multiplayer, one entry for the player's bike (null for none) and one for each ghost.</param>
    /// <param name="bulk">Builds the scene only: no popup, bikes, ride or sound.</param>
    public static void LoadLevel(
        string LevelPath,
        string LevelNameOnly,
        bool singlePlayer = true,
        string?[]? bikes = null,
        string?[]? ghostDataFileNames = null,
        bool bulk = false,
        Action? finishedCallback = null
    )
    {
        if (IsLoading)
            return;

        var name =
            LevelNameOnly.Length > 0 ? LevelNameOnly : Path.GetFileName(LevelPath).Replace(LevelFile.Extension, "");
        CleanUp();
        SoundManager.ForgetLevelAmbience();
        var request = pending = new Request(name, singlePlayer, bikes, ghostDataFileNames, bulk, finishedCallback)
        {
            File = ReadAhead(name),
            Ride = singlePlayer && !bulk ? Elsewhere(() => DataManager.ReadShippedRide(name)) : null,
        };
        GameManager.SetTimeScale(0);

        // The routine starts a frame later, and the screen behind would show that frame without its level. Unpaced, that
        // frame shows no picture of the popup either, which a quick load never needs.
        GameLoop.IsUnpaced = true;
        if (!bulk)
            UIManager.ToggleScreen(GameScreenType.PopupPreGameLoading, true);
        Startup.MB.MoveToMainThread(() => Startup.MB.StartRoutine(Run(request)));
    }

    /// <summary>Prepares an empty level root, with parameters of its own.</summary>
    public static SceneObject ClearLevel()
    {
        var root = Scene.Find(RootName) ?? Scene.Add(new SceneObject(RootName));
        while (root.Children.Count > 0)
            root.Children[^1].DestroyNow();
        root.GetOrAdd<Timer>();
        root.GetOrAdd<LevelAutosaver>();
        root.TryGet<LevelInfo>()?.DestroyNow();
        root.Add<LevelInfo>();
        GameManager.initialized = false;
        return root.Containing(new SceneObject(GeoName), new SceneObject(SkyName), new SceneObject(BikesName));
    }

    public static void KillLevel()
    {
        SoundManager.ForgetLevelAmbience();
        if (pending is { Bulk: false })
            UIManager.ToggleScreen(GameScreenType.PopupPreGameLoading, false);
        pending = null;

        if (Scene.Find(RootName) is { } root)
        {
            root.Destroy();
            CleanUp();
        }
        GameManager.SetTimeScale(1);
        Clock.IsSceneryHeld = false;
        GameManager.initialized = false;
        if (PreGameBehaviour.TutorialGo.Exists())
            PreGameBehaviour.TutorialGo.Destroy();
        AdManager.JustFinishedRace = true;
        DataManager.WatchedAdToGetAnExtraReplay = false;
    }

    /// <summary>Steps through a load until it is done or killed. However it fails, the player gets back out.</summary>
    private static IEnumerable<Wait> Run(Request request)
    {
        using var steps = Load(request).GetEnumerator();

        // As at start-up, each step takes a frame but far less than a frame's time, so the frames are not held to the clock.
        GameLoop.IsUnpaced = true;
        try
        {
            while (pending == request && steps.MoveNext())
                yield return steps.Current;
        }
        finally
        {
            if (pending == request)
                GiveUp(request);

            // A load that began meanwhile still runs unpaced.
            if (pending is null)
                GameLoop.IsUnpaced = false;
        }
    }

    private static void GiveUp(Request request)
    {
        // No ride took place, so no interstitial is due.
        var justFinishedRace = AdManager.JustFinishedRace;
        KillLevel();
        AdManager.JustFinishedRace = justFinishedRace;
        if (request.Bulk)
            return;

        UIManager.SwitchScreen(request.SinglePlayer ? GameScreenType.Levels : GameScreenType.MultiplayerMenu);
        PopupGenericErrorBehaviour.ErrorMessage = Lang.Get("UI:Error:LevelDamaged");
        UIManager.ToggleScreen(GameScreenType.PopupGenericError, true);
    }

    private sealed class Request(
        string name,
        bool singlePlayer,
        string?[]? bikes,
        string?[]? ghostFiles,
        bool bulk,
        Action? finished
    )
    {
        public string Name => name;
        public bool SinglePlayer => singlePlayer;
        public string?[]? Bikes => bikes;
        public string?[]? GhostFiles => ghostFiles;
        public bool Bulk => bulk;
        public Action? Finished => finished;

        /// <summary>The level's file, read and parsed elsewhere while the first frames pass; null without a name.</summary>
        public Task<LevelFile>? File { get; init; }

        /// <summary>The ghost's ride as the level ships it, likewise read elsewhere; in single player only.</summary>
        public Task<DataManager.ShippedRide?>? Ride { get; init; }
    }
}
