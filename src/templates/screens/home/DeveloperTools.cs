namespace Drovanite.Templates.Screens;

/// <summary>What a run with <c>--debug</c> adds to the scene and its screens. Only developers read these texts.</summary>
internal static class DeveloperTools
{
    private const int RaceTracks = 12;
    private const float Height = 56;

    /// <summary>The frame rate, and for the first seconds the way to the other tools.</summary>
    public static SceneObject Overlay()
    {
        var frameRate = Number("FrameRate", 22).Says("").Docked(Anchor.Bottom, 0, 2).With(new FPSOMeter());
        var advice = Caption(size: 22)
            .Says("Developer tools are in the settings")
            .Sized(480, 30)
            .At(Anchor.Top, y: -104)
            .With(new HideBehaviour { time = 4 });
        return Layer("Debug", Layer("Readouts", frameRate, advice)).With(new UIShowWhenISayGo());
    }

    /// <summary>A line across the view at height 0, from which level sources measure.</summary>
    public static SceneObject SeaLevel()
    {
        var line = new SceneObject("Line") { LocalScale = new Vector3(50, 0.04f, 1) }.With(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(),
                Material = new Material { Color = Theme.Sky.WithAlpha(0.5f) },
                SortingLayer = SortingLayers.Foreground,
            }
        );
        return new SceneObject("SeaLevel").With(new FollowMainCamera()).Containing(line);
    }

    /// <summary>The development mode, a reset of the player's data, and the race tracks for riding alone.</summary>
    public static SceneObject Panel() =>
        Row(12, ModeToggle(), Tool("ResetButton", "Reset data", Tone.Red).Runs(GameCommand.ResetPlayerData), Tracks())
            .Named("DeveloperPanel")
            .OnlyInDebug();

    /// <summary>Reads the level's file again, to try a change to it.</summary>
    public static SceneObject ReloadButton() =>
        Tool("ReloadButton", "Reload level", Tone.Navy)
            .Runs(GameCommand.HardReset)
            .Opens(GameScreenType.PreGame)
            .OnlyInDebug();

    private static SceneObject ModeToggle()
    {
        var padlock = Picture("Lock", Icon.Lock, 32).At(Anchor.TopRight, -8, -8);
        var visibility = padlock.Add(new ImageVisibilityToggle());
        return Tab("DevToggle")
            .Says("Open everything")
            .Sized(200, Height)
            .Holding(padlock)
            .Configure<Toggle>(toggle => toggle.Changed += visibility.Hide)
            .Runs(GameCommand.ToggleDevelopmentMode)
            .With(new DevToggleBehaviour());
    }

    private static SceneObject Tracks()
    {
        var names = Enumerable
            .Range(1, RaceTracks)
            .Select(n => "a_mp_" + n.ToString("000", CultureInfo.InvariantCulture));
        var row = ScrollRow("Tracks", 432, Height, 8, names.Select(Track)).With(new ScrollViewBehaviour());
        row.Child("Content").Docked(Anchor.Left, 0);
        return row;
    }

    private static SceneObject Track(string level) =>
        Tool(level, level, Tone.Navy)
            .With(new UIClickKeyDelegate { key = level, keyDelegate = UIButtonLevelCommand.Play });

    private static SceneObject Tool(string name, string text, Tone tone) =>
        WideButton(name, tone).Says(text).Sized(168, Height);

    private static SceneObject OnlyInDebug(this SceneObject widget) =>
        widget.With(new ShowOnlyInDebugMode { Restriction = DebugModeRestrictionType.OnlyIfDebug });
}
