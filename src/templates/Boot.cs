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
}
