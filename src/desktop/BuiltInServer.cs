using Drovanite.Backend;

namespace Drovanite.Desktop;

/// <summary>Stands in for the game and statistics servers that the settings do not name.</summary>
internal static class BuiltInServer
{
    /// <summary>
    /// Returns at once; the server boots beside the game, on a thread of its own, since even loading its libraries would
    /// hold the window back. Null when the game server is another's.
    /// </summary>
    public static IDisposable? Start()
    {
        if (Server.Game.IsSet)
        {
            // Whoever runs the game server alone has its statistics server too.
            if (!Server.Statistics.IsSet)
                Server.Statistics.Locate(Task.FromResult(Settings.Get("GameServer")));
            return null;
        }

        var options = new ServerOptions
        {
            DataFolder = App.DataFolder,
            SigningSuffix = Settings.Get("SigningSuffix"),
            OfferSuffix = Settings.Get("OfferSuffix"),
            MultiplayerVersion = Settings.Get("MultiplayerVersion"),
            DatabaseSetAside = copy =>
            {
                ServerOptions.SayDatabaseSetAside(copy);
                Shell.ShowNotice("UI:Notice:ServerDataDamaged");
            },
        };
        var server = Task.Run(() => LocalServer.Start(options));
        var address = AddressOnceStarted(server);
        Server.Game.Locate(address);
        if (!Server.Statistics.IsSet)
            Server.Statistics.Locate(address);
        return new Stopper(server);
    }

    /// <summary>The server's address, once it answers. It faults when the server could not start, which fails every request.</summary>
    private static async Task<string> AddressOnceStarted(Task<LocalServer> starting)
    {
        try
        {
            var server = await starting.ConfigureAwait(false);
            await server.Started.ConfigureAwait(false);
            return server.Address.AbsoluteUri;
        }
        catch (Exception fault)
        {
            Terminal.Complain($"The built-in server did not start, so there is no multiplayer: {fault.Message}");
            throw;
        }
    }

    private sealed class Stopper(Task<LocalServer> starting) : IDisposable
    {
        public void Dispose()
        {
            // Unlike Wait, this does not throw; a server that could not start has nothing to stop.
            Task.WaitAny(starting);
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
        }
    }
}
