using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Drovanite.Backend;

/// <summary>Runs the server alone, for several games to share.</summary>
internal static class Program
{
    private const string Usage = "Usage: Drovanite.Server --urls http://127.0.0.1:PORT --data DIR [--rides DIR]";

    // Far more than a file that sets every setting needs.
    private const int SettingsSizeLimit = 1 << 20;

    // A mistyped option would otherwise leave its default in force without a word.
    private static readonly string[] Options = ["urls", "data", "rides"];

    // As the configuration's own reader took them.
    private static readonly JsonDocumentOptions JsonOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static async Task<int> Main(string[] args)
    {
        try
        {
            if (Parse(args) is not { } given || given["urls"] is not { } urls || given["data"] is not { } data)
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }

            var addresses = urls.Split(';');
            Array.ForEach(addresses, CheckAddress);
            await using var app = ServerApp.Build(
                ReadOptions(Path.GetFullPath(data), given.GetValueOrDefault("rides")),
                builder =>
                {
                    builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(addresses);
                    builder
                        .Logging.AddSimpleConsole()
                        .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
                        // A failed start is told below in one line; the host would add its stack trace.
                        .AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);
                }
            );
            await app.RunAsync();
            return 0;
        }
        catch (Exception fault)
            when (fault
                    is IOException
                        or UnauthorizedAccessException
                        or FormatException
                        or InvalidDataException
                        or InvalidOperationException
                        or SqliteException
            )
        {
            Console.Error.WriteLine($"The server cannot start: {fault.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The options by name, or null unless every word is a known option given once, as "--name value" or
    /// "--name=value". A mistyped option, a stray word or a forgotten value would otherwise leave a default in force
    /// without a word.
    /// </summary>
    private static Dictionary<string, string?>? Parse(string[] args)
    {
        var given = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase)
        {
            ["urls"] = null,
            ["data"] = null,
        };
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                return null;

            var (name, value) = args[i].IndexOf('=') is var equals and > 0
                ? (args[i][2..equals], args[i][(equals + 1)..])
                : (args[i][2..], i + 1 < args.Length ? args[++i] : "");
            if (
                !Options.Contains(name, StringComparer.OrdinalIgnoreCase)
                || string.IsNullOrWhiteSpace(value)
                || value.StartsWith("--", StringComparison.Ordinal)
                || given.GetValueOrDefault(name) is not null
            )
                return null;
            given[name] = value;
        }
        return given;
    }

    /// <summary>
    /// Kestrel would find a port out of range only while it starts, and then with no message of its own. It reads a
    /// mistyped port as part of the host, and binds a host that is not an address on every network.
    /// </summary>
    private static void CheckAddress(string url)
    {
        var address = BindingAddress.Parse(url);
        var authority = url[(url.IndexOf("://", StringComparison.Ordinal) + 3)..].Split('/')[0];
        var port = authority[(authority.LastIndexOf(':') + 1)..];
        if (!authority.Contains(':') || port.Length == 0 || !port.All(char.IsAsciiDigit))
            throw new FormatException($"{url} names no port.");
        if (address.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new FormatException($"The port of {url} is out of range.");
        if (address.Host is not ("localhost" or "*" or "+") && !IPAddress.TryParse(address.Host.Trim('[', ']'), out _))
            throw new FormatException(
                $"{url} would be open on every network, as {address.Host} is not an address; write * to mean that."
            );
    }

    /// <summary>Reads the game's own default settings, with those of the data folder laid over them.</summary>
    private static ServerOptions ReadOptions(string dataFolder, string? ridesFolder)
    {
        var settings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var shipped = Path.Combine(ServerOptions.ShippedFolder, "settings.json");
        if (File.Exists(shipped))
            LayOver(settings, shipped, isShipped: true);

        // A pipe or a device has no size, and reading one would wait for ever or never end.
        var own = Path.Combine(dataFolder, "settings.json");
        if (Path.Exists(own))
        {
            if (new FileInfo(own) is not { Exists: true, Length: > 0 and <= SettingsSizeLimit })
                throw new InvalidDataException($"{own} is empty, larger than a megabyte, or not a file.");
            LayOver(settings, own, isShipped: false);
        }

        string Setting(string name) =>
            settings.GetValueOrDefault(name) ?? throw new FormatException($"The setting {name} is missing.");

        // Without a ride the server would start and refuse every race.
        if (
            ridesFolder is not null
            && (!Directory.Exists(ridesFolder) || Directory.GetFiles(ridesFolder, "*_*.bytes").Length == 0)
        )
            throw new IOException($"{Path.GetFullPath(ridesFolder)} holds no reference rides.");

        return new ServerOptions
        {
            DataFolder = dataFolder,
            RidesFolder = ridesFolder,
            SigningSuffix = Setting("SigningSuffix"),
            OfferSuffix = Setting("OfferSuffix"),
            MultiplayerVersion = Setting("MultiplayerVersion"),
        };
    }

    /// <summary>
    /// Lays a file's settings over those read before. The data folder's may only set what the game ships, as text: a
    /// misspelt name would otherwise leave the public default in force without a word.
    /// </summary>
    private static void LayOver(Dictionary<string, string> settings, string path, bool isShipped)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllBytes(path), JsonOptions);
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("it does not hold a JSON object");
            foreach (var setting in file.RootElement.EnumerateObject())
            {
                if (!isShipped && !settings.ContainsKey(setting.Name))
                    throw new InvalidDataException($"there is no setting \"{setting.Name}\"");
                if (setting.Value.ValueKind != JsonValueKind.String)
                    throw new InvalidDataException($"\"{setting.Name}\" has to be a text");
                settings[setting.Name] = setting.Value.GetString()!;
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            throw new InvalidDataException($"The settings in {path} cannot be used: {fault.Message.TrimEnd('.')}.");
        }
    }
}
