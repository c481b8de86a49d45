/*
 * Plays the special offers through their popups: the double coin weekend, the golden style for
 * twenty stars and the coin gift. The weekend scenarios take their date from a HostedServer and
 * start the install at a chosen moment, so that SkipTime can carry the player over the weekend's
 * end. PlayBeforeTheWeekendEnds prepares that moment, and CoinsFromARide measures what a ride
 * pays. The other scenarios reopen one Install to see what outlasts a session.
 */
namespace Drovanite.Scenarios;

public sealed class OfferPopupTests
{
    private const string StarsPopup = nameof(GameScreenType.PopupCollectStarsForPower);

    [Fact]
    public void The_servers_weekend_is_announced_counts_down_and_doubles_a_ride_until_it_ends()
    {
        var saturdayNoon = LaunchOptions.DefaultStart.AddDays(3);
        using var server = new HostedServer(saturdayNoon);
        using var install = server.NewInstall(new LaunchOptions { Now = saturdayNoon });
        install.Play(player =>
        {
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupDoubleCoinWeekend);
            // A weekend from Friday 18:00 to Monday 06:00 has 42 hours left at Saturday noon. The
            // last digit is left open because some seconds pass before the text is read.
            Assert.StartsWith("Event ends: 41:59:5", player.Read("PopupDoubleCoinWeekend/TimeText"));
            var doubled = CoinsFromARide(player.Press(Key.Enter));

            // The popup is opened again so that its countdown is on the screen when the time runs
            // out, where it must stop at zero.
            UIManager.ToggleScreen(GameScreenType.PopupDoubleCoinWeekend, true);
            player.SkipTime(TimeSpan.FromHours(42)).Seconds(1);
            Assert.Equal("Event ends: 00:00:00", player.Read("PopupDoubleCoinWeekend/TimeText"));
            Assert.Equal((10, 5), (doubled, CoinsFromARide(player.Press(Key.Escape))));
        });
    }

    [Fact]
    public void A_ride_finished_in_the_weekends_last_minutes_shows_the_coins_that_it_paid() =>
        PlayBeforeTheWeekendEnds(player =>
        {
            var before = DataManager.Coins;
            new Track().WithCoins(5, from: 10).With("Finish", 40).Load(player).Go(Key.Up).RideToEnd().Keys();
            // Taken before the results appear and while the weekend is on, so this is what the
            // ride really paid. A results screen that worked the gain out anew after the end would
            // show 5 instead of 10.
            var paid = DataManager.Coins - before;

            // The results come up after the weekend has ended.
            player.SkipTime(TimeSpan.FromMinutes(6)).WaitFor(GameScreenType.PostGame).Seconds(5);
            Assert.Equal(
                (10, "+10", "10"),
                (paid, player.Read("PostGame/GainText"), player.Read("PostGame/LevelCoinPanel/CoinText"))
            );
        });

    [Fact]
    public void A_league_victory_shown_before_the_weekend_ends_pays_what_its_button_showed() =>
        PlayBeforeTheWeekendEnds(player =>
        {
            player.OpenMultiplayer().Click("LeagueButton").Settle().Click("PlayButton").StartRace();
            player.WaitForRaceResults();
            // The balance is read before the button is pressed, because that press pays the
            // reward. The amount shown is kept from the time when the weekend was still on.
            var (shown, coins) = (player.Read("CoinGain"), DataManager.Coins);

            // The player reads the results past the weekend's end, then presses the button.
            player.SkipTime(TimeSpan.FromMinutes(6)).Settle();
            Pointers.Click(player.Find("LevelButton"));
            player.WaitFor(GameScreenType.Levels);
            Assert.Equal(("+500", 500), (shown, DataManager.Coins - coins));
        });

    [Fact]
    public void A_returning_player_is_offered_the_golden_style_and_wins_it_with_twenty_stars()
    {
        using var install = new Install();
        install.Play(player => Assert.False(Pointers.CanReach(player.AcceptPrivacy().Find("StarButton"))));

        install
            .SkipTime(TimeSpan.FromDays(3))
            .Play(player =>
            {
                player.Click("InfoButton").Press(Key.Escape).Click("ContinueButton");
                Assert.Equal(("0/20", false), (player.Read("StarButton/StarText"), DataManager.ShowGiftStyle));

                DataManager.Stars += 7;
                // The offer lasts two hours, so 90 minutes leave just under 30.
                player.SkipTime(TimeSpan.FromMinutes(90)).Click("StarButton");
                Assert.Equal("7/20", player.Read("StarButton/StarText"));
                Assert.StartsWith("00:29:", player.Read("StarButton/TimeText"));
                Assert.StartsWith("Time left: 00:29:", player.Read("CountdownText"));

                // 7 + 13 reaches the twenty. Opening and closing another screen gives the game the
                // occasion to notice it and bring up the popup.
                DataManager.Stars += 13;
                player.Press(Key.Escape).Click("AchievementButton").Press(Key.Escape);
                Assert.True(DataManager.ShowGiftStyle && BikeForStarsOfferManager.OfferCompleted);
                player.Click(StarsPopup + "/GarageButton").WaitFor(GameScreenType.Garage);
                Assert.Equal((StyleLineupManager.Gold, 0), (DataManager.GiftStyleIndex, DataManager.Coins));
            });
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(null)]
    public void The_coin_gift_pays_once_however_it_ends(Key? closingKey)
    {
        using var install = new Install();
        using (var game = install.Launch())
        {
            game.Do(player =>
            {
                Assert.True(LeaveTheGiftLevel(player).Sees(GameScreenType.PopupGiftCoin));
                // Without a key the popup stays open and the game is ended under it when the using
                // block disposes of it.
                if (closingKey is { } key)
                    Assert.False(player.Press(key).Sees(GameScreenType.PopupGiftCoin));
            });
        }

        // The level is left a second time before the coins are read, so 2500 shows both that the
        // first gift was paid and that no second one followed.
        install.Play(player =>
            Assert.Equal(
                (false, 2500),
                (LeaveTheGiftLevel(player).Sees(GameScreenType.PopupGiftCoin), DataManager.Coins)
            )
        );

        static Player LeaveTheGiftLevel(Player player) =>
            new Track("a___015").Load(player.AcceptPrivacy()).Settle().LeaveRide();
    }

    /// <summary>
    /// Returns the change in the balance over a ride past five coins, 5 normally and 10 when
    /// doubled. The wait for the results and the five seconds after them come before the second
    /// reading, so whatever is paid by then is included.
    /// </summary>
    private static int CoinsFromARide(Player player)
    {
        var before = DataManager.Coins;
        new Track().WithCoins(5, from: 10).With("Finish", 40).Load(player).Go(Key.Up).RideToEnd().Keys();
        player.WaitFor(GameScreenType.PostGame).Seconds(5).LeaveRide();
        return DataManager.Coins - before;
    }

    /// <summary>Five minutes before a weekend that began on Friday at 18:00 ends, on Monday at 06:00.</summary>
    private static void PlayBeforeTheWeekendEnds(Action<Player> play)
    {
        var mondayMorning = new DateTime(2026, 3, 9, 5, 55, 0, DateTimeKind.Utc);
        using var server = new HostedServer(mondayMorning);
        using var install = server.NewInstall(new LaunchOptions { Now = mondayMorning });
        install.Play(player =>
        {
            // The announcement is closed first, since it would otherwise lie over the screens that
            // the scenario uses.
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupDoubleCoinWeekend).Press(Key.Escape).Settle();
            play(player);
        });
    }
}
