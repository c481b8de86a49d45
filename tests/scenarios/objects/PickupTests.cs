/*
 * Checks when pickups take effect and when their contents are paid out, by riding the real bike
 * over objects placed on a flat TestTrack. The tests place objects by x and height, note the stock
 * first where a payout matters, ride past them or over the finish at 300, and often restart to see
 * what comes back. Results are read from static state in PickupManager and DataManager and from
 * what the scene draws.
 */
using static Drovanite.Scenarios.TestTrack;

namespace Drovanite.Scenarios;

public sealed class PickupTests
{
    /// <summary>
    /// Height at which the bike touches an object as it rolls along the flat ground; 5.5 and 9 are
    /// used below for objects it can't reach unaided.
    /// </summary>
    private const float OnTheLine = 1.3f;

    [Fact]
    public void Coins_and_boosts_act_at_once_and_come_back_with_a_restart() =>
        Install.PlayOnce(player =>
        {
            // These stand 8 apart at x = 10, 18, 26, 34 and 42, so the magnet is in hand well
            // before the high coin at 90.
            string[] names = ["Coin", "CoinNonHD", "CoinX2", "Boost_fuel", "Boost_magnet"];
            var outOfReach = Put("Coin", 90, 5.5f);
            var track = new TestTrack(
                player,
                [.. names.Select((name, i) => Put(name, 10 + 8 * i, OnTheLine)), outOfReach]
            );

            // The second pass starts from a restart, so a pickup that stayed away or a counter
            // that kept its value would fail here.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                Assert.All(names, name => Assert.True(Shows(name)));
                track.Go().RideTo(80);
                Assert.Equal(102, PickupManager.CoinsCollected);
                Assert.True(DataManager.Boosts["fuel"].Active);
                track.RideTo(120);
                // The one coin more is the high one at 90, which the magnet collected at 42 brings
                // within reach.
                Assert.Equal(103, PickupManager.CoinsCollected);
                Assert.All(names, name => Assert.False(Shows(name), name));
                Assert.DoesNotContain(Find("Coin").FindAllBelow<AnimationMachine>(), machine => machine.Enabled);

                track.Restart();
                Assert.Equal(0, PickupManager.CoinsCollected);
            }
        });

    [Fact]
    public void The_helmet_is_kept_at_once_and_crates_only_at_the_finish() =>
        Install.PlayOnce(player =>
        {
            // The crate at 20 has no count and holds one, so the magnets come to 1 + 3 = 4 and the
            // coins to 50 + 200 = 250.
            var track = new TestTrack(
                player,
                [
                    Put("DiamondEgg", 10, OnTheLine),
                    Put("Boost_magnet_crate", 20, OnTheLine, "PSCrate"),
                    Crate("Boost_magnet_crate", 30, count: 3),
                    Crate("CoinCrate", 40, count: 50),
                    Crate("CoinCrateOnce", 50, count: 200),
                ]
            );
            var (magnets, coins) = (DataManager.Boosts["magnet"].Number, DataManager.Coins);

            track.Go().RideTo(60);
            Assert.Equal(4, PickupManager.CollectedCrateCount());
            track.Restart();
            // The ride stopped at 60, short of the finish, so the restart brings the crates back
            // unpaid while the egg stays taken.
            Assert.Equal(
                (false, true, true),
                (Shows("DiamondEgg"), Shows("Boost_magnet_crate"), Shows("CoinCrateOnce"))
            );
            Assert.Equal(magnets, DataManager.Boosts["magnet"].Number);

            track.Go().RideTo(302);
            Assert.Equal((magnets + 4, coins + 250), (DataManager.Boosts["magnet"].Number, DataManager.Coins));
            Assert.Equal(1, DataManager.Achievements["diamond_eggs"].Progress);

            track.Restart();
            Assert.Equal(
                (false, true, false),
                (Shows("Boost_magnet_crate"), Shows("CoinCrate"), Shows("CoinCrateOnce"))
            );
            track.Go().RideTo(60);
            // Two magnet crates share one name, so this count is what shows that neither came
            // back: only CoinCrate is left to collect.
            Assert.Equal(1, PickupManager.CollectedCrateCount());
        });

    [Fact]
    public void Finishing_without_the_once_only_crate_leaves_it_in_the_level() =>
        Install.PlayOnce(player =>
        {
            // At height 9 the once-only crate is missed, while the ordinary one is taken, so the
            // finish does have a crate to pay.
            var track = new TestTrack(player, [Crate("CoinCrate", 20, count: 5), Put("CoinCrateOnce", 30, 9)]);

            track.Go().RideTo(302);
            Assert.True(Rider.finished);
            track.Restart();

            Assert.False(DataManager.Levels[Level].CoinCrateCollected);
            Assert.True(Shows("CoinCrateOnce"));
        });

    [Fact]
    public void What_the_bike_rolls_over_past_the_finish_is_neither_shown_nor_left_unpaid() =>
        Install.PlayOnce(player =>
        {
            // The line is at 300; the braking bike rolls on over these.
            var track = new TestTrack(
                player,
                [Put("CoinX2", 303, OnTheLine), Put("Boost_fuel_crate", 306, OnTheLine, "PSCrate", ("count", 3))]
            );
            var (fuel, coins) = (DataManager.Boosts["fuel"].Number, DataManager.Coins);

            track.Go().RideTo(310);
            Assert.True(Rider.finished);
            player.Seconds(3);
            var paid = DataManager.Coins - coins;
            // Compares payment with the counters instead of fixed amounts, so it holds whether or
            // not the braking bike gets as far as both objects. Fuel must rise by 3 for each fuel
            // crate listed, and no crate may be left waiting.
            Assert.Equal(
                (paid, DataManager.Boosts["fuel"].Number - fuel, 0),
                (
                    PickupManager.CoinsCollected,
                    3 * PickupManager.cratesCollected["fuel"].Count,
                    PickupManager.CollectedCrateCount()
                )
            );
        });

    [Fact]
    public void A_crate_holds_no_fewer_than_nothing_and_no_more_than_a_level_may_hold() =>
        Install.PlayOnce(player =>
        {
            var track = new TestTrack(
                player,
                [
                    Crate("CoinCrate", 20, count: -5000),
                    Crate("Boost_magnet_crate", 30, count: -7),
                    Crate("CoinCrateOnce", 40, count: int.MaxValue),
                ]
            );
            var (magnets, coins) = (DataManager.Boosts["magnet"].Number, DataManager.Coins);

            track.Go().RideTo(302);
            Assert.True(Rider.finished);
            Assert.Equal(magnets, DataManager.Boosts["magnet"].Number);
            // The -5000 crate must count as zero, or the sum would fall short, and the
            // int.MaxValue crate is cut to the limit. Coins picked up singly are taken off first.
            Assert.Equal(coins + LevelLimits.MaxCrateCount, DataManager.Coins - PickupManager.CoinsCollected);
        });

    private static JsonMap Crate(string name, float x, int count) =>
        Put(name, x, OnTheLine, "PSCrate", ("count", count));
}
