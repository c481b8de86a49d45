namespace Drovanite.Scenarios;

internal static class ScriptedInstall
{
    /// <summary>A new installation whose settings name this server as the game server.</summary>
    public static Install NewInstall(this ScriptedServer server)
    {
        var install = new Install();
        File.WriteAllText(
            install.PathOf(Settings.FileName),
            new JsonMap { ["GameServer"] = server.Address }.ToString()
        );
        return install;
    }
}
