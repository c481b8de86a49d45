/*
 * Plays duels, invites and pokes between real game installs and a server hosted by the test. An
 * install keeps its files between calls of Play, so each call is a new sitting of the same player,
 * while Launch gives a game that stays open over several Do calls. Time passes only where a test
 * moves it, through the server's calendar or SkipTime, and that has to happen before the sitting
 * that should notice. ChallengeDustyAndGiveUp sets up the tests that need an answer from a rival.
 */
namespace Drovanite.Scenarios;

public sealed class DuelScenarios
{
    [Fact]
    public void Two_copies_of_the_game_play_a_whole_duel()
    {
        using var server = new HostedServer();
        using var annsInstall = server.NewInstall();
        using var bobsInstall = server.NewInstall();
        // Bob's game stays open through the whole test, also while Ann plays and the server
        // restarts. Being declared last, it is disposed before the installs and the server.
        using var bob = bobsInstall.Launch();
        // Bob logs in first, so that Ann finds a row for him.
        bob.Do(player => player.OpenMultiplayer().OpenFriends("Bob").Press(Key.Escape));

        annsInstall.Play(player =>
        {
            MultiplayerManager.GiveCups(20);
            // The calls on the left run before the argument is worked out, so FriendRow looks for
            // Bob when the friends list is already open.
            player.OpenMultiplayer().OpenFriends("Ann").Click(player.FriendRow("Bob").Child("PlayButton"));
            // Letting go of the throttle for two seconds costs Ann enough time for Bob to win with
            // an unbroken ride.
            player.StartRace().Release(Key.Up).Seconds(2).Hold(Key.Up).WaitForRaceResults();
            player.Click("InputField").Type("Beat me").Click("LevelButton").WaitFor(GameScreenType.Levels);

            var row = player.OpenMultiplayer().OpenFriends("Ann").FriendRow("Bob");
            // Her ride is in, so it's Bob's turn: she can poke him but not play.
            Assert.False(row.Child("PlayButton").Active);
            player.Click(row.Child("PokeButton"));
        });

        bob.Do(player =>
        {
            // Bob's game has been open since before Ann rode, so a minute is skipped to let it ask
            // for the list again.
            var row = player.SkipTime(TimeSpan.FromMinutes(1)).OpenMultiplayer().OpenFriends("Bob").FriendRow("Ann");
            Assert.Equal("Beat me", row.Get<Label>("MessageText").Text);
            player.Click(row.Child("PlayButton")).StartRace().WaitForRaceResults();
            Assert.Equal("Victory!", player.Read("MultiplayerPostGameRevanche/FinishCallout"));

            player.Click("LevelButton").StartRace().Seconds(1);
            // Ann's 20 cups are now Bob's, and the duel has moved on to its next track.
            Assert.Equal(("a_mp_002", 20), (LevelManager.CurrentLevelName, MultiplayerManager.Cups));
            // Giving up leaves a ride without a finish, which Ann meets below as a dead rival with
            // DNF for a time.
            player.Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults();
            player.Click("MultiplayerPostGameFriend/LevelButton").WaitFor(GameScreenType.Levels);
        });

        // Ann lost every cup to Bob while away, which the server knows of.
        server.Restart();
        annsInstall.Play(player =>
        {
            // Ann's game last knew of 20 cups, so the 0 has to come from the restarted server.
            Assert.Equal((0, 1), (MultiplayerManager.Cups, NewsListManager.ActiveRides));
            Assert.False(player.Sees("Notice"));
            Assert.Equal("1", player.OpenMultiplayer().Read("FriendsNotificationsPanel"));
            var row = player.OpenFriends("Ann").FriendRow("Bob");
            Assert.Equal("-20", row.Get<Label>("ScoreText").Text);

            player
                .Click(row.Child("PlayButton"))
                .WaitFor(GameScreenType.MultiplayerGameReplay)
                .WaitUntil(() => GameManager.aiStates is [{ finished: true }, { finished: true }], 120);
            // Taken as soon as both riders of the replay are through, to be compared with the
            // clock once the results show.
            var finish = GameManager.TimeElapsed;
            player.WaitForRaceResults();
            Assert.Equal("Defeat", player.Read("MultiplayerPostGameReplay/FinishCallout"));
            // The replay's clock stands at the last rider's time through the wait before the results.
            Assert.Equal(finish, GameManager.TimeElapsed, 0.05);

            player.Click("LevelButton").StartRace().WaitForRaceResults();
            Assert.True(Assert.Single(GameManager.aiStates).dead);
            Assert.Equal("DNF", player.Read("InfoPanelOpponent/TimeText"));
            player.Click("LevelButton").Settle();
            // Ann beats the ride that Bob gave up and so wins back the 20 cups she had lost.
            Assert.Equal(20, MultiplayerManager.Cups);
        });

        bob.Do(player =>
        {
            player.OpenMultiplayer().OpenFriends("Bob");
            // Bob's game, which has run all along, must learn of the loss as well.
            Assert.Equal(0, MultiplayerManager.Cups);
        });
    }

    [Fact]
    public void Inviting_survives_cancelled_dialogs_and_pays_when_friends_join()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        // Kept outside the sittings, because the amount noted in the first is compared in the
        // later ones.
        var coins = 0;

        install.Play(player =>
        {
            Player Invite() => player.Click("InviteFriendsButton").Click("PopupInviteFriends/InviteButton").Settle();

            player.OpenMultiplayer();
            // Cancelled twice, since the second try shows that the first left the button and the
            // dialog usable.
            for (var attempt = 0; attempt < 2; attempt++)
                Assert.Equal("MultiplayerMenu", Invite().Press(Key.Escape).Settle().Showing);
            Assert.False(MultiplayerManager.HasFB);

            // This time the login goes through and only the dialog after it is cancelled. Ann is
            // then logged in, but the invite must not count as sent, so the timestamp still allows
            // another.
            Invite().Type("Ann").Press(Key.Enter).Settle().Click("PlatformDialog/CancelButton").Settle();
            Assert.Equal("MultiplayerMenu", player.Showing);
            Assert.True(MultiplayerManager.HasFB && PushyInviteButtonBehaviour.TimestampIsOldEnough());

            MultiplayerManager.NumGames = 2;
            player.Frames().Click("PowerButton").Settle().Click("PopupInviteFriendsForPower/InviteButton").Settle();
            player.InviteContacts(5);
            // Invites really sent give 100 power and renew the timestamp, so the game may not push
            // for more yet.
            Assert.Equal(
                (100, false),
                (MultiplayerManager.PowerRating, PushyInviteButtonBehaviour.TimestampIsOldEnough())
            );
            Assert.EndsWith("+100", player.Read("LeaguePanel/PowerBonusPanel/Text"));
            Assert.EndsWith("+100", player.Click("LeagueButton").Settle().Read("PowerBonusPanel/Text"));
            coins = DataManager.Coins;
        });

        server.Calendar.Advance(TimeSpan.FromMinutes(5));
        // The first start pays the bonus, and the second shows that it isn't paid again: a repeat
        // would give 100000 above the noted coins.
        for (var launch = 0; launch < 2; launch++)
        {
            install.Play(player =>
            {
                Assert.Equal(coins + 50000, DataManager.Coins);
                // The login of the first sitting must last, so the name given here goes unused and
                // the card still reads Ann.
                player.OpenMultiplayer().OpenFriends("not asked").FriendRow("Sprocket [CPU]");
                Assert.Equal("Ann", player.Read("PlayerCard/NameText"));
            });
        }
    }

    [Theory]
    [InlineData(LineFault.LosesReply)]
    [InlineData(LineFault.Stalls)]
    public void An_invite_bonus_whose_reply_is_lost_is_paid_at_the_next_start(LineFault fault)
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        var coins = 0;
        install.Play(player =>
        {
            player.OpenMultiplayer().Click("InviteFriendsButton").Click("PopupInviteFriends/InviteButton").Settle();
            player.Type("Ann").Press(Key.Enter).Settle();
            player.InviteContacts(5);
            coins = DataManager.Coins;
        });

        // The server pays the two who have joined by the next start, but its answer never reaches the game.
        server.Calendar.Advance(TimeSpan.FromMinutes(5));
        var options = install.Options;
        // The game mustn't wait for replies here, because the one under test doesn't arrive. The
        // clock is set to the server's so that both agree on the time passed.
        install.Options = options with
        {
            Now = server.Calendar.GetUtcNow().UtcDateTime,
            WaitsForMap = false,
            WaitsForReplies = false,
        };
        var address = server.Address;
        install.Play(player =>
        {
            using var line = new FaultyLine(player, address, seed: 1);
            // Only this one method is disturbed; the other requests get their replies, so the
            // missing coins can be put down to it.
            line.Set(fault, method: "get_invite_bonus");
            player.Seconds(5);
            // Without the reply the game must not guess at a bonus.
            Assert.Equal(coins, DataManager.Coins);
        });
        var preferences = install.PathOf(Preferences.FileName);
        // Copied while the bonus is still outstanding, to be put back after it has been paid.
        var withMark = File.ReadAllBytes(preferences);

        server.Calendar.Advance(TimeSpan.FromMinutes(1));
        // Uses the options from before the faulty sitting, with only the clock moved on, so the
        // game waits for its replies again.
        install.Options = options with { Now = server.Calendar.GetUtcNow().UtcDateTime };
        install.Play(_ => Assert.Equal(coins + 50000, DataManager.Coins));

        // A game that dies after its save took the coins, and before its preferences let the mark go, leaves the mark
        // on the disk; the start after it is paid nothing more.
        File.WriteAllBytes(preferences, withMark);
        server.Calendar.Advance(TimeSpan.FromMinutes(1));
        install.Options = options with { Now = server.Calendar.GetUtcNow().UtcDateTime };
        install.Play(player =>
        {
            player.Seconds(5);
            // The mark makes the game ask once more, but the sum stays at one bonus: 50000 above
            // the noted coins and not 100000.
            Assert.Equal(coins + 50000, DataManager.Coins);
        });
    }

    [Theory]
    [InlineData(10, "100")]
    [InlineData(31, "0")]
    public void A_race_starts_with_the_power_rating_that_the_bike_has_while_and_after_the_power_boost_runs(
        int minutes,
        string shown
    )
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann");
            DataManager.GiveTemporaryPowerBoost();
            DataManager.SetupTemporaryBoostExpirationCheck();
            MultiplayerManager.RecalculateMyPowerRating();
            // Ten minutes fall within the boost and 31 after it. The second that follows gives the
            // running game time to notice the end.
            player.SkipTime(TimeSpan.FromMinutes(minutes)).Seconds(1);

            player.Click(player.FriendRow("Dusty [CPU]").Child("PlayButton")).WaitAtRaceStart();
            // Despite its name, the label shows the power rating at the start of a race.
            Assert.Equal(shown, player.Read("InfoPanelBubblePlayer/TimeText"));
        });
    }

    [Fact]
    public void A_rival_answers_a_challenge_and_its_poke_leads_to_the_friends()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();

        install.Play(ChallengeDustyAndGiveUp);

        // The server words its pokes in one language, so the game has to say them in the player's.
        server.Calendar.Advance(TimeSpan.FromMinutes(1));
        // The change of language comes between the sittings, so the poke must be put into German
        // when it is shown.
        install.Options = install.Options with { Culture = "de-DE" };
        install.Play(player =>
        {
            player.OpenMultiplayer().Click("LeagueButton").Settle();
            Assert.Contains("Dusty [CPU] wartet auf deine Fahrt!", player.Read("NewsPanel/MainText"));
            // Its friends tab leads away from this screen, so the button shows the way rather than a close.
            Assert.Equal(
                (true, false),
                (player.Sees("NewsPanel/ImageButtonOk"), player.Sees("NewsPanel/ImageButtonCancel"))
            );

            var row = player.Click("NewsPanel/Button").Settle().FriendRow("Dusty [CPU]");
            Assert.Equal("MultiplayerMenu", player.Showing);
            // Noted before the removal, because the list loses this entry and the id is needed for
            // the last check.
            var dusty = MultiplayerManager.OpponentsStarted.Single(friend => friend.Name == "Dusty [CPU]").FBID;
            player.Click(row.Child("RemoveButton")).Settle();

            // Still a player until the server says otherwise, and so no one to invite.
            Assert.Contains(dusty, MultiplayerManager.FBFriendsPlaying);
            // Longer than the minute after which the list is asked for again, so the server's
            // answer has replaced what the game held.
            player.Seconds(70);
            Assert.DoesNotContain(MultiplayerManager.OpponentsStarted, friend => friend.Name == "Dusty [CPU]");
            Assert.DoesNotContain(dusty, MultiplayerManager.FBFriendsPlaying);
        });
    }

    /// <summary>
    /// The two ids lie at opposite ends. Were int.MaxValue kept as the latest poke heard, each
    /// ordinary id after it would look old and Dusty's poke would be lost.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_poke_id_that_no_database_gives_from_another_server_leaves_the_next_pokes_heard(int id)
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(ChallengeDustyAndGiveUp);

        // A session pointed at another server, which tells of a poke under an id that the first one never gives.
        using (var other = new ScriptedServer())
        {
            // Built from the game's own path, so the scripted answer meets exactly the request for
            // news that the game sends.
            var news = MultiplayerManager.MethodPath + "get_news";
            var pokes = new JsonList(
                new JsonMap
                {
                    ["id"] = id,
                    ["name"] = "Mallory",
                    ["message"] = "",
                }
            );
            other.Answer(news, new JsonMap { ["pokes"] = pokes, ["active_rides"] = 7 }.ToString());
            install.Options = install.Options with { ServerAddress = other.Address };
            // The 7 is a number to recognise: once it shows, the reply with the odd poke has been
            // taken in and the sitting may end.
            install.Play(player => player.WaitUntil(() => NewsListManager.ActiveRides == 7));
        }

        server.Calendar.Advance(TimeSpan.FromMinutes(1));
        // Back on the first server, whose poke has an ordinary id and must still reach the news
        // panel.
        install.Options = install.Options with { ServerAddress = server.Address };
        install.Play(player =>
        {
            player.OpenMultiplayer().Click("LeagueButton").Settle();
            Assert.Contains("Dusty [CPU]", player.Read("NewsPanel/MainText"));
        });
    }

    [Fact]
    public void A_replay_watched_again_after_the_game_was_closed_pays_its_win_once()
    {
        using var server = new HostedServer();
        using var annsInstall = server.NewInstall();
        using var bobsInstall = server.NewInstall();
        bobsInstall.Play(player => player.OpenMultiplayer().OpenFriends("Bob"));
        annsInstall.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann").Click(player.FriendRow("Bob").Child("PlayButton"));
            player.StartRace().WaitForRaceResults().Click("LevelButton").WaitFor(GameScreenType.Levels);
        });

        // Bob dawdles, so that the replay is Ann's win, and opens the next race.
        bobsInstall
            .SkipTime(TimeSpan.FromMinutes(1))
            .Play(player =>
            {
                player.OpenMultiplayer().OpenFriends("Bob").Click(player.FriendRow("Ann").Child("PlayButton"));
                // Three seconds without throttle make Bob the slower rider, so the replay that Ann
                // sees is a win for her.
                player.StartRace().Release(Key.Up).Seconds(3).Hold(Key.Up).WaitForRaceResults();
                // Bob also gives up the next race, so that a revanche is waiting for Ann behind
                // the replay.
                player.Click("LevelButton").StartRace().Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults();
                player.Click("LevelButton").WaitFor(GameScreenType.Levels);
            });

        // Ann watches the replay and closes the game at the start of the revanche, twice.
        var paid = new List<(int Coins, int Wins)>();
        for (var sitting = 0; sitting < 2; sitting++)
        {
            annsInstall
                .SkipTime(TimeSpan.FromMinutes(1))
                .Play(player =>
                {
                    var row = player.OpenMultiplayer().OpenFriends("Ann").FriendRow("Bob");
                    // Noted before the replay, so each sitting records only what it earned itself.
                    var (coins, wins) = (DataManager.Coins, MultiplayerManager.NumWins);
                    player
                        .Click(row.Child("PlayButton"))
                        .WaitFor(GameScreenType.MultiplayerGameReplay)
                        .WaitForRaceResults();
                    Assert.Equal("Victory!", player.Read("MultiplayerPostGameReplay/FinishCallout"));
                    // Stops at the start line: the revanche isn't ridden, so the next sitting is
                    // offered the same replay again.
                    player.Click("LevelButton").WaitAtRaceStart();
                    paid.Add((DataManager.Coins - coins, MultiplayerManager.NumWins - wins));
                });
        }

        // The first sitting brings 250 coins and one win, the second neither, although both show
        // the victory.
        Assert.Equal([(250, 1), (0, 0)], paid);
    }

    [Fact]
    public void The_duels_keep_the_place_scrolled_to_while_the_list_is_asked_for_again()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann");
            player.Click("InviteFriendsButton").Click("PopupInviteFriends/InviteButton").Settle();
            // Eight invites and the eleven hours after them fill the list with enough friends to
            // scroll.
            player.InviteContacts(8);
        });
        server.Calendar.Advance(TimeSpan.FromHours(11));

        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann").Seconds(3);
            var list = player.Find("FriendGamesPanel/ScrollView").Get<ScrollView>();
            player.TurnWheel("FriendGamesPanel/ScrollView", -40).Seconds(2);
            // Position 0 is the lower end of the list, which a turn of 40 downwards reaches and
            // can't pass.
            Assert.Equal(0, list.VerticalPosition);

            // Past the minute after which the list is asked for again.
            player.Seconds(70);
            Assert.Equal(0, list.VerticalPosition);
        });
    }

    /// <summary>Logs in, opens a duel with a rival and gives its race up, which the rival then answers.</summary>
    private static void ChallengeDustyAndGiveUp(Player player)
    {
        player.OpenMultiplayer().OpenFriends("Ann").Click(player.FriendRow("Dusty [CPU]").Child("PlayButton"));
        // Giving up still counts as a ride handed in, so the duel passes to the rival without a
        // finish.
        player.StartRace().Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults().Click("LevelButton");
        // Waits until the map is back, so that the sitting doesn't end while the results are still
        // being left.
        player.WaitFor(GameScreenType.Levels);
    }
}
