/*
 * Starts a server over a temporary folder as soon as it is constructed, and hands its address to
 * the installations made here. The options, with their calendar and data folder, are built once
 * and reused by each restart, so the folder and the moved clock carry over. Dispose stops the
 * server and deletes the folder.
 */
using System.Text.Json;
using Drovanite.Backend;

namespace Drovanite.Harness;

/// <summary>The real game and statistics server, for any number of installations to share. Its clock moves when told to.</summary>
public sealed class HostedServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drovanite-server-");
    private readonly ServerOptions options;
    private readonly Uri address;
    private LocalServer running;

    public HostedServer(DateTime? now = null)
    {
        var defaults = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "server", "settings.json"));
        var settings = JsonSerializer.Deserialize<Dictionary<string, string>>(defaults) ?? [];

        Calendar = new FakeCalendar(now ?? LaunchOptions.DefaultStart);
        options = new ServerOptions
        {
            DataFolder = folder.FullName,

            SigningSuffix = settings["SigningSuffix"],
            OfferSuffix = settings["OfferSuffix"],
            MultiplayerVersion = settings["MultiplayerVersion"],
            Time = Calendar,
        };
        running = LocalServer.Start(options);
        // Read from the first start only. Restart asks for the same port, since installations keep
        // the address they were given.
        address = running.Address;
    }

    public FakeCalendar Calendar { get; }

    /// <summary>For <see cref="LaunchOptions.ServerAddress"/>. It stays the same over a restart.</summary>
    public string Address => address.AbsoluteUri;

    public string DatabasePath => Path.Combine(folder.FullName, "server.db");

    /// <summary>
    /// This server's address replaces any that the given launch options name.
    /// </summary>
    public Install NewInstall(LaunchOptions? launch = null) =>
        new((launch ?? new LaunchOptions()) with { ServerAddress = Address });

    public void Stop() => running.Dispose();

    public void Restart()
    {
        Stop();
        running = LocalServer.Start(options, address.Port);
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }
}
