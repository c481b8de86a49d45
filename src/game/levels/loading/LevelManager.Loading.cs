namespace Drovanite.Game.Levels;

public static partial class LevelManager
{
    private const float BuildingFrames = 10;

    private static int objectsLoadPerFrame;
    private static int loadedSinceLastFrame;

    public static int namedObjectCount { get; private set; }
    public static int objectsLoadedTotal { get; private set; }

    /// <summary>Ends with the request still pending when the level cannot be ridden.</summary>
    private static IEnumerable<Wait> Load(Request request)
    {
        var startedAt = App.Calendar.GetTimestamp();
        objectsLoadedTotal = loadedSinceLastFrame = 0;
        loadedLevel = GameManager.initialized = false;
        if (!request.Bulk)
            UIManager.ToggleScreen(GameScreenType.PopupPreGameLoading, true);
        loadingProgressPreObjects = 1;
        yield return Wait.Frame;

        loadingProgressPreObjects = 2;
        var root = ClearLevel();
        yield return Wait.Frame;

        loadingProgressPreObjects = 3;
        if (Open(request) is not { } file)
            yield break;
        CurrentLevelName = root.Get<LevelInfo>().LevelName = request.Name;
        namedObjectCount = file.NamedObjectCount;
        objectsLoadPerFrame = (int)MathF.Round(namedObjectCount / BuildingFrames);
        yield return Wait.Frame;

        foreach (var wait in Build(file.Geo, root.Child(GeoName)).Concat(Build(file.Sky, root.Child(SkyName))))
            yield return wait;
        if (!file.Info.Exists && App.IsDebug)
            Utils.LogWarning("Hmm, vecs līmeņfails");
        root.Get<LevelInfo>().Load(file.Info.Exists ? file.Info : new LevelInfo().Save());
        CleanUp();
        if (App.IsDebug)
            Utils.Log(
                $"All's tickety-boo and peachy!  Elapsed={App.Calendar.GetElapsedTime(startedAt).TotalSeconds.ToText()} "
                    + $"{LevelFile.PathOf(request.Name)} |{request.Name}|"
            );

        if (!request.Bulk)
        {
            if (Scene.FindByTag(LevelTags.StartZone) is null)
                yield break;
            foreach (var wait in request.SinglePlayer ? PrepareSoloRide(request) : PrepareRace(request))
                yield return wait;
            BindEngineSound();
            SoundManager.Prepare(SoundTable.RideEffects);

            // Behind the popup, so that no art is first read from disk in the middle of the ride.
            if (BikeCamera.OfMainCamera() is { } camera)
                Display.Prepare(GameManager.levelBounds, camera.nearestCameraSize);
            yield return Wait.Frame;

            UIManager.ToggleScreen(GameScreenType.PopupPreGameLoading, false);
            Startup.MB.StartRoutine(TidyUpAfterTheLoad());
            SoundManager.ChangeAmbienceForLevel(request.Name);
        }
        pending = null;
        loadedLevel = true;
        request.Finished?.Invoke();
    }

    /// <summary>
    /// Lets go of the popup's pictures, which are large and would otherwise stay through the ride; the level's were kept.
    /// Then collects the large garbage that the survey and the sounds leave, which would otherwise be collected in the
    /// ride. Both wait for the first picture of the start line, which the collection would only hold back.
    /// </summary>
    private static IEnumerable<Wait> TidyUpAfterTheLoad()
    {
        // Only what the last picture drew counts as in use, and after the long last frame of a load several frames can
        // pass before the next picture, which is the first without the popup. Without a window none comes.
        var withPopup = Display.PictureCount;
        for (int frames = 0; Display.PictureCount <= withPopup && frames < Clock.FramesPerSecond; frames++)
            yield return Wait.Frame;
        Resources.UnloadUnused();
        CollectGarbage();
    }

    /// <summary>
    /// Starts reading and parsing a level's file on another thread: a long level's text takes several frames' time, and
    /// the popup's first pictures need none of it.
    /// </summary>
    private static Task<LevelFile>? ReadAhead(string name) =>
        name.Length == 0 ? null : Elsewhere(() => new LevelFile(Resources.Bytes(LevelFile.Folder + name) ?? []));

    /// <summary>
    /// Starts the work on a thread of its own, which a wait for it never takes over: what the frames' thread allocates
    /// and does then does not hang on how busy the pool was.
    /// </summary>
    private static Task<T> Elsewhere<T>(Func<T> work) =>
        Task.Factory.StartNew(work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>The level's file; null when it is missing, damaged or wrongly signed.</summary>
    private static LevelFile? Open(Request request)
    {
        if (request.File is null)
        {
            Utils.LogError("Spēles laikā nevar ielādēt limeni tikai pēc vārda!");
            return null;
        }

        try
        {
            var file = request.File.GetAwaiter().GetResult();
            return IsAcceptable(file.Digest) ? file : null;
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            Utils.LogError($"Level \"{request.Name}\" cannot be read: {error.Message}");
            return null;
        }
    }

    private static bool IsSigned(string? digest) =>
        digest == LevelFile.DigestFor(Settings.Get(LevelFile.SuffixSetting));

    private static bool IsAcceptable(string? digest)
    {
        if (IsSigned(digest))
            return true;
        if (!App.IsDebug)
        {
            Utils.LogError(digest is null ? "Checksum X" : "Checksum Y");
            return false;
        }

        if (digest is null)
            Utils.LogWarning("Liimenim truukst cheksummas, noseivo liimeni veelreiz! (shoreiz piedoshu)");
        Utils.LogWarning(
            "Liimenim ir nepareiza cheksumma, sazinies ar sisteemas administratoru nekaveejoties! (shoreiz piedoshu)"
        );
        return true;
    }

    private static IEnumerable<Wait> Build(Json objectList, SceneObject container)
    {
        foreach (var _ in BuildEach(objectList, container))
        {
            objectsLoadedTotal++;
            if (++loadedSinceLastFrame >= objectsLoadPerFrame)
            {
                loadedSinceLastFrame = 0;
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Builds the objects that the records describe, each before its children, and returns each as built.</summary>
    private static IEnumerable<SceneObject> BuildEach(Json objectList, SceneObject container)
    {
        foreach (var record in objectList["gameobjects"].Items)
        {
            if (ObjectRecord.Build(record, container, DataManager.SettingsHD) is not { } built)
                continue;

            yield return built;
            foreach (var child in BuildEach(record["children"], built))
                yield return child;
        }
    }

    private static IEnumerable<Wait> PrepareSoloRide(Request request)
    {
        BikeManager.LoadBike(true, null, DataManager.SingleplayerPlayerBikeRecordName);
        yield return Wait.Frame;

        DataManager.LoadLevelGhost(CurrentLevelName, DataManager.SingleplayerGhostBikeRecordName, request.Ride);
        BikeManager.LoadBike(false, null, DataManager.SingleplayerGhostBikeRecordName);
        GameManager.Init(true);
        yield return Wait.Frame;
    }

    private static IEnumerable<Wait> PrepareRace(Request request)
    {
        if (request.Bikes is null)
            Utils.LogError("MP bez daliibniekiem ?");
        if (request.Bikes is [not null, ..])
            BikeManager.LoadBike(true, null, DataManager.MultiplayerPlayerBikeRecordName);

        for (var i = 1; i < request.Bikes?.Length; i++)
        {
            var ghost = "MPGhost" + i.ToText();
            if (request.GhostFiles?.ElementAtOrDefault(i) is { } ride && DataManager.LoadLevelGhost(ride, ghost))
                BikeManager.LoadBike(false, null, ghost);
        }
        GameManager.Init(false);
        yield return Wait.Frame;
    }

    private static void BindEngineSound()
    {
        if (Camera.Main?.Owner.FindBelow<BikeSounds>() is { } sounds)
            sounds.Init();
        else
            Utils.LogError("nav atrasts mocha skanju objekts!");
    }
}
