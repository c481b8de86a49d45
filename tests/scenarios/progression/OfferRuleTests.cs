/*
 * Tests the rules that start and end the two offers, mostly without going through their popups.
 * For the weekend, a ScriptedServer hands out signed and spoilt dates while AnHourLater lets an
 * hour pass for each. For the stars offer, LookAfter moves the clock and calls
 * BikeForStarsOfferManager.UpdateOffer directly, so a result depends on the absences and star
 * counts that came before it.
 */
namespace Drovanite.Scenarios;

public sealed class OfferRuleTests
{
    private const string OfferFile = "/newmp/centralized_offer.txt";

    [Fact]
    public void Only_a_signed_date_starts_the_weekend_which_ends_after_sixty_hours()
    {
        using var server = new ScriptedServer();
        using var install = server.NewInstall();
        using var game = install.Launch();
        game.Do(player => player.AcceptPrivacy());
        // The signature is the SHA-1 of the time followed by this suffix, so the suffix has to
        // come from the running game.
        var suffix = game.Read(_ => Settings.Get("OfferSuffix"));
        // The weekend is 50 hours old at the start. The four answers take an hour each and the
        // last skip takes six: 50 + 4 + 6 = 60, the hour at which it must be over.
        var start = new DateTimeOffset(LaunchOptions.DefaultStart.AddHours(-50)).ToUnixTimeSeconds().ToText();

        (string Body, bool On, bool Popup)[] hours =
        [
            (Signed(start) + "\n", false, false),
            (Signed(start), true, true),
            (Signed("99999999999999"), true, false),
            (Signed(start), true, false),
        ];
        foreach (var (body, on, popup) in hours)
        {
            // In turn: a line break after a valid signature spoils it, the clean text starts the
            // weekend, a signed time far beyond the year 9999 leaves the running weekend alone,
            // and the same date again brings no second popup.
            server.Answer(OfferFile, body);
            Assert.Equal((on, popup), game.Read(AnHourLater));
        }

        game.Do(player => player.SkipTime(TimeSpan.FromHours(6)));
        Assert.False(game.Read(_ => CentralizedOfferManager.IsDoubleCoinWeekendOn()));

        string Signed(string time) => $"{time} {Sha1.Sha1Sum(time + suffix)}";
    }

    [Fact]
    public void The_stars_offer_starts_after_an_absence_and_has_to_be_won_in_time()
    {
        using var install = new Install();
        using (var game = install.Launch())
        {
            game.Do(player =>
            {
                // Playing every day keeps it from ever falling due.
                for (var day = 0; day < 4; day++)
                    Assert.False(LookAfter(player, TimeSpan.FromDays(1)));

                Assert.True(LookAfter(player, TimeSpan.FromDays(3)));
                Assert.True(player.Sees(GameScreenType.PopupCollectStarsForPower));
                var atStart = Preferences.GetInt("OfferStarCount");
                // Counted from -30, the player would seem to have won thirty stars. The offer must
                // go on without being completed.
                Preferences.Set("OfferStarCount", -30);
                Assert.True(LookAfter(player, TimeSpan.FromMinutes(1)));
                Assert.False(BikeForStarsOfferManager.OfferCompleted);

                Preferences.Set("OfferStarCount", atStart);
                DataManager.Stars += 20;
                // The twenty stars are there, but this look comes 122 minutes after the start,
                // past the two hours, so they no longer count.
                Assert.False(LookAfter(player, TimeSpan.FromMinutes(121)));
                Assert.False(BikeForStarsOfferManager.OfferCompleted);

                Assert.True(LookAfter(player, TimeSpan.FromDays(3)));
                DataManager.Stars += 19;
                LookAfter(player, TimeSpan.FromMinutes(60));
                Assert.False(BikeForStarsOfferManager.OfferCompleted);
                DataManager.Stars++;
                // 60 + 59 = 119 minutes is still in time for the twentieth star. The next session
                // checks the win, which also proves that it was saved.
                LookAfter(player, TimeSpan.FromMinutes(59));
            });
        }

        install.Play(_ =>
        {
            Assert.False(DataManager.Styles[StyleLineupManager.Gold].Locked);
            Assert.Equal(DateTime.MinValue, BikeForStarsOfferManager.offerNotificationTimestamp);
        });
    }

    [Fact]
    public void The_stars_offer_comes_again_after_the_clock_was_set_back_past_the_last_one() =>
        Install.PlayOnce(player =>
        {
            Assert.True(LookAfter(player, TimeSpan.FromDays(3)));
            // The last offer now lies far in the future. It must neither count as running nor hold
            // back the next one, which falls due three days after the new time.
            Assert.False(LookAfter(player, TimeSpan.FromDays(-400)));
            Assert.Equal(TimeSpan.Zero, BikeForStarsOfferManager.TimeTillOfferEnd);
            Assert.True(LookAfter(player, TimeSpan.FromDays(3)));
        });

    private static bool LookAfter(Player player, TimeSpan absence)
    {
        player.SkipTime(absence);
        BikeForStarsOfferManager.UpdateOffer();
        return BikeForStarsOfferManager.OfferAvailable;
    }

    private static (bool On, bool Popup) AnHourLater(Player player)
    {
        // Hidden first, so that seeing the popup at the end means it came up within this hour.
        UIManager.ToggleScreen(GameScreenType.PopupDoubleCoinWeekend, false);

        // One frame that covers the whole hour, in one physics step.
        Clock.Scale = 3600 * Clock.FramesPerSecond;
        Clock.FixedStep = 3600;
        player.SkipTime(TimeSpan.FromHours(1)).Frames();
        Clock.Scale = 1;
        Clock.FixedStep = Clock.RealDelta;

        player.Settle();
        return (CentralizedOfferManager.IsDoubleCoinWeekendOn(), player.Sees(GameScreenType.PopupDoubleCoinWeekend));
    }
}
