/*
 * Drives a launched game with ads on and watches when the interstitial card appears. The tests set
 * the game state that permits a card, let frames or skipped time pass, and look for it in the
 * scene. One measures the pauses between cards, one closes a single condition at a time, and one
 * leaves the window for hours.
 */
namespace Drovanite.Scenarios;

public sealed class InterstitialTests
{
    private static readonly LaunchOptions WithAds = new() { HasAds = true };

    [Fact]
    public void Interstitials_keep_their_pace_and_start_it_again_after_a_long_absence() =>
        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy();
                DataManager.Levels["a___001"].Tried = true;
                // The first pause may fall up to two seconds short of 30, since measuring starts
                // after the launch and the privacy popup have used some time.
                Assert.InRange(SecondsToNextAd(player), 28, 30);

                foreach (var pause in (int[])[10, 40, 10, 40, 10, 10, 10])
                    Assert.Equal(pause, SecondsToNextAd(player), tolerance: 0.25);

                // An absence of 301 seconds restarts the sequence: the next pause is 30 again, not
                // the 10 or 40 seen in mid-sequence.
                player.LoseFocus().SkipTime(TimeSpan.FromSeconds(301)).GainFocus();
                Assert.Equal(30, SecondsToNextAd(player), tolerance: 0.25);
            },
            WithAds
        );

    [Fact]
    public void Each_gate_holds_an_interstitial_back_until_it_opens() =>
        Install.PlayOnce(
            player =>
            {
                var levels = DataManager.Levels;
                (Action Close, Action Open)[] gates =
                [
                    (() => levels["a___001"].Tried = false, () => levels["a___001"].Tried = true),
                    (() => AdManager.JustFinishedRace = false, () => player.OpenLevel("a___001").LeaveRide()),
                    (() => levels["a___006"].Tried = true, () => levels["a___007"].Tried = true),
                    (() => SpinManager.spinInProgress = true, () => SpinManager.spinInProgress = false),
                    (() => UIManager.SwitchScreen(GameScreenType.Settings), () => player.Press(Key.Escape)),
                ];

                player.AcceptPrivacy();
                DataManager.HasRatedUs = DataManager.CoinsGifted = true;
                // The gates share one session, so each must be left open, with its card closed,
                // before the next is tried.
                foreach (var (close, open) in gates)
                {
                    // Set before closing, because the second gate closes by clearing this very
                    // flag.
                    AdManager.JustFinishedRace = true;
                    close();
                    // 44 seconds outlasts the longest pause of 40, so a missing card is due to the
                    // closed gate and not to the pace.
                    Assert.False(player.Seconds(44).Sees("AdCard"));

                    open();
                    player.WaitUntil(() => player.Sees("AdCard"), limitSeconds: 2.1).Settle();
                    Assert.False(player.ClickAt(new Vector2(20, 20)).Sees("AdCard"));
                }
            },
            WithAds
        );

    /// <summary>
    /// Returns the seconds from the call until the next card has been shown and closed with Escape.
    /// The card must be gone on return, so that successive calls measure successive pauses. The
    /// limit of 45 leaves room for the 40 second pause.
    /// </summary>
    private static double SecondsToNextAd(Player player)
    {
        var start = Clock.RealTime;
        AdManager.JustFinishedRace = true;
        player.WaitUntil(() => Scene.Find("AdCard") is not null, limitSeconds: 45).Press(Key.Escape);

        Assert.False(player.Sees("AdCard"));
        Assert.Equal(GameScreenType.Levels, player.Screen);
        return Clock.RealTime - start;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_interstitial_comes_due_while_the_player_is_away(bool minimised) =>
        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy();
                DataManager.Levels["a___001"].Tried = true;
                DataManager.HasRatedUs = DataManager.CoinsGifted = true;
                player.OpenLevel("a___001").LeaveRide().Settle();
                Assert.False(player.Sees("AdCard"));

                // The frames go on behind a minimised or covered window; a long absence starts the pace again.
                (minimised ? player.Minimise() : player.LoseFocus())
                    .Seconds(60)
                    .SkipTime(TimeSpan.FromHours(2));
                (minimised ? player.Restore() : player.GainFocus()).Seconds(3);
                Assert.False(player.Sees("AdCard"), "An interstitial met the player on the way back.");

                // The card still comes, within the restarted pause of 30 seconds and a margin of
                // one, so the absence delays it without cancelling it.
                player.WaitUntil(() => player.Sees("AdCard"), limitSeconds: 31);
            },
            new LaunchOptions { HasAds = true }
        );
}
