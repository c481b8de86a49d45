namespace Drovanite.Templates;

/// <summary>Starts the game. The host has configured the engine, and runs frames from here on.</summary>
public static class Boot
{
    public static void Start()
    {
        TemplateCatalog.Register();
        Platform.Dialogs = new PlatformDialogs();
        Scene.Load(GameScenes.Splash);
    }

    /// <summary>
    /// Reads the menus' music, which the map starts; read before the first frame, it keeps the map's first show short.
    /// A host may call this beside <see cref="GameScenes.BuildAhead"/>, once the sound output is set.
    /// </summary>
    public static void PrepareMusic()
    {
        if (AmbienceChoice.ForScreen(GameScreenType.Levels) is { } music)
            AudioSource.Prepare(SoundTable.Load(SoundTable.Ambiences[music]));
    }
}
