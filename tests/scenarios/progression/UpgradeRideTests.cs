/*
 * Rides real tracks to check that upgrades matter and stay rideable, and that early levels earn
 * enough for the first one. The race scenarios save a short ride as the rival, set levels on
 * DataManager.MultiplayerBike and then call Race, which loads the track and holds the throttle.
 * Upgrades must be set before Race, so that the new race is ridden with them.
 */
using static Drovanite.Scenarios.Riding;

namespace Drovanite.Scenarios;

public sealed class UpgradeRideTests
{
    private const int TopLevel = 10;

    [Fact]
    public void Every_level_of_every_race_upgrade_is_better_on_the_track() =>
        Install.PlayOnce(player =>
        {
            SaveRide("rival", singlePlayer: false, frames: 60);
            (UpgradeType Type, Func<float> Score)[] trials =
            [
                (UpgradeType.AccelerationStart, () => DistanceAfter(2)),
                (UpgradeType.Acceleration, () => DistanceAfter(5)),
                (UpgradeType.MaxSpeed, () => DistanceAfter(12)),
                (UpgradeType.BreakSpeed, () => -BrakingDistance()),
                (UpgradeType.AdditionalRestarts, () => GameManager.multiPlayerRestarts),
            ];
            foreach (var (type, score) in trials)
            {
                var best = float.MinValue;
                for (var level = 0; level <= TopLevel; level++)
                {
                    DataManager.MultiplayerBike.UpgradesSet(type, level);
                    Race(player.AcceptPrivacy(), new Track("a_mp_001"));
                    var result = score();
                    Assert.True(result > best, $"{type} {level} scores {result}, no better than {best}");
                    best = result;
                }

                // Back to zero, so that the next upgrade is measured alone.
                DataManager.MultiplayerBike.UpgradesSet(type, 0);
            }

            float DistanceAfter(float seconds)
            {
                player.Seconds(seconds);
                return Bike.Position.X;
            }

            float BrakingDistance()
            {
                // Six seconds of throttle come first, so a bike must be moving before the brake
                // replaces it.
                var from = DistanceAfter(6);
                player.Keys(Key.Down).WaitUntil(() => Bike.Velocity.X < 0.1f);
                return Bike.Position.X - from;
            }
        });

    [Fact]
    public void A_fully_upgraded_bike_keeps_its_wheels_down_and_takes_hills_at_full_throttle() =>
        Install.PlayOnce(player =>
        {
            SaveRide("rival", singlePlayer: false, frames: 60);
            foreach (var type in PowerRatingManager.RatedUpgrades)
                DataManager.MultiplayerBike.UpgradesSet(type, TopLevel);
            // Waves 6 high and about 88 long (2π × 14) that begin level at 300. Their slope
            // reaches 3/14, about 12 degrees, more than the 10 allowed on the flat, so the tilt is
            // measured only before and after them.
            var hills = Enumerable.Range(0, 450).Select(x => new Vector2(300 + x, 3 - 3 * MathF.Cos(x / 14f)));
            Race(
                player.AcceptPrivacy(),
                new Track("a_mp_001") { Ground = [new(-50, 0), .. hills, new(790, 0), new(1400, 0)] }
            );

            var steepest = 0f;
            RideUntil(() => Bike.Position.X > 290);
            Assert.InRange(steepest, 0, 10);

            player.RideTo(1100).Keys(Key.Down);
            // Forgets the tilt from before; the hills end at 790, so braking from 1100 happens on
            // flat ground.
            steepest = 0;
            RideUntil(() => Bike.Velocity.X < 0.1f);
            Assert.InRange(steepest, 0, 10);
            Assert.False(State.dead);

            void RideUntil(Func<bool> done) =>
                player.WaitUntil(() =>
                {
                    // The condition doubles as the probe: it notes the largest tilt, forward or
                    // backward, whenever WaitUntil tests it.
                    steepest = Math.Max(steepest, Math.Abs(Maths.DeltaAngle(0, Bike.Rotation)));
                    return done();
                });
        });

    [Fact]
    public void The_first_two_levels_pay_for_a_first_upgrade_on_the_throttle_alone() =>
        Install.PlayOnce(player =>
        {
            foreach (var level in (string[])["a___001", "a___002"])
            {
                player.AcceptPrivacy().OpenLevel(level).StartRide().Keys(Key.Up).RideToEnd().Keys();
                player.WaitFor(GameScreenType.PostGame).Seconds(5).LeaveRide();
            }

            // The balance has to cover the cheapest first step among the upgrades, not a
            // particular one.
            Assert.True(DataManager.Coins >= DataManager.Upgrades.Values.Min(upgrade => upgrade.Prices[0]));
        });

    private static void Race(Player player, Track track)
    {
        // A race from an earlier round is ended first and given two frames to go before the next
        // track loads. In the first round there is none.
        if (GameManager.initialized)
            player.Command(GameCommand.KillLevel).Frames(2);
        track.LoadRace(player, withPlayer: true, "rival").Go(Key.Up);
    }
}
