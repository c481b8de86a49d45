/*
 * Checks the coin balance, the rewards for achievements and player levels, boost production and
 * the temporary power boost against the running game. The scenarios set or read the shared
 * DataManager state directly, move time with SkipTime or Seconds, and then compare balances,
 * labels and upgrade levels. Those within one run use Install.PlayOnce; those that need a restart
 * keep one Install and call Play on it again, so that the second session starts from what the
 * first one saved.
 */
namespace Drovanite.Scenarios;

public sealed class EconomyTests
{
    [Fact]
    public void Spending_takes_no_more_than_there_is_and_earns_nothing() =>
        Install.PlayOnce(_ =>
        {
            DataManager.Coins = 100;

            // Select is lazy, so the three purchases run in this order while Equal compares them,
            // and the next line relies on that. With 100 coins, 101 is too much and -1 is refused,
            // which leaves exactly enough for 100.
            Assert.Equal([false, false, true], new[] { 101, -1, 100 }.Select(PurchaseManager.CoinPurchase));
            Assert.Equal((0, 0), (DataManager.Coins, DataManager.Achievements["money"].Progress));
        });

    [Fact]
    public void The_coin_counter_reaches_a_large_balance_exactly_even_while_paused() =>
        Install.PlayOnce(player =>
        {
            var text = new Label();
            var counter = Scene.Add(
                new SceneObject()
                    .With(new CoinDisplayBehaviour())
                    .Containing(new SceneObject("Text").With(new Box(), text))
            );
            Clock.Scale = 0;

            // The number is odd and above 2^24 (16,777,216), where a float no longer holds each
            // whole number: it would turn 20,000,001 into 20,000,000. The range below proves that
            // counting is still under way after one second.
            DataManager.Coins = 20_000_001;
            player.Seconds(1);
            Assert.InRange(Invariant.ToInt(text.Text), 1, 20_000_000);
            player.Seconds(1);
            Assert.Equal("20000001", text.Text);

            // A count that was cut short by leaving the screen must not go on when it is shown again.
            DataManager.Coins = 0;
            player.Frames(5);
            counter.Active = false;
            DataManager.Coins = 7;
            counter.Active = true;
            player.Frames(5);
            Assert.Equal("7", text.Text);
        });

    [Fact]
    public void Every_tier_and_every_player_level_pays_exactly_once() =>
        Install.PlayOnce(_ =>
        {
            Assert.False(AchievementManager.ClaimReward("crash"));
            AchievementManager.ReportTiers("crash", 60);
            Assert.Equal(
                (15, 3),
                (DataManager.Achievements["crash"].Progress, DataManager.CountUnclaimedAchievements())
            );

            // 15 XP, and then 25 more, which pass the thresholds at 20 and 40 together.
            AchievementManager.ClaimReward("crash__2");
            AchievementManager.ClaimReward("crash__3");
            Assert.False(AchievementManager.ClaimReward("crash__3"));
            // 15 + 25 makes exactly 40 XP, so reaching a threshold is enough to pass it. The
            // repeated claim adds nothing to the 3900 coins, and the first tier, claimed last,
            // brings 100 more without a further level.
            Assert.Equal((2, 150 + 250 + 1500 + 2000), (DataManager.PlayerXPLevel, DataManager.Coins));

            AchievementManager.ClaimReward("crash");
            Assert.Equal((2, 4000), (DataManager.PlayerXPLevel, DataManager.Coins));
        });

    [Fact]
    public void A_production_takes_its_whole_time_across_a_restart()
    {
        using var install = new Install();
        install.Play(_ =>
        {
            DataManager.PlayerBike.UpgradesSet(UpgradeType.Magnet, 5);
            DataManager.Boosts["magnet"].FarmingTimestamp = Clock.Now;
        });

        install.Play(player =>
        {
            var magnet = DataManager.Boosts["magnet"];
            var minutes = DataManager.Upgrades[UpgradeType.Magnet].Values[5];
            player.FrameRan += () => BoostManager.FarmingUpdate();

            // Half a minute is held back, so about 29 seconds are still missing after the one that
            // is played. The second skip then goes just past the due time.
            player.SkipTime(TimeSpan.FromMinutes(minutes - 0.5)).Seconds(1);
            Assert.Equal(0, magnet.Number);

            player.SkipTime(TimeSpan.FromMinutes(0.5)).Seconds(1);
            Assert.Equal((5, false), (magnet.Number, magnet.IsFarming));
            Assert.True(DataManager.Achievements["boost_earned"].Done);
        });
    }

    [Fact]
    public void The_power_boost_follows_purchases_outlasts_a_restart_and_ends_on_time()
    {
        using var install = new Install();
        install.Play(player =>
        {
            DataManager.GiveTemporaryPowerBoost();
            Assert.Equal([3, 2, 2, 2], Levels());

            // The second grant, at 20 minutes, neither stacks nor extends the first: 20 + 9 = 29
            // minutes still shows the boost, and 30 does not. The level bought meanwhile goes on
            // top of the boosted 2 and remains as 1 afterwards.
            player.SkipTime(TimeSpan.FromMinutes(20));
            DataManager.GiveTemporaryPowerBoost();
            DataManager.MultiplayerBike.UpgradesIncrement(UpgradeType.MaxSpeed, 1);
        });

        install.Play(player =>
        {
            player.SkipTime(TimeSpan.FromMinutes(9)).Frames(2);
            Assert.Equal([3, 2, 3, 2], Levels());

            player.SkipTime(TimeSpan.FromMinutes(1)).Frames(2);
            Assert.Equal([0, 0, 1, 0], Levels());
        });

        static IEnumerable<int> Levels() =>
            PowerRatingManager.RatedUpgrades.Select(type => DataManager.MultiplayerBike.Upgrades[type]);
    }

    [Fact]
    public void A_clock_set_back_neither_lengthens_the_power_boost_nor_gives_it_again()
    {
        using var install = new Install();
        install.Play(player =>
        {
            DataManager.GiveTemporaryPowerBoost();
            // Set up by hand in the session that granted the boost; the restart scenario above
            // sees its boost expire without this call.
            DataManager.SetupTemporaryBoostExpirationCheck();
            player.SkipTime(TimeSpan.FromDays(-1)).Frames(2);
            Assert.True(DataManager.PowerBoostEnabled);

            player.SkipTime(TimeSpan.FromMinutes(31)).Frames(2);
            Assert.False(DataManager.PowerBoostEnabled);
        });

        // The boost that ran out is a day ahead of the next start's clock.
        install.SkipTime(TimeSpan.FromDays(-1)).Play(_ => Assert.False(DataManager.PowerBoostEnabled));
    }
}
