namespace Drovanite.Desktop;

/// <summary>The program's options.</summary>
internal sealed record CommandLine
{
    public const string Usage = """
        Usage: Drovanite [OPTION]...
          --data DIR         keep progress and settings in DIR
          --server ADDRESS   play against this game server instead of the built-in one
          --debug            switch on the developer features
          --help             show this text

        Up/W throttle, Down/S brake, Left/A and Right/D lean, R restart, Esc pause, F11 full screen.
        """;

    public string DataFolder { get; private init; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Drovanite"
        );

    public string? Server { get; private init; }
    public bool IsDebug { get; private init; }
    public bool WantsHelp { get; private init; }

    public static CommandLine Parse(ReadOnlySpan<string> words)
    {
        // Which of two folders or servers was meant cannot be told, and the one not taken would be ignored.
        foreach (var option in (string[])["--data", "--server"])
        {
            if (words.Count(option) > 1)
                throw new LaunchException($"The option {option} is given twice; see --help.");
        }
        return ParseEach(words);
    }

    private static CommandLine ParseEach(ReadOnlySpan<string> words) =>
        words switch
        {
            [] => new(),
            ["--help" or "-h", .. var rest] => ParseEach(rest) with { WantsHelp = true },
            ["--debug", .. var rest] => ParseEach(rest) with { IsDebug = true },
            ["--data", var folder, .. var rest] when IsValue(folder) => ParseEach(rest) with
            {
                DataFolder = Path.GetFullPath(folder),
            },
            ["--server", var address, .. var rest] when IsValue(address) => ParseEach(rest) with
            {
                Server = CheckServer(address),
            },
            ["--data" or "--server", ..] => throw new LaunchException(
                $"The option {words[0]} needs a value; see --help."
            ),
            _ => throw new LaunchException($"There is no option \"{words[0]}\"; see --help."),
        };

    /// <summary>An address that no request may be sent to is refused now, not taken for a lost connection in the game.</summary>
    private static string CheckServer(string address) =>
        RefusalOf(address) is { } reason ? throw new LaunchException(reason + "; see --help.") : address;

    /// <summary>Why no request may be sent to the address, or null when requests may.</summary>
    public static string? RefusalOf(string address) =>
        !Uri.TryCreate(Engine.Net.Server.RootOf(address), UriKind.Absolute, out var root)
        || (root.Scheme != Uri.UriSchemeHttps && root.Scheme != Uri.UriSchemeHttp)
        // The requests' paths go after the address, which would put them in its query.
        || root.Host.Length == 0
        || root.Query.Length > 0
        || root.Fragment.Length > 0
            ? $"\"{address}\" is not a server address such as https://example.com"
        : !Http.IsAllowed(root) ? $"The server {address} needs https://, as plain HTTP is for this machine only"
        : null;

    private static bool IsValue(string word) =>
        !string.IsNullOrWhiteSpace(word) && !word.StartsWith("--", StringComparison.Ordinal);
}
