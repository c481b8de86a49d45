/*
 * Covers rewarded videos by two routes. Four tests play the game itself through an install: a
 * video is shown by AdManager or by a click on a button, then left early or watched, and the test
 * compares the player's holdings, the buttons and the events the server has stored. The remaining
 * test puts ScriptedAds in the platform's place and raises Completed and Closed by hand, which
 * gives it orders of events that a played video would not. In both, the caller's answers collect
 * in a list, so a missing, doubled or misplaced answer fails the comparison.
 */
using System.Threading;

namespace Drovanite.Scenarios;

public sealed class RewardedVideoTests
{
    private const string CoinsButton = "RewardedVideoButton";

    [Fact]
    public void A_video_pays_once_and_only_when_watched_to_its_end()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall(new LaunchOptions { HasAds = true });
        install.Play(player =>
        {
            player.AcceptPrivacy();
            // A spin can only be measured as 0 or 1 below. With one already at hand, before +
            // amount would come to 2 and could not be reached, so the prize is taken first.
            SpinManager.GetPrize();
            SpinManager.GivePrize();
            (AdManager.IncentiveType Type, int Amount, Func<int> Holding)[] rewards =
            [
                (AdManager.IncentiveType.Coin, 2500, () => DataManager.Coins),
                (AdManager.IncentiveType.Spin, 1, () => SpinManager.CanHazSpin() ? 1 : 0),
                (AdManager.IncentiveType.Replay, 1, () => GameManager.multiPlayerRestarts),
            ];

            foreach (var (type, amount, holding) in rewards)
            {
                List<bool> answers = [];
                // Read once for both rounds, so the second comparison also catches anything the
                // abandoned video paid.
                var before = holding();

                AdManager.ShowRewarded(type, amount, answers.Add);
                // Leaves the video unfinished after 4.5 seconds. The answer to this round must be
                // false and the holding unchanged.
                player.Seconds(4.5).Press(Key.Enter).Press(Key.Escape).Frames(2);
                Assert.Equal(before, holding());

                AdManager.ShowRewarded(type, amount, answers.Add);
                // The extra six seconds leave time for a second payment or a second answer to turn
                // up, if there were one.
                player.WatchVideo().Seconds(6);
                Assert.Equal(before + amount, holding());
                Assert.Equal([false, true], answers);
            }
        });

        // Six videos were shown but three are recorded, one for each type in the order of the
        // loop, so an abandoned video leaves no such event.
        Assert.Equal(["Coins", "ExtraSpin", "ExtraMPRestart"], server.Infos("rewardedShown"));
    }

    [Fact]
    public void A_completion_counts_only_for_the_video_on_screen_and_one_that_comes_late_pays_nothing() =>
        Install.PlayOnce(player =>
        {
            var slot = new ScriptedVideo();
            // Has to come before Initialize, so that the slot Rewarded asks the platform for is
            // the scripted one.
            Platform.Ads = new ScriptedAds(slot);
            var video = new Rewarded();
            video.Initialize("unit");
            List<bool> answers = [];

            Assert.True(video.Show(answers.Add));
            // The usual order, completion and then closing, gives the first true. Both are raised
            // on another thread, and the frames after them let the game take them up before the
            // next show.
            slot.Complete();
            slot.Close();
            player.Frames(2);

            // The client's word that the next video was watched comes only after the player closed it.
            Assert.True(video.Show(answers.Add));
            slot.Close();
            player.Frames(2);
            // Belongs to a show that has already ended. It may neither change that show's false
            // nor be kept for the next one.
            slot.Complete();

            // This show gets no completion of its own, so a true here could only come from the
            // late one before it.
            Assert.True(video.Show(answers.Add));
            slot.Close();
            player.Frames(2);
            Assert.Equal([true, false, false], answers);
        });

    [Fact]
    public void The_coins_button_rests_for_half_an_hour_after_it_has_paid_wherever_the_player_goes()
    {
        // Finds the button anew on each call, so the same check serves the multiplayer menu, the
        // level screen and the second session.
        static bool IsOffered(Player player) => player.Settle().Find(CoinsButton).Get<RewardedVideoBehaviour>().visible;

        using var install = new Install(new LaunchOptions { HasAds = true });
        // The next session is a new launch of the same install, so the coins and the start of the
        // rest must be stored by the time this block ends.
        using (var killed = install.Launch())
        {
            killed.Do(player =>
            {
                // A video left with Escape starts no rest: the button is still offered afterwards
                // on the multiplayer screen.
                player.AcceptPrivacy().Click(CoinsButton).Settle().Press(Key.Escape).Settle();
                Assert.True(IsOffered(player.OpenMultiplayer()));

                player.Click(CoinsButton).WatchVideo().Press(Key.Escape).WaitFor(GameScreenType.Levels);
                Assert.False(IsOffered(player));
            });
        }

        // 28 minutes fall short of the half hour and 3 more make 31, so the checks stand on either
        // side of its end, with a little room for the time the sessions take themselves.
        install
            .SkipTime(TimeSpan.FromMinutes(28))
            .Play(player =>
            {
                Assert.Equal((2500, false), (DataManager.Coins, IsOffered(player)));
                Assert.True(IsOffered(player.SkipTime(TimeSpan.FromMinutes(3)).Seconds(1)));
            });
    }

    [Fact]
    public void A_video_gives_one_more_restart_to_a_race_that_has_none_left_once_a_load()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall(new LaunchOptions { HasAds = true });
        install.Play(player =>
        {
            player
                .OpenMultiplayer()
                .Click("LeagueButton")
                .Settle()
                .Click("PlayButton")
                .StartRace()
                .Seconds(1)
                .Release(Key.Up);
            // With no restarts left, the crash screen that follows has reason to offer the video.
            GameManager.multiPlayerRestarts = 0;
            GameManager.ExecuteCommand(GameCommand.KillBike);
            player.WaitFor(GameScreenType.MultiplayerCrash).Settle();

            player.Click("ReastartForAdButton").Settle().Press(Key.R).Press(Key.Escape).Settle();
            Assert.Equal("x0", player.Read("RestartsText"));

            player.Click("ReastartForAdButton").WatchVideo();
            Assert.Equal("x1", player.Read("RestartsText"));
            // One video is the limit for this load, so the offer goes as soon as it has paid.
            Assert.False(player.Sees("ReastartForAdButton"));
            player.Press(Key.Enter).StartRace();

            // Loaded again without leaving the level, as a duel's next race is, it is a new race with a video of its own.
            Assert.True(MultiplayerManager.CurrentOpponent.Play());
            player.StartRace().Seconds(1);
            // Brings back the same state as before the first video, so that only the new load can
            // explain why the button is there again.
            GameManager.multiPlayerRestarts = 0;
            GameManager.ExecuteCommand(GameCommand.KillBike);
            player.WaitFor(GameScreenType.MultiplayerCrash).Settle();
            Assert.True(player.Sees("ReastartForAdButton"));
        });
    }

    [Fact]
    public void Without_a_video_the_caller_is_told_the_coins_button_stays_and_the_load_is_tried_again()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            List<bool> answers = [];
            AdManager.ShowRewarded(AdManager.IncentiveType.Replay, 1, answers.Add);
            // Checked with no frame in between, so the refusal has to come within the call itself.
            Assert.Equal([false], answers);

            var coins = DataManager.Coins;
            var button = player.OpenMultiplayer().Settle().Find(CoinsButton).Get<RewardedVideoBehaviour>();
            player.Click(CoinsButton).Settle();
            Assert.True(button.visible);
            Assert.Equal(Lang.Get("UI:Ads:NoVideo"), player.Read("Notice"));

            // Turns ads on in the middle of the session. A video that is ready within a second
            // shows that loading is tried again without a new launch.
            Settings.Override("NoAds", "false");
            player.WaitUntil(AdManager.IsRewardedReady, limitSeconds: 1).Click(CoinsButton).WatchVideo();
            Assert.False(button.visible);
            Assert.Equal(coins + 2500, DataManager.Coins);
        });

        Assert.Equal(["rewarded"], server.Infos("adshown"));
    }

    private sealed class ScriptedAds(ScriptedVideo video) : IAdClient
    {
        public void Initialize(string appId) { }

        public IAd Interstitial(string unitId) => video;

        public IRewardedAd RewardedVideo(string unitId) => video;
    }

    /// <summary>A video that is always loaded, and completes and closes only when told, from another thread as a client may.</summary>
    private sealed class ScriptedVideo : IRewardedAd
    {
        public event Action? Loaded;
        /// <summary>
        /// A scripted video is loaded from the start and has no failure to report, so handlers are
        /// accepted and dropped.
        /// </summary>
        public event Action<string>? LoadFailed
        {
            add { }
            remove { }
        }
        public event Action? Completed;
        public event Action? Closed;

        public bool IsLoaded => true;

        public void Load() => Loaded?.Invoke();

        public void Show() { }

        public void Complete() => OnClientThread(() => Completed?.Invoke());

        public void Close() => OnClientThread(() => Closed?.Invoke());

        /// <summary>
        /// Join makes the handlers finish before Complete or Close returns, which keeps the order
        /// of events exact although they run on another thread. A handler that waited for the
        /// test's thread would hang here.
        /// </summary>
        private static void OnClientThread(Action raise)
        {
            var thread = new Thread(() => raise());
            thread.Start();
            thread.Join();
        }
    }
}
