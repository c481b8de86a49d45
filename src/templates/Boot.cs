namespace Drovanite.Templates;

/// <summary>Starts the game. The host has configured the engine, and runs frames from here on.</summary>
public static class Boot
{
    public static void Start()
    {
        TemplateCatalog.Register();
        Platform.Dialogs = new PlatformDialogs();
        Scene.Load(GameScenes.Splash);

        // The map starts the menus' music. Read here, before the first frame, it keeps the map's first show short.
        if (AmbienceChoice.ForScreen(GameScreenType.Levels) is { } music)
            AudioSource.Prepare(SoundTable.Load(SoundTable.Ambiences[music]));
    }
}
