/*
 * Compiles short line-ups into level files, loads them in the running game and rides them with
 * simulated keys, so that the compiler's output is judged by the real bike. LevelFiles supplies a
 * compiled file under a fixed name, and the load of that name then reads it. RideOnTheThrottle
 * does the plain rides, while the pits and the back wheel ride have loops of their own. The
 * verdict comes from GameManager.playerState, which tells whether the bike is dead or finished.
 */
namespace Drovanite.Scenarios;

public class CompiledLevelTests
{
    [Theory]
    [InlineData("flat 25\nloop 7 + coins\nflat 100\nloop 14 + coins\nflat 20")]
    [InlineData("flat 80\nkicker 14 30\ngap 90% death + coins\nlanding 50 8 + coins\nbridge 30 sag=2 + coins")]
    [InlineData("flat 60 + spring 300 at=55\nflat 90 + coins\npool 24\nflat 30\nbridge 18 glass\nflat 9")]
    [InlineData(
        "flat 50\nkicker 12 25\ndeck 70% 2\nflat 60 + coins\nend\ndrop 4\nflat 160\ntunnel 3\nflat 30 + coins\nend"
    )]
    public void The_real_bike_follows_the_line_that_the_compiler_predicts(string lineUp) =>
        Install.PlayOnce(player =>
        {
            LevelFiles.Supply(LevelFiles.Compile(lineUp));

            RideOnTheThrottle(player.LoadLevel(LevelFiles.Name));

            // Nine tenths of the coins are enough: of 40, the ride must collect at least 36. The
            // upper end is only a bound that the range needs.
            Assert.InRange(PickupManager.CoinsCollected, GameManager.levelInfo.CoinsInLevel * 0.9f, 1000);
        });

    [Fact]
    public void Every_kind_of_pit_kills_or_lets_out_a_bike_that_rolls_in() =>
        Install.PlayOnce(player =>
        {
            foreach (
                var pit in (string[])
                    ["gap 30 floor", "pool 20 1.2", "gap 30 spikes", "gap 30 water", "gap 30 death", "pool 30 3"]
            )
            {
                LevelFiles.Supply(LevelFiles.Compile(pit + "\nflat 10"));
                player.LoadLevel(LevelFiles.Name).StartRiding().Hold(Key.Up);
                // Waiting for either end keeps a deadly pit from running into the limit, and the
                // pit's text names the case if neither comes.
                player
                    .WaitUntil(() => GameManager.playerState is { dead: true } or { finished: true }, 15, pit)
                    .Release(Key.Up);

                // Only the floored gap and the pool of 1.2 let the bike out; the other four must
                // kill it. A missing player state reads as null, which equals neither value and
                // fails.
                Assert.Equal(pit is "gap 30 floor" or "pool 20 1.2", GameManager.playerState?.finished);
                player.Frames(10);
            }
        });

    [Fact]
    public void Every_world_has_all_that_a_level_can_ask_of_it() =>
        Install.PlayOnce(player =>
        {
            foreach (var world in Enum.GetValues<World>())
            {
                var file = LevelFiles.Compile(
                    "flat 30 + boulder + sign duck\nbridge 12\ntunnel 4\nflat 20\nend",
                    world
                );
                LevelFiles.Supply(file);
                player.LoadLevel(LevelFiles.Name);

                Assert.Equal(LevelManager.namedObjectCount, LevelManager.objectsLoadedTotal);
                Assert.All(Scene.FindAll<MeshRenderer>(), renderer => Assert.NotNull(renderer.Material));
                // Props are built straight from their templates, which also covers those that the
                // line-up above does not place.
                foreach (var prop in PropKind.All.SelectMany(kind => kind.Names))
                    Resources.Load<Template>(world.Template(prop)).Build();
            }
        });

    [Fact]
    public void The_first_level_needs_only_the_throttle_and_can_be_ridden_on_the_back_wheel() =>
        Install.PlayOnce(player =>
        {
            RideOnTheThrottle(player.LoadLevel("a___001"));
            Assert.Equal(3, GameManager.playerState?.starsEarned);

            player.Release(Key.Up).LoadLevel("a___001").StartRiding().Hold(Key.Up);
            // The nose is judged a tenth of a second ahead: at an angle of 40 and a turning speed
            // of 30 it counts as 43, below 45, so Left is held for six frames; at a speed of 60 it
            // counts as 46 and Left is released.
            while (GameManager.playerState is { finished: false, dead: false } && GameManager.player is { } bike)
            {
                // Ten corrections a second: lean back whenever the nose is about to be too low.
                var nose = Maths.DeltaAngle(0, bike.Angle) + 0.1f * bike.Get<Body>().AngularVelocity;
                (nose < 45 ? player.Hold(Key.Left) : player.Release(Key.Left)).Frames(6);
                // The front wheel may touch up to x = 0, as the bike needs room to rise first.
                Assert.False(
                    bike.Position.X > 0 && GameManager.playerControl?.wheelCollisionA?.colliding == true,
                    $"The front wheel touches at {bike.Position}."
                );
            }
            // The loop also ends on a death or a missing bike, so the finish has to be checked by
            // itself.
            Assert.True(GameManager.playerState?.finished);
        });

    /// <summary>
    /// Rides with nothing but Up until the bike dies or finishes, then demands the finish. Up is
    /// still held on return, so a caller that rides again has to release it first.
    /// </summary>
    private static void RideOnTheThrottle(Player player)
    {
        player
            .StartRiding()
            .Hold(Key.Up)
            .WaitUntil(() => GameManager.playerState is { dead: true } or { finished: true }, 40);
        Assert.True(GameManager.playerState?.finished);
    }
}
