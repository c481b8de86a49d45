/*
 * Runs a LocalServer on a fresh temporary folder and gives it this object as its clock, so a test
 * moves the server's time by setting Now and Zone. The constructor writes four rides for each of
 * two tracks and only then starts the server, with the same folder for its data and its rides.
 * Restart puts another server over that folder, so the files in it carry over, while Http is
 * replaced. Dispose stops the server before it deletes the folder.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend.Tests;

/// <summary>A real server in a temporary folder, with a clock to move and two straight tracks.</summary>
public sealed class TestServer : TimeProvider, IDisposable
{
    public const string SigningSuffix = "signing";
    public const string OfferSuffix = "offer";
    public const float TrackLength = 600;
    public const int FastestSeconds = 20;
    public const int SlowestSeconds = 30;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drovanite-server");
    private LocalServer server;

    public TestServer()
    {
        // The rides of a track finish after 20, 23, 26 and 30 seconds at 60 frames a second, so
        // the file ending in _1 has its finish at frame 1200.
        foreach (var track in new[] { "a_mp_001", "a_mp_002" })
        foreach (var (index, seconds) in new[] { FastestSeconds, 23, 26, SlowestSeconds }.Index())
            WriteRide(Path.Combine(Folder, $"{track}_{index + 1}.bytes"), seconds * 60);
        server = Start();
    }

    public string Folder => folder.FullName;

    public DateTimeOffset Now { get; set; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Belongs to the running server: Restart disposes of it and makes another, so read it again
    /// after a restart and keep no copy.
    /// </summary>
    public HttpClient Http { get; private set; } = null!;

    /// <summary>Where the server has kept each database that it could not read.</summary>
    public List<string> DatabasesSetAside { get; } = [];

    /// <summary>The zone of the server's machine.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>The server's database, for what a test reads or writes straight into it.</summary>
    public SqliteConnection OpenDatabase()
    {
        // Without pooling, disposing of the connection really closes the file, which a pool would
        // hold open when the folder is to be deleted.
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Folder, "server.db"),
            Pooling = false,
        };
        var connection = new SqliteConnection(source.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Completes when the last start answers requests, or has failed.</summary>
    public Task Started => server.Started.ContinueWith(_ => { }, TaskScheduler.Default);

    /// <summary>
    /// The action runs between the two servers, when neither is up, so it can change the files or
    /// the clock before the next start reads them.
    /// </summary>
    public void Restart(Action? whileStopped = null)
    {
        Stop();
        whileStopped?.Invoke();
        server = Start();
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }

    private LocalServer Start()
    {
        var started = LocalServer.Start(
            new ServerOptions
            {
                DataFolder = Folder,
                RidesFolder = Folder,
                SigningSuffix = SigningSuffix,
                OfferSuffix = OfferSuffix,
                MultiplayerVersion = "7",
                Time = this,
                DatabaseSetAside = DatabasesSetAside.Add,
            }
        );
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = started.Address };
        return started;
    }

    private void Stop()
    {
        Http.Dispose();
        server.Dispose();
    }

    private static void WriteRide(string path, int finishFrame)
    {
        // One second of frames follows the finish: a finish at 1200 gives frames 0 to 1259.
        var frames = Enumerable.Range(0, finishFrame + 60).ToArray();
        string[] Each(Func<int, object> value) =>
            [.. frames.Select(frame => string.Format(CultureInfo.InvariantCulture, "{0}", value(frame)))];

        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        using var entry = zip.CreateEntry("log").Open();
        // The bike moves evenly: with the finish at 1200, frame 600 is at x 300.00 and frame 1259
        // at 629.50, past the end. Its rotation flips between 179 and -179, which are only two
        // degrees apart across the turn-over. It flies from frame 601, with the stunt at 900.
        var input = new
        {
            rotation = Each(_ => 0),
            buttonA = Each(_ => false),
            buttonB = Each(_ => true),
            bikePos = Each(frame => FormattableString.Invariant($"{TrackLength * frame / finishFrame:F2},1.00")),
            bikeRot = Each(frame => frame % 2 == 0 ? 179 : -179),
            bikeFly = Each(frame => frame > finishFrame / 2),
            events = new
            {
                name = new[] { "stunt", "finish" },
                frameNum = new[] { $"{finishFrame * 3 / 4}", $"{finishFrame}" },
                value = new[] { "2", "0" },
            },
        };
        JsonSerializer.Serialize(entry, new { Input = input });
    }
}
