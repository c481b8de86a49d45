/*
 * Checks what a share earns and when. The first three tests click through the game's share buttons
 * and the platform's dialogs, two of them launching the same install again to see that the result
 * was kept. The last replaces the social network with SlowNetwork, which holds the callback of a
 * post until the test calls Answer, so that the result can come after the game has moved on.
 */
namespace Drovanite.Scenarios;

public sealed class SharingTests
{
    private const string Confirm = "PlatformDialog/ConfirmButton";

    [Fact]
    public void The_share_button_pays_for_a_post_and_not_for_a_cancelled_one()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        // Declared outside both sessions, because the second one compares its coins with the
        // amount the first one started from.
        var coins = 0;
        using (var killed = install.Launch())
        {
            killed.Do(player =>
            {
                coins = DataManager.Coins;
                player.AcceptPrivacy().Settle().Click("Levels/ShareButton").Settle();
                Assert.Equal("7500", player.Read("PopupFreeCoins/CoinsText"));

                player.Click("FBButton").Settle().Press(Key.Escape);
                player.Click("TwitterButton").Settle().Press(Key.Escape);
                // Confirming the name leads on to another dialog, and Escape cancels that one. The
                // next attempt needs only Confirm, as the name has been given by then.
                player.Click("FBButton").Settle().Type("Robin").Click(Confirm).Settle().Press(Key.Escape);
                Assert.Equal(coins, DataManager.Coins);

                player.Click("FBButton").Settle().Click(Confirm).Settle();
                Assert.False(player.Sees(GameScreenType.PopupFreeCoins));
            });
        }

        install.Play(player =>
        {
            // Read in a new launch, so the reward and the hidden button come from what was stored.
            Assert.Equal(coins + 7500, DataManager.Coins);
            Assert.False(player.Sees("Levels/ShareButton"));
        });
        // Facebook was opened three times but has two results: the attempt given up before a name
        // was entered is not recorded.
        Assert.Equal(["coins-notok", "coins-ok"], server.Infos("sharefb"));
        Assert.Equal(["coins-notok"], server.Infos("sharetw"));
        Assert.Equal(["7500"], server.Infos("sharerwrd"));
    }

    [Fact]
    public void The_multiplayer_share_button_shows_only_between_its_offer_and_its_reward() =>
        Install.PlayOnce(player =>
        {
            var button = player.OpenMultiplayer().Settle().Find("MultiplayerMenu/ShareButton");
            Assert.False(Pointers.CanReach(button));

            // Set directly to open the offer, without playing up to the point where the game would
            // make it.
            DataManager.ShowedMultiplayerFreeCoins = true;
            player.Click(button).Settle().Click("TwitterButton").Settle().Click(Confirm).Settle();
            // The two rewards have flags of their own, so taking the multiplayer one leaves the
            // other still to be had.
            Assert.Equal((true, false), (DataManager.MultiplayerFreeCoinsReceived, DataManager.FreeCoinsReceived));
            Assert.False(Pointers.CanReach(button));
        });

    [Fact]
    public void A_share_opens_a_bonus_level_for_good()
    {
        const string bonus = "a___007_BONUSS";
        using var install = new Install();
        using (var killed = install.Launch())
        {
            killed.Do(player =>
            {
                // Any level will do behind the name.
                Files.Write(
                    Path.Combine(App.DataFolder, "Levels", bonus + ".bytes"),
                    Resources.Bytes("Levels/a___001")!
                );
                // Makes the data folder a source of resources, so that the level file written
                // above can be found under its name.
                Resources.Mount(App.DataFolder);

                player.Unlock("a___005").Settle();
                player
                    .Click("Levels/" + bonus)
                    .Settle()
                    .Click("TwitterButton")
                    .Settle()
                    .Click(Confirm)
                    .WaitForStartLine();
                // The confirmed post has led straight into the level, with no second click on it.
                Assert.Equal(bonus, LevelManager.CurrentLevelName);
                Assert.False(player.Sees(GameScreenType.PopupUnlockBonusLevels));
            });
        }

        install.Play(_ => Assert.True(DataManager.Levels[bonus].Shared));
    }

    [Fact]
    public void Only_a_true_success_pays_and_a_late_one_reopens_nothing() =>
        Install.PlayOnce(player =>
        {
            var network = new SlowNetwork();
            Platform.Social = network;
            // Fixes the start of the links, which are compared in full at the end.
            Settings.Override("WebSite", "https://game.example");
            (SocialResult Result, bool Pays)[] cases =
            [
                (new() { Raw = """{"post_id":"1"}""" }, true),
                (new() { Raw = "invalid" }, false),
                (new() { Raw = """{"error":"no such id"}""" }, false),
                (new() { Raw = """{"id":"1"}""", Error = "refused" }, false),
                (new() { Raw = """{"id":"1","cancelled":true}""" }, false),
                (new() { Raw = """{"id":"1"}""" }, true),
                (new() { Raw = "posted" }, true),
            ];

            // An id pays only without an error or a cancelled mark beside it. Text that is not
            // JSON pays as well, as "posted" does, except for "invalid".
            foreach (var (result, pays) in cases)
            {
                var coins = DataManager.Coins;
                ShareManager.ShareToFacebookForFreeCoins();
                // The callback was stored by Share during the call above, and the coins are
                // compared at once, with no frame in between.
                network.Answer(result);
                Assert.Equal(coins + (pays ? 7500 : 0), DataManager.Coins);
                Assert.False(player.Sees(GameScreenType.PopupFreeCoins));
            }

            GameManager.SelectedLevelName = "a___001";
            ShareManager.ShareToFacebook();
            // The selection changes while the post is still unanswered. The share must count for
            // a___001, which was selected when it was posted, and not for the level selected now.
            GameManager.SelectedLevelName = "a___002";
            network.Answer(new() { Raw = "posted" });
            Assert.True(DataManager.Levels["a___001"].Shared);
            Assert.False(DataManager.Levels["a___002"].Shared);
            Assert.False(player.Sees(GameScreenType.PopupUnlockBonusLevels));
            Assert.Equal(GameScreenType.Levels, player.Screen);

            // Distinct keeps the order of first appearance, so this also fixes which link is used
            // first, second and third.
            Assert.Equal(
                ["https://game.example/", "https://game.example/fba/", "https://game.example/fbb/"],
                network.Links.Distinct()
            );
            // The last of the eight posts is the one for a level, the seven before it being for
            // coins. It carries the same link as the first.
            Assert.Equal(network.Links[0], network.Links[^1]);
        });

    /// <summary>Answers a post only when it is told to.</summary>
    private sealed class SlowNetwork : ISocialNetwork
    {
        public List<string> Links { get; } = [];

        /// <summary>
        /// Does nothing until the first post. Each Share replaces it, so only the latest post can
        /// be answered.
        /// </summary>
        public Action<SocialResult> Answer { get; private set; } = _ => { };

        public bool IsInitialized => true;

        /// <summary>
        /// The network counts as initialised and logged in from the start, so a share can go
        /// directly to Share.
        /// </summary>
        public AccessToken? AccessToken { get; } = new("1", "secret");

        /// <summary>
        /// This call, LogIn and Invite throw, so a share that took one of those ways would fail the
        /// test instead of waiting for an answer.
        /// </summary>
        public void Initialize(Action done) => throw new NotSupportedException();

        public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done) =>
            throw new NotSupportedException();

        public void Invite(InviteRequest request, Action<SocialResult> done) => throw new NotSupportedException();

        public void Share(FeedPost post, Action<SocialResult> done)
        {
            Links.Add(post.Link);
            Answer = done;
        }
    }
}
