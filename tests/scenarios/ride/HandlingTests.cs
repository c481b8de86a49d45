/*
 * Measures how the bike drives, brakes, leans, flips and sounds, as ranges that a change to the
 * physics or input must stay within. The tests load a track, hold keys for a set time and then
 * read the bike, its controller or the challenge progress. Simulated time makes the rides
 * repeatable, and one test relies on this by comparing two whole rides for exact equality. Some
 * tests set Bike.Position directly to put the bike in the air without a ramp.
 */
using static Drovanite.Scenarios.Riding;

namespace Drovanite.Scenarios;

/// <summary>The feel of the bike, which the levels are built around.</summary>
public sealed class HandlingTests
{
    [Fact]
    public void The_keys_drive_brake_and_lean_in_both_control_modes() =>
        Install.PlayOnce(player =>
        {
            new Track().Load(player);
            foreach (var tilt in (bool[])[true, false])
            {
                // The same ranges are asserted for both settings, so a player who switches the
                // control mode must not get a different bike.
                DataManager.SettingsAccelerometer = tilt;
                player.BackToStart().Go(Key.Up).Seconds(2.75);
                Assert.InRange(Bike.Velocity.X, 29, 32);

                var brakingFrom = Bike.Position.X;
                player.Keys(Key.Down).Seconds(2);
                Assert.InRange(Bike.Position.X - brakingFrom, 20, 26);
                Assert.True(Controller.wheelB.FixedRotation);

                player.Keys(Key.Left).Seconds(0.6);
                Assert.InRange(Bike.Rotation, 20, 35);
                player.Keys().Seconds(0.25);
                // A quarter of a second after release the lean has to be exactly 0; a small
                // remainder would keep turning the bike.
                Assert.Equal(0, Controller.InputAccelerometerX);
            }
        });

    [Fact]
    public void A_flip_takes_under_two_seconds_either_way_and_a_tap_is_not_undone_by_letting_go() =>
        Install.PlayOnce(player =>
        {
            new Track().Load(player);
            // Left turns the bike by positive angles and Right by negative ones, so multiplying by
            // the sign lets one range check both.
            foreach (var (key, sign) in ((Key, int)[])[(Key.Left, 1), (Key.Right, -1)])
            {
                player.BackToStart().Go();
                // The height gives about three seconds of free fall, enough for the tap, the pause
                // and the flip without a landing that would disturb the rotation.
                Bike.Position = new Vector2(0, 500);
                player.Frames(5).Keys(key).Seconds(0.2).Keys().Seconds(1);
                Assert.InRange(Bike.Rotation * sign, 25, 45);

                player.Keys(key).Seconds(1.7);
                // 385 is a full turn of 360 on top of the 25 degrees that the tap is sure to have
                // left.
                Assert.True(Bike.Rotation * sign > 385);
            }
        });

    [Fact]
    public void A_level_can_be_ridden_on_the_back_wheel() =>
        Install.PlayOnce(player =>
        {
            new Track().With("Finish", 200).Load(player).Go();
            // A simple balancing rule, decided anew every six frames: below 35 degrees lean back
            // under throttle, above it use throttle alone so that the bike does not tip over. A
            // crash also ends the loop, and the assertions below then fail.
            while (!State.finished && !State.dead)
                player.Keys(Bike.Rotation < 35 ? [Key.Up, Key.Left] : [Key.Up]).Frames(6);

            UIManager.SwitchScreen(GameScreenType.PostGame);
            player.Keys().Seconds(1.5);

            Assert.Equal([1, 1, 0], ((string[])["", "__2", "__3"]).Select(tier => Progress("wheelie_level" + tier)));
            Assert.True(Progress("wheelie_back__3") > 100);
        });

    [Fact]
    public void The_same_keys_give_the_same_ride_whatever_came_before() =>
        Install.PlayOnce(player =>
        {
            // The ground is flat up to X 0 and then rolls between heights 0 and 4. One wave is 9
            // times 2π, about 56.5 long, which puts the spring below in the first trough.
            var hills = Enumerable.Range(-9, 600).Select(x => new Vector2(x, x < 0 ? 0 : 2 - 2 * MathF.Cos(x / 9f)));
            var spring = new JsonMap { ["componentName"] = nameof(PSSpring), ["force"] = 300 };
            var track = new Track { Ground = [.. hills] }
                .WithCoins(40, from: 5)
                .With("Spring", 56.5f, script: spring);
            var first = Ride(track.Load(player));

            // Leaves as much behind as it can before the restart: held keys, slow motion stopped
            // partway and a crashed bike. None of it may reach the second ride.
            player.Keys(Key.Down, Key.Left).Seconds(1).Command(GameCommand.BulletTimeOn).Frames(7);
            player.Command(GameCommand.KillBike).Seconds(1);
            Assert.Equal(first, Ride(player.BackToStart().Seconds(3.3)));

            // The third ride follows another level, a lower graphics setting and another bike
            // style, which must not alter the physics.
            new Track("a___002").Load(player).Go(Key.Up).Seconds(2);
            (DataManager.SettingsHD, DataManager.PlayerBike.StyleID) = (false, StyleLineupManager.Gold - 1);
            Assert.Equal(first, Ride(track.Load(player)));

            static (Vector2, float, int, float) Ride(Player player)
            {
                player.Go(Key.Up).Seconds(2).Keys(Key.Up, Key.Left).Frames(15).Keys(Key.Up).Seconds(2);
                player.Keys(Key.Down, Key.Right).Frames(15).Keys(Key.Up).Seconds(4);
                // Makes sure that the ride crossed the hills and the spring; otherwise two bikes
                // stuck near the start would compare as equal.
                Assert.True(Bike.Position.X > 150);
                return (Bike.Position, Bike.Rotation, PickupManager.CoinsCollected, GameManager.TimeElapsed);
            }
        });

    [Fact]
    public void Landings_within_one_second_add_up() =>
        Install.PlayOnce(player =>
        {
            new Track().Load(player).Go().Seconds(2);
            var (before, framesInAir) = (Progress("airtime__3"), 0);
            player.FrameRan += () => framesInAir += Controller.fly ? 1 : 0;
            // The six hops start 0.45 seconds apart, so the time on the ground between them stays
            // below a second and the flights count as one.
            for (var hop = 0; hop < 6; hop++)
            {
                Bike.Position += Vector2.UnitY;
                player.Seconds(0.45);
            }

            // The wait lets the one-second window run out, so that the sum is booked before it is
            // read.
            player.Seconds(1.5);
            Assert.InRange(framesInAir, 100, 160);
            // Frames become seconds at 60 per second, so 120 frames give 2.0; the tolerance is
            // little more than one frame.
            Assert.Equal(framesInAir / 60f, Progress("airtime__3") - before, 0.02);
        });

    [Fact]
    public void The_camera_and_the_engine_follow_the_ride() =>
        Install.PlayOnce(player =>
        {
            new Track().Load(player).Seconds(1);
            var (camera, channels) = (Scene.FindAll<Camera>()[0], Scene.Find("EngineSound")!.GetAll<AudioSource>());
            Assert.Equal((7, "idle"), (MathF.Round(camera.Owner.Position.X), Heard()));

            player.Go(Key.Up).Seconds(0.4);
            Assert.Equal("slow", Heard());
            player.Seconds(8);
            Assert.Equal("slow_loop", Heard());
            // The right edge of the view has to stay this far ahead of the bike at speed, so that
            // the player can see what is coming.
            Assert.InRange(camera.View.Right - Bike.Position.X, 27, 35);

            Bike.Position += Vector2.UnitY * 3;
            Assert.Equal("jump", Heard(after: 0.3));
            Assert.Equal("fast", Heard(after: 0.6));
            player.Keys(Key.Down);
            Assert.Equal("brake", Heard(after: 0.2));
            player.Command(GameCommand.KillBike);
            Assert.Equal("after_crash", Heard(after: 0.2));
            player.Command(GameCommand.ToggleSettingsSfx);
            Assert.Null(Heard(after: 0.1));

            // Runs the ride on for the given time and names the clip then playing, or null in
            // silence. SingleOrDefault throws when two channels play at once, so each call also
            // checks that the engine sounds do not overlap.
            string? Heard(double after = 0)
            {
                player.Seconds(after);
                return Path.GetFileName(channels.SingleOrDefault(channel => channel.IsPlaying)?.Clip?.Name);
            }
        });
}
