using System.Diagnostics;

namespace Drovanite.Backend.Tests;

/// <summary>The server run alone, as its own program.</summary>
public sealed class ProgramTests
{
    [Theory]
    [InlineData("--urls http://127.0.0.1:99999", "The server cannot start: The port of")]
    [InlineData("--urls nonsense", "The server cannot start: Invalid url")]
    [InlineData("", "Usage:")]
    [InlineData("--urls http://127.0.0.1:0", "The server cannot start: ", true)]
    [InlineData("--urls http://127.0.0.1:0 --rides /nonexistent/rides", "The server cannot start: ")]
    [InlineData("--urls http://127.0.0.1:0 --ride /srv/rides", "Usage:")]
    [InlineData("--urls http://127.0.0.1:0 --port 5800", "Usage:")]
    public async Task A_wrong_option_is_told_in_one_line(string options, string told, bool settingsArePipe = false)
    {
        var data = Directory.CreateTempSubdirectory("drovanite-program");
        if (settingsArePipe)
        {
            using var mkfifo = Process.Start("mkfifo", Path.Combine(data.FullName, "settings.json"));
            await mkfifo.WaitForExitAsync();
        }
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
