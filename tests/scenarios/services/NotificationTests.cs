/*
 * Tests the scheduled notifications and the next day prize that goes with them. Sessions of one
 * install are played with clock time skipped between them, so what one session leaves on disk
 * decides what the next one pays or shows. The schedule is read back from its JSON file by
 * notification id, while payments are judged by the coin count. A few seconds of frames must run
 * after a launch before either is read.
 */
namespace Drovanite.Scenarios;

public sealed class NotificationTests
{
    /// <summary>
    /// Must equal what the game pays, as it is both added to the expected coins and put into the
    /// expected toast title.
    /// </summary>
    private const int Prize = 2500;

    [Theory]
    [InlineData(23.9, 0)]
    [InlineData(30, Prize)]
    [InlineData(40, 0)]
    public void The_next_day_prize_is_paid_once_and_only_inside_its_window(double hoursAway, int paid)
    {
        using var install = new Install();
        var coins = 0;
        install.Play(_ => coins = DataManager.Coins);

        install.SkipTime(TimeSpan.FromHours(hoursAway));
        using (var killed = install.Launch())
            Assert.Equal(coins + paid, killed.Read(player => CoinsAfterCheck(player)));

        // Only who came back too early is promised the prize again.
        var paidLater = hoursAway < 24 ? Prize : 0;
        // After 23.9 hours nothing was paid, so 25 hours more bring the 2500. After 30 hours it
        // was already paid and after 40 the window was missed, so both add 0 here.
        install.Play(_ => { }).SkipTime(TimeSpan.FromHours(25));
        install.Play(player => Assert.Equal(coins + paid + paidLater, CoinsAfterCheck(player)));
    }

    [Fact]
    public void The_next_day_prize_is_paid_once_though_the_game_died_before_its_preferences_were_written()
    {
        using var install = new Install();
        var coins = 0;
        install.Play(_ => coins = DataManager.Coins).SkipTime(TimeSpan.FromHours(30));
        // Keeps the preferences as they stood while the prize was still owed, to be put back after
        // it has been paid.
        var promised = File.ReadAllBytes(install.PathOf(Preferences.FileName));
        install.Play(player => Assert.Equal(coins + Prize, CoinsAfterCheck(player)));

        // Dying after the save took the coins, and before the preferences were written, leaves these on the disk.
        File.WriteAllBytes(install.PathOf(Preferences.FileName), promised);
        // The saved coins already include the prize while the preferences promise it anew, so a
        // check that went by the preferences alone would pay 2500 twice.
        install.Play(player => Assert.Equal(coins + Prize, CoinsAfterCheck(player)));
    }

    [Fact]
    public void A_game_left_minimised_keeps_the_prize_window_that_it_promised_on_the_way_out() =>
        Install.PlayOnce(player =>
        {
            var coins = DataManager.Coins;
            player.Seconds(7).Minimise();
            // The steps add up to 30 hours, inside the window. Frames run after each step, so a
            // window pushed forward while minimised would count just the last 6 hours or so and
            // pay nothing on return.
            foreach (var hours in (int[])[12, 12, 6])
                player.SkipTime(TimeSpan.FromHours(hours)).Seconds(31);
            Assert.Equal(coins, DataManager.Coins);

            player.Restore().Seconds(31);
            Assert.Equal(coins + Prize, DataManager.Coins);
        });

    [Fact]
    public void Nothing_is_due_in_the_quiet_hours() =>
        Install.PlayOnce(player =>
        {
            (string Wanted, string Due)[] cases =
            [
                ("23:00", "1.08:30"),
                ("07:00", "08:30"),
                ("22:30", "22:30"),
                ("08:30", "08:30"),
                ("22:30:01", "1.08:30"),
            ];
            // At midnight an offset in seconds from now equals the time of day, which lets the
            // cases be written as clock times.
            player.SkipTime(Clock.Now.Date.AddDays(1) - Clock.Now);
            foreach (var (wanted, due) in cases)
            {
                var seconds = Seconds(wanted);
                // For 23:00 the wanted 82800 seconds need an offset of 34200 to reach 117000,
                // which is 08:30 the next day. Both 22:30 and 08:30 themselves get an offset of 0.
                Assert.Equal(Seconds(due), seconds + NotificationManager.GetTimeOffset(seconds));
            }

            // The clock now stands at 23:00, within the quiet hours, so the entries checked below
            // have been moved to 08:30.
            player.SkipTime(TimeSpan.FromHours(23)).Minimise();
            var morning = Clock.Now.Date.AddDays(1).AddHours(8.5);
            Assert.Equal(morning, Pending()[2]);
            Assert.Equal(morning.AddDays(1), Pending()[1]);
            // The prize window opens at the moment its notification is due, moved out of the quiet
            // hours along with it.
            Assert.Equal(
                DataManager.ConvertToUnixTimestamp(morning.AddDays(1)).ToText(),
                Preferences.GetText("NextDayPrizeStart")
            );

            static int Seconds(string time) => (int)TimeSpan.Parse(time, CultureInfo.InvariantCulture).TotalSeconds;
        });

    [Fact]
    public void What_is_scheduled_follows_the_state_of_the_game() =>
        Install.PlayOnce(player =>
        {
            player.Seconds(6);
            Assert.Equal([1, 2, 3, 4, 5], Pending().Keys.Where(id => id < 9).Order());

            foreach (var level in DataManager.Levels.Values)
                level.Tried = true;
            SpinManager.GetPrize();
            SpinManager.GivePrize();
            // A boost with 38 seconds left still gets entry 8. After one more second it no longer
            // does, so the two checks stand on either side of the cutoff.
            var boost = DataManager.Boosts["ice"];
            (boost.FarmingTimestamp, boost.FarmingDuration) = (Clock.Now, TimeSpan.FromSeconds(38));
            player.Minimise();
            Assert.Equal([1, 2, 3, 4, 8, 9], Pending().Keys.Where(id => id < 10).Order());

            player.Restore().SkipTime(TimeSpan.FromSeconds(1)).Minimise();
            Assert.DoesNotContain(8, Pending().Keys);
        });

    [Fact]
    public void A_wheel_prize_paid_on_the_way_out_is_followed_by_the_reminder_of_the_next_spin()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.Seconds(6);
            Assert.DoesNotContain(9, Pending().Keys);
            // The prize is not given within the session, so the entry found below stems from
            // leaving the game.
            SpinManager.GetPrize();
        });

        Assert.Contains(9, Pending(install.PathOf("notifications.json")).Keys);
    }

    [Fact]
    public void The_stars_offer_is_announced_only_while_one_can_start()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.Seconds(6);
            Assert.Contains(10, Pending().Keys);

            var stars = DataManager.Stars;
            // Leaves one star fewer to collect than the offer asks for: with 100 in total and 30
            // asked, 71 held leaves 29.
            DataManager.Stars = DataManager.StarsTotal - BikeForStarsOfferManager.STARS_TO_COLLECT + 1;
            player.Minimise();
            Assert.DoesNotContain(10, Pending().Keys);

            // The stars go back first, so that the unlocked bike alone can keep the offer out.
            DataManager.Stars = stars;
            DataManager.Styles[BikeForStarsOfferManager.PRIZE_BIKE].Locked = false;
            player.Restore().Minimise();
            Assert.DoesNotContain(10, Pending().Keys);
        });

        install.Play(player =>
        {
            player.Seconds(7).Minimise();
            Assert.DoesNotContain(10, Pending().Keys);
        });
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(40, false)]
    public void The_next_day_prize_is_announced_at_a_start_only_while_it_can_still_be_won(
        double hoursAway,
        bool offered
    )
    {
        using var install = new Install();
        var coins = 0;
        install.Play(_ => coins = DataManager.Coins).SkipTime(TimeSpan.FromHours(hoursAway));

        install.Play(player =>
        {
            HashSet<string> titles = [];
            // Polls for 20 seconds in half second steps and gathers the titles, since the prize
            // toast need not be the first or stay up until the end.
            for (var wait = 0; wait < 40; wait++)
            {
                if (player.Sees("Toast"))
                    titles.Add(player.Read("Toast/Title"));
                player.Seconds(0.5);
            }

            var title = Lang.Get("Notifications:Title:Android:Play in next hour and get |param| coins", Prize);
            Assert.Equal((offered, offered ? coins + Prize : coins), (titles.Contains(title), DataManager.Coins));
        });
    }

    [Fact]
    public void A_notification_that_came_due_while_the_game_was_closed_shows_at_the_next_start_only()
    {
        using var install = new Install();
        install.Play(_ => { }).SkipTime(TimeSpan.FromHours(2));

        install.Play(player =>
        {
            Assert.Equal(Lang.Get("Notifications:Title:Android:1h return and play"), player.Read("Toast/Title"));
            Assert.False(player.Seconds(3).Sees("Toast"));
        });
        // The reminder was shown by the launch before, so this one must not repeat it.
        install.Play(player => Assert.False(player.Sees("Toast")));
    }

    [Fact]
    public void A_schedule_is_written_neither_again_unchanged_nor_in_the_middle_of_a_ride() =>
        Install.PlayOnce(player =>
        {
            // In the quiet hours each scheduling comes to the same list as the last.
            player.SkipTime(Clock.Now.Date.AddDays(1).AddHours(23) - Clock.Now).Seconds(7);
            var flushes = Files.FlushesInFrames;
            player.Seconds(31);
            Assert.Equal(flushes, Files.FlushesInFrames);

            // Moves the clock from 23:00 to 11:00, where due times follow the clock again and a
            // new schedule would differ from the last.
            player.SkipTime(TimeSpan.FromHours(12)).Seconds(31);
            var written = Pending();
            new Track().Load(player).WaitForStartLine().StartRiding();
            flushes = Files.FlushesInFrames;
            player.Seconds(31);
            Assert.Equal(flushes, Files.FlushesInFrames);
            // Comparing the contents as well as the flush count shows that the ride left the
            // stored schedule as it was.
            Assert.Equal(written, Pending());

            player.Press(Key.Escape);
            // Pausing ends the hold, and entry 2 gets a later due time than the one written before
            // the ride.
            Assert.NotEqual(written[2], Pending()[2]);
        });

    /// <summary>
    /// Lets 7 seconds of frames run, because the prize is paid by a check some time after the
    /// launch and not during it.
    /// </summary>
    private static int CoinsAfterCheck(Player player)
    {
        player.Seconds(7);
        return DataManager.Coins;
    }

    /// <summary>
    /// Reads the stored schedule as due times by id, and throws if an id occurs twice. Pass the
    /// path when no session is running, as the default asks the running game for its data folder.
    /// </summary>
    private static Dictionary<int, DateTime?> Pending(string? path = null) =>
        Json.Parse(File.ReadAllText(path ?? Path.Combine(App.DataFolder, "notifications.json")))
            .Items.ToDictionary(item => item["id"].AsInt(), item => Invariant.ToDate(item["due"].AsText()));
}
