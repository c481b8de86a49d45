/*
 * Registers the splash scene and two variants of the main scene as build functions, which run when
 * a scene is needed or ahead of time through BuildAhead. Main puts together the camera, the
 * canvases and the screens, each taken from its template by ScreenDraft and left inactive. The
 * start-up loading popup is the exception: it is active from the beginning and is shared between
 * the canvas and the camera's Startup.
 */
namespace Drovanite.Templates.Scenes;

/// <summary>The splash scene and the two main scenes, which differ only in their screen container.</summary>
public static class GameScenes
{
    public const string Splash = "Splash";

    private const string Version = "1.0.0";

    /// <summary>
    /// Behind both the splash and the main scene, so the backdrop keeps its colour when one follows
    /// the other.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x16213E);

    /// <summary>The screens that come and go with every ride are kept, so that a restart builds nothing.</summary>
    private static readonly GameScreenType[] ResidentScreens =
    [
        GameScreenType.Levels,
        GameScreenType.PreGame,
        GameScreenType.Game,
        GameScreenType.Crash,
        GameScreenType.PopupLoading,
    ];

    /// <summary>
    /// The first main scene is built with the resident screens alone, the second with all that
    /// EveryScreen lists.
    /// </summary>
    public static void Register()
    {
        Register(Splash, SplashScene);
        Register(FakeSplashScreen.nextScene, () => Main(new CanvasOneAtATimeBehaviour(), ResidentScreens));
        Register(FakeSplashScreen.nextSceneAlternative, () => Main(new CanvasBehaviour(), EveryScreen()));
    }

    /// <summary>Builds the splash scene and the main scene after it ahead, for a host that starts beside its window.</summary>
    public static void BuildAhead()
    {
        // Both scenes are looked up by path, so Register has to run before this.
        foreach (var name in (string[])[Splash, FakeSplashScreen.Next])
            Resources.Load<SceneTemplate>(PathOf(name)).BuildAhead();
    }

    private static void Register(string name, Func<SceneObject[]> build) =>
        Resources.Register(PathOf(name), () => new SceneTemplate(build));

    private static string PathOf(string name) => "Scenes/" + name;

    private static SceneObject[] SplashScene() =>
        [
            new SceneObject("Camera").With(new Camera { Background = Night }, new PixelPerfectCam()),
            new SceneObject("Canvas")
                .With(new Canvas(), new FakeSplashScreen())
                .Containing(Resources.Load<Template>(StartScreens.Splash).Build()),
        ];

    private static SceneObject[] Main(ScreenContainer container, IEnumerable<GameScreenType> screens)
    {
        // Made before the camera, whose Startup needs its StartLoadingBehaviour. ScreenDraft
        // switches off what it builds, so this popup has to be switched on again to be there from
        // the start.
        var loading = ScreenDraft(GameScreenType.PopupStartLoading);
        loading.Active = true;

        // The camera comes first: its start-up component loads the texts that everything after it is made with.
        return
        [
            MainCamera(loading.Get<StartLoadingBehaviour>()),
            new SceneObject("CanvasDynamic").With(new Canvas { SortOrder = -1 }),
            new SceneObject("Canvas")
                .With(new Canvas(), container)
                .Containing(screens.Select(ScreenDraft))
                .Containing(loading)
                .Containing(App.IsDebug ? [DeveloperTools.Overlay()] : []),
            NoticeCanvas.Build(),
            ToastCanvas.Build(),
            new SceneObject(nameof(PushRegistrationManager)).With(new PushRegistrationManager()),
            .. App.IsDebug ? [DeveloperTools.SeaLevel()] : Array.Empty<SceneObject>(),
        ];
    }

    /// <summary>
    /// The loading behaviour passed in has to belong to the popup that Main puts in the same
    /// scene's canvas; one from another build would leave Startup holding a popup that is not in
    /// this scene.
    /// </summary>
    private static SceneObject MainCamera(StartLoadingBehaviour loading) =>
        new SceneObject("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(0, 0, -10) }
            .With(
                new Startup { _loadingScreen = loading },
                new AsyncProcessor(),
                new GameVersionManager { Version = Version, VersionMP = Settings.Get("MultiplayerVersion") },
                new Camera { Size = 7, Background = Night },
                new SoundManager(),
                RideCamera.Follower()
            )
            .With(App.IsDebug ? [new RndColCam()] : Array.Empty<Component>())
            .Containing(RideCamera.EngineSound());

    /// <summary>
    /// Last stands for going back to an earlier screen, as in ReturnToOpener, and the start-up
    /// popup is added by Main itself, which would otherwise hold it twice.
    /// </summary>
    private static IEnumerable<GameScreenType> EveryScreen() =>
        Enum.GetValues<GameScreenType>().Except([GameScreenType.Last, GameScreenType.PopupStartLoading]);

    /// <summary>
    /// The type's name completes the template path and then replaces the name that the template
    /// gave its object, so both follow the enum: renaming a value changes where its screen is
    /// looked up.
    /// </summary>
    private static SceneObject ScreenDraft(GameScreenType type)
    {
        var screen = Resources.Load<Template>(CanvasOneAtATimeBehaviour.TemplateFolder + type).Build();
        screen.Name = type.ToString();
        screen.Active = false;
        return screen;
    }
}
