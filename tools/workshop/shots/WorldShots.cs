/*
 * Compiles one sampler level for each world, rides through it and saves pictures on the way. All
 * offers an action per world to the catalogue, and Take runs it: launch, supply the compiled
 * level, load it, ride past each of the Moments, then show the whole level.
 */
using Drovanite.Baker.Levels;
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>A shot for every world: one sampler level that shows all of its art.</summary>
internal static class WorldShots
{
    private const string Level = "a___080";

    /// <summary>
    /// Names no world, as Take puts that line in front.
    /// </summary>
    private const string Sampler = """
        idea Everything that a world draws.
        flat 44 + prop landmark1 at=14 + prop landmark2 at=26 + sign loop at=36
        loop + coins
        flat 30
        tunnel 6
          flat 40 + coins
        end
        bridge 30 sag=1 + coins
        flat 20 + boulder 0.5 at=4
        flat 50
        kicker 12 18
        island 14 12
          flat 20 + prop tall1
        end
        gap 50% spikes + coins
        landing 70 10
        kicker 30 50
        gap 50% death
        landing 80 20
        """;

    /// <summary>
    /// X must rise from entry to entry, because the ride only waits for the rider to get past it.
    /// Names end up in file names, so they must differ.
    /// </summary>
    private static readonly (string Name, float X)[] Moments =
    [
        ("props", 12),
        ("loop", 56),
        ("tunnel", 108),
        ("bridge", 158),
        ("boulder", 180),
        ("pit", 268),
        ("high", 405),
    ];

    public static IEnumerable<KeyValuePair<string, Action>> All =>
        Enum.GetValues<World>()
            .Select(world => KeyValuePair.Create<string, Action>($"World.{world}", () => Take(world)));

    private static void Take(World world)
    {
        var player = Studio.Launch();
        var source = new LevelSource(Level, $"world {world.ToString().ToLowerInvariant()}\n{Sampler}");
        SuppliedFiles.AddLevel(Level, LevelCompiler.Compile(source, null, Settings.Get(LevelFile.SuffixSetting)));

        player.LoadLevel(Level).StartRiding().Hold(Key.Up);
        foreach (var (name, x) in Moments)
        {
            // While there is no player the comparison is false, and the wait goes on.
            player.WaitUntil(() => GameManager.player?.Position.X > x);
            Studio.Snap(name);
        }

        // The ride is paused first, then the wide view gets 12 seconds to settle.
        GameManager.PauseGameSet(true);
        UIManager.SwitchScreen(GameScreenType.Unzoomed);
        player.Seconds(12);
        Studio.Snap("overview");
    }
}
