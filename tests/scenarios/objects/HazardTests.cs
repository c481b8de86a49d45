/*
 * Builds small tracks with a few hazards, rides them, and checks what becomes of the bike, the
 * rider and the scenery. Put, Stretch and the helpers at the end make the JSON records from which
 * a TestTrack is built; Go starts a ride and RideTo returns the points passed. Comparing those
 * lists for equality after Restart shows that a hazard carries nothing over into the next attempt.
 * RideTo also returns when the bike stops short of its goal, which the deadly hazards depend on.
 */
using static Drovanite.Scenarios.TestTrack;

namespace Drovanite.Scenarios;

public sealed class HazardTests
{
    [Fact]
    public void Springs_bombs_and_wind_move_the_bike_the_same_way_after_every_restart() =>
        Install.PlayOnce(player =>
        {
            (string Name, JsonMap Record, float Lowest, float Highest)[] throwers =
            [
                ("spring", Put("Spring", 40, 0, "PSSpring", ("force", 300)), 6, 11),
                ("plank", Plank(group: 1), 6, 11),
                ("buried mine", Mine(y: -0.2f, kinematic: true), 6, 14),
                ("loose mine", Mine(y: 0.7f, kinematic: false), 0, 2),
                ("updraught", Updraught(), 3, 30),
            ];
            foreach (var (name, record, lowest, highest) in throwers)
            {
                var track = new TestTrack(player, [record]);
                var first = track.Go().RideTo(130);

                var height = first.Max(point => point.Y);
                Assert.True(height > lowest && height < highest, $"The {name} threw the bike {height} high.");
                Assert.Equal(first, track.Restart().Go().RideTo(130));

                // This ride is broken off just past x = 40, while the bike is still being thrown.
                // Nothing left pending by it may change the full ride that follows.
                track.Restart().Go().RideTo(42);
                Assert.Equal(first, track.Restart().Go().RideTo(130));
            }
        });

    [Fact]
    public void A_plain_wind_pushes_without_a_sound() =>
        Install.PlayOnce(player =>
        {
            new TestTrack(player, [Stretch(Put("WindZonePlain", 10, 2), 30, 8)]).Go(throttle: false);
            player.Seconds(1);

            // Without throttle it is the wind that has to bring the bike this far within the
            // second.
            Assert.InRange(Bike.X, 2, 8);
            Assert.False(IsHeard("wind_zone"));
        });

    [Fact]
    public void A_plank_sets_off_the_dynamite_of_its_group_but_not_after_a_restart() =>
        Install.PlayOnce(player =>
        {
            var track = new TestTrack(
                player,
                [Plank(group: 2), Dynamite("Near", group: 2), Dynamite("Other", group: 3)]
            );
            Assert.Equal(6, Find("BombPlank/BombPlank").Get<Collider>().Bounds.Width, 0.1f);

            track.Go().RideTo(42);
            Assert.True(IsHeard("bomb_explosion"));
            // 1.6 seconds outlast the dynamite's lifeAfterExplosion of 1, so Near is gone, while
            // Other, in group 3, still stands.
            player.Seconds(1.6);
            Assert.Equal((false, false, true), (Shows("BombPlank"), Shows("Near/animation"), Shows("Other/animation")));

            track.Restart().Go().RideTo(42);
            // The explosion is fresh, so Near is still shown. Restarting now leaves its removal
            // pending, and the two idle seconds below would let that removal take the new
            // dynamite.
            Assert.True(Shows("Near/animation"));
            track.Restart().Go(throttle: false);
            player.Seconds(2);
            Assert.Equal(
                (true, true, false),
                (Shows("BombPlank"), Shows("Near/animation"), Shows("Near/Blast_animation"))
            );
        });

    [Fact]
    public void Glass_holds_for_its_life_and_is_whole_again_after_a_restart() =>
        Install.PlayOnce(player =>
        {
            var track = new TestTrack(player, [Glass(life: 1, breaksAtOnce: false)]);
            track.Go().RideTo(2);
            // 0.8 seconds is less than the pane's life of 1, so the glass must still stand and
            // hold the bike back.
            player.Seconds(0.8);
            Assert.True(Bike.X < 4 && Shows("Glass"));

            // The removal that the first hit asked for must not break the new pane.
            track.Restart().Go(throttle: false);
            player.Seconds(1.5);
            Assert.True(Find("Glass/Glass").Get<Collider>().Enabled && Shows("Glass/Glass/parts/Pane"));

            track = new TestTrack(player, [Glass(life: 0.02f, breaksAtOnce: true)]);
            var first = track.Go().RideTo(10);
            Assert.True(IsHeard("glass_breaking") && !Rider.dead && !Shows("Glass/Glass/parts/Pane"));
            // The number of points is measured in frames: the ride to 10 may take 1.4 seconds at
            // most, so glass that breaks at once hardly slows the bike.
            Assert.InRange(first.Count, 0, 1.4 * Clock.FramesPerSecond);
            Assert.Equal(first, track.Restart().Go().RideTo(10));
        });

    [Fact]
    public void Spikes_spare_an_invincible_rider_and_a_death_zone_does_not() =>
        Install.PlayOnce(player =>
        {
            var spikes = Stretch(Put("SpikeZone", 40, 0), 6, 1);
            var track = new TestTrack(player, [spikes]);
            track.Go().RideTo(60);
            Assert.True(Rider.dead && IsHeard("spike_zone"));
            // Centred on 40 and 6 wide, the spikes begin at 37, and the bike has to stop about
            // there.
            Assert.InRange(Bike.X, 35, 38);

            track = new TestTrack(
                player,
                [Put("Boost_invincibility", 15, 1.3f), spikes, Stretch(Put("DeathZone", 80, 2), 4, 8)]
            );
            track.Go().RideTo(60);
            Assert.False(Rider.dead);
            track.RideTo(100);
            Assert.InRange(Bike.X, 75, 80);
        });

    [Fact]
    public void Water_drowns_the_rider_unless_the_ice_boost_bridges_it() =>
        Install.PlayOnce(player =>
        {
            var water = Stretch(
                Put("WaterZone", Pit.Center.X, -0.1f, "PSWater", ("force", 3)),
                Pit.Width + 2,
                Pit.Height
            );
            var track = new TestTrack(player, [water], hasPit: true);
            var first = track.Go().RideTo(70);
            Assert.True(Rider.drowned && IsHeard("water_splash") && Shows("WaterZone/Splash"));
            // The bounds let the drowned bike drift on but not shoot out of the water in either
            // direction.
            Assert.InRange(GameManager.player!.Get<Body>().Velocity.X, -1, 20);
            track.Restart();
            Assert.False(Shows("WaterZone/Splash"));
            Assert.Equal(first, track.Go().RideTo(70));

            track = new TestTrack(player, [Put("Boost_ice", 15, 1.3f), water], hasPit: true);
            first = track.Go().RideTo(70);
            Assert.False(Rider.dead || IsHeard("water_splash"));
            // A lowest point of at least 0.2 shows that the bike crossed on top of the ice and did
            // not dip into the pit.
            Assert.InRange(first.Min(point => point.Y), 0.2f, 1);
            var blocks = Find("WaterZone/Ice").FindAllBelow<Renderer>();
            Assert.All(blocks, block => Assert.True(block.Enabled));
            // The water is 2 wider than the pit and shares its centre, so it ends 1 past the right
            // edge, and the last block of ice has to reach that far.
            Assert.Equal(Pit.Right + 1, blocks[^1].Bounds.Right, 1f);

            track.Restart();
            Assert.False(Shows("WaterZone/Ice") || Find("WaterZone/Ice").Get<Collider>().Enabled);
            Assert.Equal(first, track.Go().RideTo(70));
        });

    private static JsonMap Plank(int group) =>
        Put("BombPlank", 40, 0, "PSBombPlank", ("force", 300), ("scaleX", 1.5f), ("scaleY", 1), ("group", group));

    private static JsonMap Dynamite(string name, int group)
    {
        // It lies 4 past the plank, which is at 40. The name is set separately because the test
        // looks up two dynamites that are otherwise alike.
        var record = Put("BombFake", 44, 0, "PSBombFake", ("lifeAfterExplosion", 1), ("group", group));
        record["name"] = name;
        return record;
    }

    private static JsonMap Mine(float y, bool kinematic) =>
        Put(
            "BombRadial",
            40,
            y,
            "PSBombRadial",
            ("radius", 8),
            ("force", 250),
            ("lifeAfterExplosion", 0.02f),
            ("isKinematic", kinematic)
        );

    private static JsonMap Updraught()
    {
        var record = Stretch(Put("WindZone", 50, 10, "PSWind", ("force", 9)), 20, 30);
        // Read as a quaternion in x, y, z, w order, these are the sine and cosine of 45 degrees, a
        // quarter turn about z, which points the wind upwards.
        record["r"] = "0,0,0.7071068,0.7071068";
        return record;
    }

    private static JsonMap Glass(float life, bool breaksAtOnce) =>
        Put("Glass", 4, 0, "PSGlass", ("lifeAfterExplosion", life), ("animateOnCollision", breaksAtOnce));
}
