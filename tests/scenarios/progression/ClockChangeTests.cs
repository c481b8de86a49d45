namespace Drovanite.Scenarios;

/// <summary>Waits run on real time, though the local clock skips an hour in spring and goes over one again in autumn.</summary>
public sealed class ClockChangeTests
{
    /// <param name="utc">When the boost is given, in the night that the clocks skip an hour or go over one again.</param>
    [Theory]
    [InlineData("2026-03-29 00:50")] // 01:50, ten minutes before they go forward
    [InlineData("2026-10-25 00:20")] // 02:20 in summer, the first time round
    [InlineData("2026-10-25 00:50")] // 02:50 in summer, ten minutes before they go back
    public void The_power_boost_lasts_its_half_hour_through_a_change_of_the_clocks(string utc) =>
        Install.PlayOnce(
            player =>
            {
                DataManager.GiveTemporaryPowerBoost();
                DataManager.SetupTemporaryBoostExpirationCheck();
                player.SkipTime(TimeSpan.FromMinutes(29)).Frames(2);
                Assert.True(DataManager.PowerBoostEnabled);
                player.SkipTime(TimeSpan.FromMinutes(2)).Frames(2);
                Assert.False(DataManager.PowerBoostEnabled);
            },
            At(utc)
        );

    [Fact]
    public void A_production_begun_just_before_the_hour_that_autumn_repeats_takes_its_whole_time() =>
        Install.PlayOnce(
            player =>
            {
                var magnet = DataManager.Boosts["magnet"];
                magnet.FarmingTimestamp = Clock.Now;
                player.FrameRan += () => BoostManager.FarmingUpdate();

                // Begun at 01:57 in summer, it is due in the hour from 02:00, which comes round again in winter.
                player.SkipTime(magnet.FarmingDuration - TimeSpan.FromSeconds(30)).Seconds(1);
                Assert.Equal((0, true), (magnet.Number, magnet.IsFarming));
                player.SkipTime(TimeSpan.FromSeconds(30)).Seconds(1);
                Assert.Equal((5, false), (magnet.Number, magnet.IsFarming));
            },
            At("2026-10-24 23:57")
        );

    [Fact]
    public void A_video_makes_a_spin_due_just_after_the_clocks_go_forward() =>
        Install.PlayOnce(
            _ =>
            {
                // The sixth spin waits half an hour, which reaches back into the hour that the clocks skipped.
                for (var i = 0; i < 6; i++)
                {
                    SpinManager.GetPrize();
                    Assert.True(SpinManager.GivePrize());
                }
                Assert.False(SpinManager.CanHazSpin());

                SpinManager.CancelWaiting();
                Assert.True(SpinManager.CanHazSpin());
            },
            At("2026-03-29 01:05")
        );

    [Fact]
    public void The_stars_offer_falls_due_no_sooner_than_its_hours_though_the_clocks_go_forward_between() =>
        Install.PlayOnce(
            _ =>
            {
                // 14:30 on the Saturday: 28 hours on is 19:30 on the Sunday, past the evening, so the Monday evening.
                var due = BikeForStarsOfferManager.CalculateNotificationTimestamp(Clock.Now);
                Assert.InRange(-Clock.Since(due), TimeSpan.FromHours(28), TimeSpan.FromHours(52));
            },
            At("2026-03-28 13:30")
        );

    /// <param name="utc">A day before the moment that a reminder asks for.</param>
    /// <param name="wait">How long the reminder is put off, to the morning, as its local time of day tells.</param>
    [Theory]
    [InlineData("2026-03-28 20:45", "09:45")] // 21:45 in winter, a day before 22:45 in summer
    [InlineData("2026-10-24 06:45", "00:45")] // 08:45 in summer, a day before 07:45 in winter
    [InlineData("2026-03-11 21:15", "00:00")] // 22:15 on a day without a change
    [InlineData("2026-03-27 21:45", "08:45")] // 22:45 in winter, a day before a night an hour short
    [InlineData("2026-10-23 20:45", "10:45")] // 22:45 in summer, a day before a night an hour long
    public void A_reminder_a_day_ahead_keeps_out_of_the_quiet_hours_across_a_change_of_the_clocks(
        string utc,
        string wait
    ) =>
        Install.PlayOnce(
            _ =>
            {
                // The launch has taken a few seconds off the wait.
                var expected = TimeSpan.Parse(wait, CultureInfo.InvariantCulture).TotalSeconds;
                var offset = NotificationManager.GetTimeOffset((int)TimeSpan.FromDays(1).TotalSeconds);
                Assert.InRange(offset, Math.Max(0, expected - 10), expected);
            },
            At(utc)
        );

    private static LaunchOptions At(string utc) =>
        new()
        {
            Now = DateTime.SpecifyKind(DateTime.Parse(utc, CultureInfo.InvariantCulture), DateTimeKind.Utc),
            TimeZone = Zones.CentralEurope,
        };
}
