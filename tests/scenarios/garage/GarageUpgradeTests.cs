/*
 * Plays through the garage's upgrade tab: producing boosts over time, buying levels, and the
 * temporary power boost. Time is moved with SkipTime and not waited for, and the frames run after
 * it let the game notice the change. The scenarios set coins and records in DataManager, act
 * through the buttons, and then compare the labels with the records. The last one repeats the main
 * actions after the records were reset or restored, to show that the screens let go of the old
 * ones.
 */
namespace Drovanite.Scenarios;

public sealed class GarageUpgradeTests
{
    /// <summary>
    /// Ends in a slash because the name of a child is added to it, whereas Buy names a button that
    /// is clicked itself.
    /// </summary>
    private const string MagnetRow = "SPUpgradeEntryM/";
    private const string Buy = "InfoPanel/UpgradeButton";

    /// <summary>
    /// Looked up at each use, because a reset or a restore puts new records in place and a stored
    /// reference would go on showing the old one.
    /// </summary>
    private static BoostRecord Magnet => DataManager.Boosts[BoostLineupManager.Magnet];

    [Fact]
    public void A_production_that_ends_on_the_map_marks_the_achievement_that_it_completes_as_well_as_the_garage() =>
        Install.PlayOnce(player =>
        {
            // An undiscovered boost shows a lock and no buttons, so this comes before the click on
            // its row.
            Magnet.Discovered = true;
            player.AcceptPrivacy().EnterGarage().Click("UpgradeToggle").Click(MagnetRow + "ProduceButton");
            Assert.False(player.LeaveGarage().Settle().Sees("Levels/AchievementButton/NotificationImage"));

            // Thirteen minutes outlast the twelve of the production, and the player is on the map
            // when it ends.
            player.SkipTime(TimeSpan.FromMinutes(13)).Settle();
            Assert.True(DataManager.Achievements["boost_earned"].CanBeClaimed);
            Assert.True(player.Sees("Levels/GarageButton/NotificationImage"), "the garage is marked");
            Assert.True(player.Sees("Levels/AchievementButton/NotificationImage"), "the achievements are marked");
        });

    [Fact]
    public void A_boost_is_made_by_waiting_or_for_the_price_on_its_button() =>
        Install.PlayOnce(player =>
        {
            (Magnet.Discovered, DataManager.Coins) = (true, 299);
            player.AcceptPrivacy().EnterGarage().Click("UpgradeToggle");
            Assert.True(player.Sees("SPUpgradeEntryI/LockImage"));
            Assert.False(player.Sees("SPUpgradeEntryI/ProduceButton") || player.Sees("SPUpgradeEntryI/UpgradeButton"));
            Assert.Equal("12:00", player.Read(MagnetRow + "ProduceButton/TimeText"));

            player.Click(MagnetRow + "ProduceButton").SkipTime(TimeSpan.FromMinutes(6)).Frames();
            // Six of the twelve minutes are left, for which the button asks 300 coins.
            Assert.Equal("300", player.Read(MagnetRow + "FinishButton/CoinText"));
            player.Click(MagnetRow + "FinishButton");
            // With 299 coins the click buys nothing, and the production goes on.
            Assert.Equal((299, 0), (DataManager.Coins, Magnet.Number));
            Assert.Equal(Lang.Get("UI:Garage:NotEnoughCoins"), player.Settle().Read("Notice"));

            var price = Invariant.ToInt(
                player.SkipTime(TimeSpan.FromMinutes(3)).Frames().Read(MagnetRow + "FinishButton/CoinText")
            );
            player.Click(MagnetRow + "FinishButton");
            // The price falls as time runs, so it may drop by one between the reading and the
            // click. Both amounts are accepted.
            Assert.InRange(299 - DataManager.Coins, price - 1, price);
            Assert.Equal("x5", player.Read(MagnetRow + "CountText"));

            var coins = DataManager.Coins;
            // The second production is left to end by itself outside the garage. It adds another
            // five and must not cost anything.
            player.Click(MagnetRow + "ProduceButton").LeaveGarage().SkipTime(TimeSpan.FromMinutes(13)).Settle();
            Assert.True(player.Sees("Levels/GarageButton/NotificationImage"));
            Assert.Equal("x10", player.EnterGarage().Read(MagnetRow + "CountText"));
            // The visit has collected the boosts, so the mark on the map must be gone.
            Assert.False(player.LeaveGarage().Sees("Levels/GarageButton/NotificationImage"));
            Assert.Equal(coins, DataManager.Coins);
        });

    [Fact]
    public void A_long_production_shows_its_hours_and_an_overdue_one_pays_nothing_out() =>
        Install.PlayOnce(player =>
        {
            Magnet.Discovered = true;
            player.AcceptPrivacy().EnterGarage();
            // Set before the tab is opened, so that its row is first shown with 75 minutes, which
            // needs an hours part.
            Magnet.FarmingDuration = TimeSpan.FromMinutes(75);
            Assert.Equal("1:15:00", player.Click("UpgradeToggle").Read(MagnetRow + "ProduceButton/TimeText"));

            var coins = DataManager.Coins;
            var finish = player.Click(MagnetRow + "ProduceButton").Find(MagnetRow + "FinishButton");
            // The start moves back two hours, which makes a production of 75 minutes 45 minutes
            // overdue. No frame runs before the click, so the button can still be pressed although
            // the time left is below zero. A price worked out from that time would be negative and
            // would add coins.
            Magnet.FarmingTimestamp -= TimeSpan.FromHours(2);
            Pointers.Click(finish);
            player.Settle();
            // The balance is unchanged and the five boosts arrive once, not once for the click and
            // again for the elapsed time.
            Assert.Equal((coins, 5), (DataManager.Coins, Magnet.Number));
        });

    [Fact]
    public void A_clock_that_is_set_back_does_not_hold_a_production_for_the_whole_jump() =>
        Install.PlayOnce(player =>
        {
            Magnet.Discovered = true;
            player.AcceptPrivacy().EnterGarage().Click("UpgradeToggle");
            player.Click(MagnetRow + "ProduceButton").SkipTime(TimeSpan.FromMinutes(6)).Frames();

            // The device's clock is put back by a day, then the production's twelve minutes go by.
            player.SkipTime(TimeSpan.FromDays(-1)).Frames(7).SkipTime(TimeSpan.FromMinutes(13)).Frames(7);
            Assert.Equal((5, false), (Magnet.Number, Magnet.IsFarming));
        });

    [Fact]
    public void Each_level_costs_its_price_is_seen_on_the_bike_and_outlasts_a_restart()
    {
        using var install = new Install();
        install.Play(player =>
        {
            var prices = DataManager.Upgrades[UpgradeType.MaxSpeed].Prices;
            // Enough for all the levels with 7 coins over, so the final balance shows whether each
            // price was taken exactly once.
            DataManager.CoinsWOAchievement = prices.Sum() + 7;
            player.AcceptPrivacy().EnterGarage().OpenTab("Upgrade", "Competitive");
            player.Click("MPUpgradeEntryTS/UpgradeButton");
            Assert.False(player.Sees("SwitchPanel"));

            foreach (var (level, price) in prices.Index())
            {
                var coins = DataManager.Coins;
                Assert.Equal(price.ToText(), player.Read(Buy + "/CoinText"));
                player.Click(Buy);
                Assert.Equal(coins - price, DataManager.Coins);
                // Index 0 stands for the bike without upgrades, so the purchase at index level
                // shows the parts of level + 1. Both lists are sorted, which leaves only the names
                // to matter, and a part of the previous level that stayed on the model would fail
                // the comparison.
                Assert.Equal(
                    UpgradeLineupManager.UpgradeLevelParts3D[UpgradeType.MaxSpeed][""][level + 1].Order(),
                    player
                        .Find(GarageVisit.Model)
                        .Tree()
                        .Select(part => part.Name)
                        .Where(name => name.Contains("_Body_"))
                        .Order()
                );
            }

            Assert.False(player.Sees(Buy));
            Assert.Equal(MultiplayerManager.PermanentPowerRating.ToText(), player.Seconds(2.5).Read("RankPanel"));
            // Tries another upgrade with the 7 coins that are left. The second run expects it at
            // level 0 and the coins still there.
            player.Press(Key.Escape).Click("MPUpgradeEntryA/UpgradeButton").Click(Buy);
        });

        install.Play(_ =>
        {
            var levels = DataManager.MultiplayerBike.UpgradesPerm;
            Assert.Equal(
                (7, 10, 0),
                (DataManager.Coins, levels[UpgradeType.MaxSpeed], levels[UpgradeType.Acceleration])
            );
        });
    }

    [Fact]
    public void The_marker_of_the_chart_at_level_zero_leaves_its_axis_values_readable() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy().EnterGarage().OpenTab("Upgrade", "Competitive");
            player.Click("MPUpgradeEntryTS/UpgradeButton").Settle();

            // At the top of its pulse.
            var marker = player.Find("GraphPanel/PointerPanel/PointerImage").Box;
            // The box is measured in canvas units and the labels in screen units, hence the scale.
            // The enlarged marker is taken around its own centre, as it grows to both sides.
            var reach = Rect.Around(marker.ScreenRect.Center, marker.Size * 1.2f * Canvas.Scale);
            foreach (var level in new[] { 0, UpgradeRecord.MaxLevel })
                Assert.False(reach.Overlaps(player.Find($"GraphPanel/ValueNum{level}Text").Box.ScreenRect));
        });

    [Fact]
    public void Each_tab_keeps_its_own_bike_and_the_power_boost_lends_levels_for_half_an_hour() =>
        Install.PlayOnce(player =>
        {
            MultiplayerManager.NumGames = 2;
            player.AcceptPrivacy().EnterGarage().OpenTab("Upgrade", "Competitive");
            Assert.True(player.Sees("BackgroundMP") && player.Sees("MpBike_Body_s1_p0"));
            // Being visible is not enough: nothing may lie over the button and take the click.
            Assert.True(Pointers.CanReach(player.Find("PowerButton")));

            DataManager.GiveTemporaryPowerBoost();
            // The boost is given outside the usual screens, so the check that ends it has to be
            // started here as well.
            DataManager.SetupTemporaryBoostExpirationCheck();
            player.SkipTime(TimeSpan.FromMinutes(12)).Frames(2);
            // Twelve of thirty minutes are gone, and the frames that ran take the timer just below
            // 18:00.
            Assert.Equal("17:59", player.Read("PowerBonusPanel/TimerText"));
            Assert.True(player.Sees("MPUpgradeEntryA/Bar0") && player.Sees("MpBike_Exhaust_s1_p1"));
            Assert.False(player.Find("PowerButton").Get<Button>().Enabled);

            // Makes 31 minutes in all, one more than the boost lasts, so the lent bar and the
            // exhaust part have to disappear.
            player.SkipTime(TimeSpan.FromMinutes(19)).Frames(2);
            Assert.False(player.Sees("MPUpgradeEntryA/Bar0") || player.Find("PowerBonusPanel").Get<Image>().Enabled);

            Assert.False(player.Sees("MpBike_Exhaust_s1_p1"));

            player.Click("CustomizeToggle");
            // The customize tab brings back the other bike and hides the rank, which belongs to
            // the competitive tab.
            Assert.True(player.Sees("Garage_Bike_Generic") && !player.Sees("RankPanel"));
        });

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void After_a_reset_or_a_restore_every_click_acts_once_and_on_the_new_records(bool restore, bool preloaded)
    {
        // Declared before the install and so disposed after it, which keeps the server there for
        // as long as the game runs.
        using var server = new ScriptedServer();
        server.Answer(BackupTests.Endpoint, Zip.Pack(BackupTests.Save));
        using var install = new Install(new LaunchOptions { IsDebug = preloaded, ServerAddress = server.Address });
        install.Play(player =>
        {
            Magnet.Discovered = true;
            // The offer to restore is closed at first, so that the garage is opened and a
            // production started on the old records. Only then can a screen that holds on to them
            // be found out.
            player
                .AcceptPrivacy()
                .WaitFor(GameScreenType.PopupRestoreBackup)
                .Click("PopupRestoreBackup/CloseButton")
                .EnterGarage()
                .Click("UpgradeToggle")
                .Click(MagnetRow + "ProduceButton")
                .LeaveGarage();

            if (restore)
            {
                player.Click("RestoreBackupButton/Visual").Settle().Click("PopupRestoreBackup/RestoreButton").Settle();
            }
            else
            {
                // Two resets in a row, each with time to settle, so that handlers attached once
                // more by each of them would show up as clicks that act more than once.
                GameManager.ExecuteCommand(GameCommand.ResetPlayerData);
                player.Settle();
                GameManager.ExecuteCommand(GameCommand.ResetPlayerData);
                player.Settle();
            }

            // The production ran on the old record, and the new one must not have taken it over.
            Assert.False(Magnet.IsFarming);
            (Magnet.Discovered, DataManager.Coins, DataManager.AcceptedPrivacy) = (true, 1000, true);
            UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, false);

            player.EnterGarage().PickColor("H", 3).Click("ConfirmButton");
            Assert.Equal(GarageVisit.SavedColor(PartGroup.Helmet), player.ColorOnModel("helmet-0"));
            player
                .Click("UpgradeToggle")
                .Click(MagnetRow + "ProduceButton")
                .Click(MagnetRow + "UpgradeButton")
                .Click(Buy);
            Assert.True(Magnet.IsFarming);
            // Of 1000 coins 150 are gone and the level is 1. A click that acted twice would have
            // bought a second level, and one that reached an old record would have left this one
            // at 0.
            Assert.Equal((850, 1), (DataManager.Coins, DataManager.PlayerBike.UpgradesPerm[UpgradeType.Magnet]));
            // The first level takes one minute off the twelve, and it does so while a production
            // is running.
            Assert.Equal(TimeSpan.FromMinutes(11), Magnet.FarmingDuration);
        });
    }
}
