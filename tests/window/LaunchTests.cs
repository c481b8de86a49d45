using Drovanite.Desktop;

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

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("needs a value", "--data")]
    [InlineData("needs a value", "--server", "--debug")]
    [InlineData("cannot be written", "--data", "/dev/null/saves")]
    [InlineData("cannot be written", "--data", "/proc")]
    public void A_bad_option_is_refused(string reason, params string[] options) => AssertRefused(reason, null, options);

    [Fact]
    public void Broken_settings_are_refused_and_left_alone()
    {
        var file = Path.Combine(Data, "settings.json");
        File.WriteAllText(file, "{ oops");

        AssertRefused("settings.json", null, "--data", Data);
        Assert.Equal("{ oops", File.ReadAllText(file));
    }

    [Fact]
    public void The_published_program_reaches_the_map_on_its_own_runtime()
    {
        PreventInterruptions();
        using var screen = new VirtualScreen();
        using var game = RunningGame.Published(screen, "--data", Data);
        screen.FocusGame();

        Patience.Until("the privacy notice shows", () => Sights.PrivacyNotice(screen.Look()));
        screen.Press("Return");
        Patience.Until("the map shows", () => Sights.Map(screen.Look()));

        screen.CloseGame();
        AssertEndsWell(game);
    }

    [Fact]
    public void The_lack_of_a_display_or_of_OpenGL_is_named()
    {
        using var plainScreen = new VirtualScreen("-extension", "GLX");

        AssertRefused("no display", null, "--data", Data);
        AssertRefused("OpenGL", plainScreen, "--data", Data);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_SIGTERM_ends_a_copy_in_good_order()
    {
        var cache = Directory.CreateDirectory(Path.Combine(Data, "cache"));
        var profiles = Directory.CreateDirectory(Path.Combine(cache.FullName, "Drovanite")).FullName;
        foreach (var earlierBuild in (string[])[".jitprofile", ".glyphs"])
            File.WriteAllText(Path.Combine(profiles, $"{Guid.Empty:N}{earlierBuild}"), "");

        // This build's record of the glyphs to draw ahead is damaged: it claims sizes beyond any screen.
        var build = typeof(Launcher).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        File.WriteAllBytes(Path.Combine(profiles, build + ".glyphs"), [.. Enumerable.Repeat((byte)0x7F, 1201)]);
        using VirtualScreen screen = new(),
            otherScreen = new();
        using var first = new RunningGame(screen, cache, "--data", Path.Combine(Data, "first"));
        using var neighbour = new RunningGame(otherScreen, cache, "--data", Path.Combine(Data, "other"));
        screen.FocusGame();
        otherScreen.FocusGame();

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

    private static void AssertRefused(string reason, VirtualScreen? screen, params string[] options)
    {
        using var game = new RunningGame(screen, options);

        var (code, _, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
