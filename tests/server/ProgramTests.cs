/*
 * Starts the built server as a child process and judges it by its exit code, its two output
 * streams and what it leaves in its data folder. The theory feeds it bad command lines and
 * settings files and expects one line of error. The fact kills a first start midway, then opens
 * the same folder in this process through Database, as a next start would. Both take the bare
 * command from Start, add their own arguments to it, and work in a fresh temporary folder that is
 * deleted at the end.
 */
using System.Diagnostics;

namespace Drovanite.Backend.Tests;

/// <summary>The server run alone, as its own program.</summary>
public sealed class ProgramTests
{
    /// <summary>
    /// A marker, not a text to write: given as the settings, it puts a named pipe where
    /// settings.json belongs, as Folder puts a directory there.
    /// </summary>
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
            // Waited for, so that the pipe exists before the server looks. Nothing ever writes to
            // it, so a server that simply opened it to read would hang until the limit below.
            using var mkfifo = Process.Start("mkfifo", file);
            await mkfifo.WaitForExitAsync();
        }
        else if (settings == Folder)
            Directory.CreateDirectory(file);
        else if (settings.Length > 0)
            File.WriteAllText(file, settings);
        var start = Start();
        var words = options.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // With no words the data folder is left out too, so that the empty case runs the server
        // with no arguments at all. A case that ends in --rides is followed by --data here, not by
        // the end of the line.
        foreach (var word in words.Length > 0 ? [.. words, "--data", data.FullName] : words)
            start.ArgumentList.Add(word);

        using var server = Process.Start(start)!;
        // Both streams are read while the server runs: a child whose pipe is full stops writing
        // and would not exit.
        var output = server.StandardOutput.ReadToEndAsync();
        var errors = server.StandardError.ReadToEndAsync();
        try
        {
            // A server that accepts the option keeps running, and the timeout then fails the test.
            // The kill below ends that server, and does nothing to one that has already exited.
            await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            server.Kill();
            data.Delete(recursive: true);
        }

        Assert.NotEqual(0, server.ExitCode);
        Assert.StartsWith(told, await errors);
        // Trimming drops the closing line break, so one line gives one part, while a stack trace
        // would give several.
        Assert.Single((await errors).Trim().Split('\n'));
        Assert.Equal("", await output);
    }

    [Fact]
    public void A_first_start_killed_as_it_makes_the_database_leaves_nothing_that_the_next_takes_for_damage()
    {
        var data = Directory.CreateTempSubdirectory("drovanite-program");
        var database = Path.Combine(data.FullName, "server.db");
        try
        {
            var start = Start();
            foreach (var word in (string[])["--urls", "http://127.0.0.1:0", "--data", data.FullName])
                start.ArgumentList.Add(word);
            using (var server = Process.Start(start)!)
            {
                // The moment the file appears is the one most likely to find it half made.
                SpinWait.SpinUntil(() => File.Exists(database) || server.HasExited, TimeSpan.FromSeconds(30));
                // The kill leaves the server no chance to tidy up, and the wait makes sure it has
                // let go of the file before Database opens it.
                server.Kill();
                server.WaitForExit();
            }

            List<string> setAside = [];
            // Whatever Database sets aside as damaged is reported into the list, so an empty list
            // means that the remains of the killed start were not taken for damage.
            var options = new ServerOptions
            {
                DataFolder = data.FullName,
                SigningSuffix = "signing",
                OfferSuffix = "offer",
                MultiplayerVersion = "1",
                DatabaseSetAside = setAside.Add,
            };
            new Database(options).Dispose();
            Assert.Empty(setAside);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The dotnet command line names its own host in DOTNET_HOST_PATH, so the server runs on the
    /// same one as the tests; otherwise the search path decides. The server's assembly must lie
    /// beside the tests and stay the first argument, with the options after it.
    /// </summary>
    private static ProcessStartInfo Start() =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Drovanite.Server.dll") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
}
