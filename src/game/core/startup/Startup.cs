namespace Drovanite.Game.Core;

/// <summary>Brings the game from launch to the level map, then pumps deferred commands and watches the life cycle.</summary>
public sealed partial class Startup : Component
{
    private int wait = 1;

    /// <summary>True from the middle of the start-up sequence on, once the player's data and the screens are there.</summary>
    public static bool Initialized { get; private set; }

    public static AsyncProcessor MB { get; private set; } = null!;

    public required StartLoadingBehaviour _loadingScreen { get; init; }

    protected override void OnCreated()
    {
        Utils.Log("startup awake");
        EngineLog.Enabled = false;
        MB = Owner.Get<AsyncProcessor>();
        Lang.Init();
    }

    protected override void OnStarted() => StartRoutine(Sequence());

    // The sequence ends with this component, and the frames must not stay unpaced after it.
    protected override void OnDisabled() => GameLoop.IsUnpaced = false;

    protected override void OnFrame()
    {
        ReleaseWritesAfterRide();
        if (!Initialized || !GameManager.commandQueue.TryPeek(out var head))
            return;

        if (wait > 0)
        {
            wait--;
            return;
        }

        wait = 1;
        GameManager.ExecuteCommand(head);
    }

    private IEnumerable<Wait> Sequence()
    {
        (Action? Work, int Percent)[] steps =
        [
            (LoadPlayerData, 10),
            (UIManager.Init, 20),
            (QualitySettingsManager.Init, 25),
            (TelemetryManager.Init, 30),
            (MultiplayerManager.Init, 35),
            (null, 40),
            (AddVirtualAxes, 45),
            (CreateRideFolders, 50),
            (null, 55),
            (OpenForBusiness, 60),
            (MultiplayerManager.CleanUpOldFiles, 65),
            (AdManager.Init, 70),
            (SpinManager.Init, 75),
            (CentralizedOfferManager.Init, 85),
            (DataBackupManager.Init, 90),
            (BikeForStarsOfferManager.Init, 95),
            (StartAttribution, 97),
            (AfterAllDone, 99),
        ];

        // Each step takes a frame, but most take far less than its time, so the frames are not held to the clock.
        GameLoop.IsUnpaced = true;
        yield return Wait.Frame;
        foreach (var (work, percent) in steps)
        {
            // A service that fails to start must not keep the player from the game.
            if (work is not null)
                Faults.Contain(work);
            _loadingScreen.SetProgress(percent);
            yield return Wait.Frame;
        }

        GameLoop.IsUnpaced = false;
        UIManager.SwitchScreen(GameScreenType.Levels);
        UIManager.ToggleScreen(GameScreenType.PopupStartLoading, false);
        Utils.Log("startup end");
    }

    /// <summary>Makes the writes that the rides of a level held once the level is left, however that happened.</summary>
    private static void ReleaseWritesAfterRide()
    {
        if (Files.IsHoldingWrites && !GameManager.initialized)
            Files.ReleaseWrites();
    }

    private static void LoadPlayerData()
    {
        Utils.Log("startup start");
        Clock.Scale = 1;
        Clock.IsSceneryHeld = false;
        DataManager.Init();
    }

    private void AddVirtualAxes()
    {
        UIManager.canvas?.Add<UIInput>();
        StartRoutine(DoInAJiffy());
    }

    private static IEnumerable<Wait> DoInAJiffy()
    {
        yield return Wait.Frame;
        PlayerCountryManager.Init();
        yield return Wait.Seconds(3);
        TelemetryManager.EventStartup();
    }

    private static void CreateRideFolders()
    {
        Directory.CreateDirectory(Path.Combine(DataManager.PersistentDataPath, DataManager.SingleplayerRidesFolder));
        Directory.CreateDirectory(Path.Combine(DataManager.PersistentDataPath, DataManager.MultiplayerCacheFolder));
    }

    private static void OpenForBusiness()
    {
        Initialized = true;
        NotificationManager.Init();
    }

    private static void StartAttribution() =>
        Platform.Attribution.Start(Settings.Get("AttributionKey"), Settings.Get("ApplicationId"), MB.Owner.Name);

    private static void AfterAllDone() =>
        Platform.Games.SignIn(success => Utils.Log($"games services sign-in: {success}"));
}
