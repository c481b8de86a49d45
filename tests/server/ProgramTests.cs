using System.Diagnostics;

namespace Drovanite.Backend.Tests;

/// <summary>The server run alone, as its own program.</summary>
public sealed class ProgramTests
{
    private const string Pipe = "pipe";
    private const string Folder = "folder";

    [Theory]
    [InlineData("--urls http://127.0.0.1:99999", "The server cannot start: The port of")]
    [InlineData("--urls nonsense", "The server cannot start: Invalid url")]
    [InlineData("", "Usage:")]
    [InlineData("--urls http://127.0.0.1:0", "The server cannot start: ", Pipe)]
    [InlineData("--urls http://127.0.0.1:0", "The server cannot start: ", Folder)]
    // A misspelt name or a value that is not text would leave the public signing suffix in force.
    [InlineData(
        "--urls http://127.0.0.1:0",
        "The server cannot start: The settings in",
        """{ "SigningSufix": "mine" }"""
    )]
    [InlineData(
        "--urls http://127.0.0.1:0",
        "The server cannot start: The settings in",
        """{ "SigningSuffix": { "a": "b" } }"""
    )]
    [InlineData("--urls http://127.0.0.1:0 --rides /nonexistent/rides", "The server cannot start: ")]
    [InlineData("--urls http://127.0.0.1:0 --ride /srv/rides", "Usage:")]
    [InlineData("--urls http://127.0.0.1:0 --port 5800", "Usage:")]
    [InlineData("--urls http://127.0.0.1:0 riders", "Usage:")]
    [InlineData("--urls http://127.0.0.1:0 --rides", "Usage:")]
    [InlineData("--urls http://127.0.0.1:0 --urls http://127.0.0.1:1", "Usage:")]
    // Kestrel would take these for host names and listen on every network, the first on port 80.
    [InlineData("--urls http://127.0.0.1:58710x", "The server cannot start: http://127.0.0.1:58710x names no port")]
    [InlineData("--urls http://127.0.0.l:5871", "The server cannot start: http://127.0.0.l:5871 would be open")]
    public async Task A_wrong_option_is_told_in_one_line(string options, string told, string settings = "")
    {
        var data = Directory.CreateTempSubdirectory("drovanite-program");
        var file = Path.Combine(data.FullName, "settings.json");
        if (settings == Pipe)
        {
            using var mkfifo = Process.Start("mkfifo", file);
            await mkfifo.WaitForExitAsync();
        }
        else if (settings == Folder)
            Directory.CreateDirectory(file);
        else if (settings.Length > 0)
            File.WriteAllText(file, settings);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Drovanite.Server.dll") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var words = options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var word in words.Length > 0 ? [.. words, "--data", data.FullName] : words)
            start.ArgumentList.Add(word);

        using var server = Process.Start(start)!;
        var output = server.StandardOutput.ReadToEndAsync();
        var errors = server.StandardError.ReadToEndAsync();
        try
        {
            await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            server.Kill();
            data.Delete(recursive: true);
        }

        Assert.NotEqual(0, server.ExitCode);
        Assert.StartsWith(told, await errors);
        Assert.Single((await errors).Trim().Split('\n'));
        Assert.Equal("", await output);
    }
}
