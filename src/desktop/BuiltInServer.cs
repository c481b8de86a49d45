using Drovanite.Backend;

namespace Drovanite.Desktop;

/// <summary>Stands in for the game and statistics servers that the settings do not name.</summary>
internal static class BuiltInServer
{
    /// <summary>Returns at once; the server boots beside the game. Null when the game server is another's.</summary>
    public static IDisposable? Start()
    {
        if (Server.Game.IsSet)
        {
            // Whoever runs the game server alone has its statistics server too.
            if (!Server.Statistics.IsSet)
                Server.Statistics.Locate(Task.FromResult(Settings.Get("GameServer")));
            return null;
        }

        var server = LocalServer.Start(
            new ServerOptions
            {
                DataFolder = App.DataFolder,
                SigningSuffix = Settings.Get("SigningSuffix"),
                OfferSuffix = Settings.Get("OfferSuffix"),
                MultiplayerVersion = Settings.Get("MultiplayerVersion"),
            }
        );
        var address = AddressOnceStarted(server);
        Server.Game.Locate(address);
        if (!Server.Statistics.IsSet)
            Server.Statistics.Locate(address);
        return server;
    }

    private static async Task<string> AddressOnceStarted(LocalServer server)
    {
        await server.Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (server.Started.Exception?.InnerException is { } fault)
            Console.Error.WriteLine($"The built-in server did not start, so there is no multiplayer: {fault.Message}");
        return server.Address.AbsoluteUri;
    }
}
