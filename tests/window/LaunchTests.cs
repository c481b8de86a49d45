/*
 * Checks how the program starts, refuses to start and ends, by running it as a separate process
 * against virtual screens and a data folder of the test's own. Most refusals go through
 * AssertRefused, which closes the message box if there is a screen and then checks the exit code
 * and the error line. Files that a case depends on are written before the launch, since the
 * program meets them as it starts. What a run leaves on disk is checked after it has ended.
 */
using System.Diagnostics;
using System.Text.Json;
using Drovanite.Desktop;
using Microsoft.Data.Sqlite;

namespace Drovanite.Window.Tests;

public sealed class LaunchTests : WindowTest
{
    [Fact]
    public void Help_needs_no_display()
    {
        using var game = new RunningGame(null, "--help");

        AssertEndsWell(game);
        Assert.Contains("--data DIR", game.WaitForExit().Output);
    }

    /// <summary>
    /// No screen is given, so the reason is read from the terminal alone. The two unwritable
    /// folders hold even for root: /dev/null is no directory to create anything in, and /proc takes
    /// no new files. Port 99999 is past the highest, 65535.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("needs a value", "--data")]
    [InlineData("needs a value", "--server", "--debug")]
    [InlineData("not a server address", "--server", "ftp://example.com")]
    [InlineData("not a server address", "--server", "http://127.0.0.1:99999")]
    [InlineData("not a server address", "--server", "no such host")]
    [InlineData("not a server address", "--server", "https://")]
    [InlineData("not a server address", "--server", "https://example.com/game?v=1")]
    [InlineData("plain HTTP is for this machine only", "--server", "http://example.com")]
    [InlineData("given twice", "--data", "/tmp/a", "--data", "/tmp/b")]
    [InlineData("cannot be written", "--data", "/dev/null/saves")]
    [InlineData("cannot be written", "--data", "/proc")]
    public void A_bad_option_is_refused(string reason, params string[] options) => AssertRefused(reason, null, options);

    [Fact]
    public void A_data_folder_too_long_for_the_server_is_refused_unless_the_server_is_another()
    {
        // Each name stays under the usual limit of 255 for one name, so it is the whole path, over
        // 500 characters, that is too long.
        var folder = Path.Combine(Data, new string('a', 200), new string('b', 200), new string('c', 100));
        using var screen = new VirtualScreen();

        AssertRefused("too long a path", screen, "--data", folder);

        // The database is then another's, and the folder holds only files that the system takes at any length.
        using var game = new RunningGame(screen, "--data", folder, "--server", "https://example.com");
        Patience.Until("the privacy notice shows", () => Sights.PrivacyNotice(screen.Look()));
        screen.CloseGame();
        AssertEndsWell(game);
    }

    [Theory]
    [InlineData(300, 0)]
    [InlineData(95, 5)]
    [InlineData(90, 10)]
    public void A_refusal_shows_every_word_within_the_width_of_its_message_box(int pathLength, int wordsAfter)
    {
        // The quotes add two characters, so even the path of 90 makes a word of 92. It cannot fit
        // a line of 90 and has to be broken inside; the path of 300 needs at least four lines.
        var path = "/" + new string('a', pathLength - 1);
        var sentence = string.Join(' ', ["The data folder", $"\"{path}\"", .. Enumerable.Repeat("word", wordsAfter)]);

        var lines = Sdl.Wrap(sentence).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, 90));
        // A line break may stand in for a space, so spaces are left out on both sides. What
        // remains must match, which shows that no character was lost or repeated.
        Assert.Equal(sentence.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    [Theory]
    [InlineData("GameServer", "http://example.com", "plain HTTP")]
    [InlineData("StatisticsServer", "ftp://example.com", "not a server address")]
    public void A_server_in_the_settings_that_no_request_may_go_to_is_refused(
        string name,
        string address,
        string reason
    )
    {
        File.WriteAllText(Path.Combine(Data, "settings.json"), $$"""{ "{{name}}": "{{address}}" }""");
        using var screen = new VirtualScreen();

        AssertRefused(reason, screen, "--data", Data);
    }

    [Fact]
    public void Broken_settings_are_refused_and_left_alone()
    {
        var file = Path.Combine(Data, "settings.json");
        File.WriteAllText(file, "{ oops");
        using var screen = new VirtualScreen();

        AssertRefused("settings.json", screen, "--data", Data);
        // The player's text must survive the refusal, not be replaced by default settings.
        Assert.Equal("{ oops", File.ReadAllText(file));
    }

    [Fact]
    public void A_refusal_that_shows_a_message_ends_with_the_message_on_SIGTERM()
    {
        const string Title = "Drovanite can't start";
        File.WriteAllText(Path.Combine(Data, "settings.json"), "{ oops");
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, "--data", Data);

        // The signal must come while the box is open, so the test first waits for its title.
        Patience.Until("the refusal shows", () => screen.Shows(Title));
        game.Terminate();
        game.WaitForExit();
        Patience.Until("the refusal has gone", () => !screen.Shows(Title));
    }

    [Fact]
    public void The_published_program_reaches_the_map_on_its_own_runtime()
    {
        PreventInterruptions();
        using var screen = new VirtualScreen();
        using var game = RunningGame.Published(screen, "--data", Data);
        ReachTheMap(screen);

        // The first start's statistics name the maker of the graphics driver beside its renderer.
        JsonElement? startup = null;
        // The condition keeps what it found, so the event is at hand once the wait ends.
        Patience.Until("the start is told", () => (startup = SentAtStart()) is not null);
        Assert.NotEqual("", startup!.Value.GetProperty("SysInfo_graphicsDeviceVendor").GetString());

        screen.CloseGame();
        AssertEndsWell(game);
    }

    /// <summary>What the built-in server has kept of the start's event, once it has.</summary>
    private JsonElement? SentAtStart()
    {
        var path = Path.Combine(Data, "server.db");
        // The wait calls this again and again, and null means "not yet": at first there may be no
        // database at all.
        if (!File.Exists(path))
            return null;

        // Read-only, so that looking never creates or changes the running game's database. Without
        // pooling, disposing the connection closes the file instead of keeping it open for reuse.
        using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT fields FROM events", database);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            // The document is not disposed, because the element returned still reads from its
            // memory.
            var fields = JsonDocument.Parse(rows.GetString(0)).RootElement;
            if (fields.GetProperty("EventType").GetString() == "startup")
                return fields;
        }
        return null;
    }

    [Fact]
    public void The_lack_of_a_display_or_of_OpenGL_is_named()
    {
        // This screen can show windows but lacks GLX, the extension through which OpenGL reaches
        // an X server.
        using var plainScreen = new VirtualScreen("-extension", "GLX");

        AssertRefused("no display", null, "--data", Data);
        AssertRefused("OpenGL", plainScreen, "--data", Data);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_SIGTERM_ends_a_copy_in_good_order()
    {
        var cache = Directory.CreateDirectory(Path.Combine(Data, "cache"));
        var profiles = Directory.CreateDirectory(Path.Combine(cache.FullName, "Drovanite")).FullName;
        // Files under another build's name, which must be gone at the end.
        foreach (var earlierBuild in (string[])[".jitprofile", ".glyphs"])
            File.WriteAllText(Path.Combine(profiles, $"{Guid.Empty:N}{earlierBuild}"), "");

        // This build's record of the glyphs to draw ahead is damaged: it claims sizes beyond any screen.
        var build = typeof(Launcher).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        // 1201 is one more than a multiple of 12, so the length check at the end fails if this
        // file is left as it is.
        File.WriteAllBytes(Path.Combine(profiles, build + ".glyphs"), [.. Enumerable.Repeat((byte)0x7F, 1201)]);

        // A lock that no copy holds, and that cannot be opened, is a leftover: only the live copy's refuses.
        Directory.CreateDirectory(Path.Combine(Data, "first", "running.lock"));
        using VirtualScreen screen = new(),
            otherScreen = new();
        // The two copies have data folders of their own but share the cache, so both may run while
        // they compete for the same profiles.
        using var first = new RunningGame(screen, cache, "--data", Path.Combine(Data, "first"));
        using var neighbour = new RunningGame(otherScreen, cache, "--data", Path.Combine(Data, "other"));
        screen.FocusGame();
        otherScreen.FocusGame();

        // This must come before the first copy is told to end, as only a live copy's lock refuses.
        AssertRefused("already running", screen, "--data", Path.Combine(Data, "first"));

        first.Terminate();
        neighbour.Terminate();
        AssertEndsWell(first);
        AssertEndsWell(neighbour);

        // Two launches at once still leave one profile of what a launch compiles and one of the glyphs that it drew, for
        // the next, and none of other builds.
        var left = Directory.GetFiles(profiles).Order().ToArray();
        Assert.Equal([".glyphs", ".jitprofile"], left.Select(Path.GetExtension));
        Assert.Single(left.Select(Path.GetFileNameWithoutExtension).Distinct());
        Assert.All(left, profile => Assert.True(new FileInfo(profile).Length > 0));
        Assert.Equal(build, Path.GetFileNameWithoutExtension(left[0]));
        Assert.Equal(0, new FileInfo(left[0]).Length % 12);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("folder")]
    public void Data_and_cache_files_that_are_not_files_are_set_aside_and_the_window_opens(string kind)
    {
        var cache = Directory.CreateDirectory(Path.Combine(Data, "cache"));
        var profiles = Directory.CreateDirectory(Path.Combine(cache.FullName, "Drovanite")).FullName;
        var build = typeof(Launcher).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        string[] dataFiles = ["running.lock", "gamedata.vexa", "preferences.json", "device-id"];
        string[] cacheFiles = [build + ".jitprofile", build + ".glyphs"];
        foreach (var path in dataFiles.Select(name => Path.Combine(Data, name)))
            MakeSpecial(path, kind);
        foreach (var path in cacheFiles.Select(name => Path.Combine(profiles, name)))
            MakeSpecial(path, kind);

        // The block ends the game and its screen before the files are examined.
        using (var screen = new VirtualScreen())
        using (var game = new RunningGame(screen, cache, "--data", Data))
        {
            screen.FocusGame();
            game.Terminate();
            AssertEndsWell(game);
        }

        // Data files are kept under a new name, while for the cache files only the replacement is
        // checked.
        Assert.All(dataFiles, name => Assert.True(Path.Exists(Path.Combine(Data, name + ".damaged")), name));
        Assert.Equal(32, File.ReadAllText(Path.Combine(Data, "device-id")).Length);
        // A pipe has length zero and a folder has no length to read, so this passes only for a
        // real file of at most 1 MiB.
        Assert.All(cacheFiles, name => Assert.InRange(new FileInfo(Path.Combine(profiles, name)).Length, 1, 1 << 20));
    }

    private static void MakeSpecial(string path, string kind)
    {
        switch (kind)
        {
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                // The folder is not empty, so a plain delete that does not go into it would fail.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // Waiting for mkfifo makes sure that the pipe exists before the game starts.
                using (var process = System.Diagnostics.Process.Start("mkfifo", path))
                    process.WaitForExit();
                break;
        }
    }

    [Fact]
    public void A_refusal_is_told_though_the_terminal_cannot_be_written()
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Drovanite.dll");
        var start = new ProcessStartInfo(
            "/bin/sh",
            ["-c", $"exec dotnet '{game}' --server ftp://example.com 2>/dev/full"]
        )
        {
            // Without a screen the refusal is told on the terminal alone, with no box to wait for a click.
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var shell = Process.Start(start)!;
        try
        {
            // The time limit turns a hang into a failure, and the kill below then clears away what
            // still runs.
            Assert.True(shell.WaitForExit(Patience.Limit));
            Assert.Equal(1, shell.ExitCode);
        }
        finally
        {
            shell.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The reason is a line on the terminal, and in a window too when there is a screen to show it on.</summary>
    private static void AssertRefused(string reason, VirtualScreen? screen, params string[] options)
    {
        using var game = new RunningGame(screen, options);

        // The box waits for a click, so it has to be closed before the wait for the exit.
        screen?.CloseMessage("Drovanite can't start");
        var (code, _, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // Exactly one line that is not empty may be written, so a stack trace beside the reason
        // fails too.
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
