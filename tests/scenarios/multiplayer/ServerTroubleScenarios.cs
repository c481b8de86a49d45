/*
 * Drives the multiplayer screens against servers and connections that fail, and checks that the
 * player is told, can go on, and has cups counted correctly. Trouble comes from a ScriptedServer
 * with canned replies, from a HostedServer that is stopped or reached through a FaultyLine, or
 * from a bare socket that stays silent. TryEverything is the shared walk through the screens, and
 * PlayOverAFaultyLine the shared launch behind a faulty line. Tests that span several launches
 * keep one install, so the next launch starts from what the last one left on disk.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Drovanite.Scenarios;

public sealed class ServerTroubleScenarios
{
    /// <summary>
    /// A track that the game has, unlike a_mp_999, which the tests use for one that it does not
    /// know.
    /// </summary>
    private const string Level = "a___001";
    private const string Stock = "0,0,0,0,0";

    /// <summary>
    /// These calls get the bad answer in the first test. Their paths are built by putting the name
    /// after MethodPath, so a call that TryEverything makes but that is missing here would not get
    /// the answer under test.
    /// </summary>
    private static readonly string[] Methods =
    [
        "login",
        "get_friends",
        "get_league_game",
        "get_leaderboard",
        "post_a_game",
    ];

    /// <summary>
    /// The two counts are requests per question. A 500 is tried again, up to 5 times for a query
    /// and 7 for a post, while a 200 with a senseless body is final after 1. The third case is
    /// valid JSON with wrong types: a number where the list of friends belongs and a word for the
    /// cups.
    /// </summary>
    [Theory]
    [InlineData("500 Internal Server Error", "", 5, 7)]
    [InlineData("200 OK", "<html>Welcome to the hotel</html>", 1, 1)]
    [InlineData("200 OK", """{"friends":7,"cups":"many"}""", 1, 1)]
    public void A_server_that_answers_badly_hangs_no_screen(string status, string body, int attempts, int postAttempts)
    {
        using var server = new ScriptedServer();
        foreach (var method in Methods)
            server.Answer(MultiplayerManager.MethodPath + method, System.Text.Encoding.UTF8.GetBytes(body), status);

        Install.PlayOnce(
            player => TryEverything(player, "FailBadConnection"),
            new() { ServerAddress = server.Address }
        );

        // TryEverything opens the league and then retries it once, so the question is put twice: 2
        // * 5 = 10 requests under a 500, and 2 * 1 = 2 when the body is bad.
        Assert.Equal(2 * attempts, server.RequestsTo(MultiplayerManager.MethodPath + "get_league_game").Length);
        var posts = server.RequestsTo(MultiplayerManager.MethodPath + "post_a_game");
        Assert.Equal(postAttempts, posts.Length);
        // Splitting gives one piece more than there are separators, hence the - 1. The last post
        // must hold as many &MarkIV= fields as posts were made: seven in the seventh try under a
        // 500, one in a lone post.
        Assert.Equal(postAttempts, posts[^1].Split("&MarkIV=").Length - 1);
    }

    /// <summary>
    /// An empty list is a valid answer, so the league shows a retry button where a race would be.
    /// Counting requests tells a reused answer from a new question: 1 after the quick retry, 2
    /// after the later one.
    /// </summary>
    [Fact]
    public void A_retry_of_a_league_that_offered_nobody_shows_the_answer_again_and_later_asks_anew()
    {
        const string Path = MultiplayerManager.MethodPath + "get_league_game";
        using var server = new ScriptedServer();
        server.Answer(Path, """{"friends":[]}""");

        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy().OpenMultiplayer().Click("LeagueButton");
                player.WaitUntil(() => player.Sees("RetryButton"), limitSeconds: 11);

                // Within the two seconds in which the last answer is reused.
                Assert.True(player.Click("RetryButton").Frames(3).Sees("RetryButton"));
                Assert.Single(server.RequestsTo(Path));

                // Three seconds outlast the two in which the answer is reused, so this click has
                // to reach the server.
                player.Seconds(3).Click("RetryButton");
                player.WaitUntil(() => server.RequestsTo(Path).Length == 2 && player.Sees("RetryButton"));
            },
            new() { ServerAddress = server.Address }
        );
    }

    /// <summary>
    /// errorKey separates two kinds of failure. A reply that cannot be read counts as a bad
    /// connection, whereas one that never comes runs into the popup's time limit and shows the Fail
    /// text.
    /// </summary>
    [Theory]
    [InlineData("a declared 200 MB body", "FailBadConnection")]
    [InlineData("5,000 random bytes", "FailBadConnection")]
    [InlineData("no answer", "Fail")]
    public void A_server_that_answers_garbage_is_in_trouble_and_a_retry_asks_it_again(string reply, string errorKey)
    {
        const string Path = MultiplayerManager.MethodPath + "get_leaderboard";
        using var server = new ScriptedServer();
        switch (reply)
        {
            case "no answer":
                server.Stall(Path);
                break;
            case "a declared 200 MB body":
                // 209715200 is 200 * 1024 * 1024, yet a single byte of body follows the headers.
                // The error therefore has to come without the declared amount ever arriving.
                server.Garble(Path, "HTTP/1.1 200 OK\r\nContent-Length: 209715200\r\n\r\n{"u8.ToArray());
                break;
            default:
                // The bytes come from a formula, so a failure can be repeated. The largest
                // product, 4999 * 7919 = 39,587,081, fits an int, and the cast keeps the low eight
                // bits of the shifted value.
                server.Garble(Path, [.. Enumerable.Range(0, 5000).Select(at => (byte)(at * 7919 >> 3))]);
                break;
        }

        Install.PlayOnce(
            player =>
            {
                // The start of the game may already have raised an error, which has to be closed
                // before the menu can be used.
                if (player.AcceptPrivacy().Sees("ErrorPanel"))
                    player.Click("ErrorPanel/OkButton");
                player.OpenMultiplayer().Click("LeaderboardsButton");
                player.WaitUntil(() => player.Sees("PopupMultiplayerLoading/ErrorPanel"), limitSeconds: 11);
                Assert.Equal(Lang.Get("UI:MultiplayerPopupLoading:" + errorKey), player.Read("ErrorPanel/InfoText"));

                // The count so far is the base for the comparison, because failed requests may
                // have been repeated by now. What matters is that the number grows after the
                // retry.
                var asked = server.RequestsTo(Path).Length;
                player.Settle().Click("ErrorPanel/OkButton").Click("RetryButton").Seconds(1);
                // SpinUntil waits in real time, up to five seconds, since the request may reach
                // the server a little after the game's frames have run.
                Assert.True(SpinWait.SpinUntil(() => server.RequestsTo(Path).Length > asked, TimeSpan.FromSeconds(5)));
            },
            // Only a reply that never comes may leave the frames to run ahead of the network.
            new() { ServerAddress = server.Address, WaitsForReplies = reply != "no answer" }
        );
    }

    /// <summary>
    /// Starting a server and then stopping it yields an address on which nobody listens. A
    /// connection that cannot be made has its own text, FailNoInternet, apart from the one for a
    /// bad answer.
    /// </summary>
    [Fact]
    public void A_server_that_is_down_hangs_no_screen()
    {
        using var server = new HostedServer();
        server.Stop();

        Install.PlayOnce(player => TryEverything(player, "FailNoInternet"), new() { ServerAddress = server.Address });
    }

    /// <summary>
    /// No address is set in the options, so the game turns to its built-in server. Handing Locate a
    /// task that has already failed plays the part of a start that went wrong, and the player must
    /// then read FailNoServer and no text about the connection.
    /// </summary>
    [Fact]
    public void A_built_in_server_that_did_not_start_is_named_and_not_the_connection() =>
        Install.PlayOnce(player =>
        {
            Server.Game.Locate(Task.FromException<string>(new IOException("The database cannot be opened.")));
            TryEverything(player, "FailNoServer");
        });

    [Fact]
    public void A_silent_server_hangs_no_screen_and_its_late_failures_leave_a_ride_alone()
    {
        // Port 0 lets the system pick a free port. The listener is started but accepts nothing, so
        // connections can open while their requests wait for a reply that does not come.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();

        Install.PlayOnce(
            player =>
            {
                // What went wrong with one race is no reason given for a request that later takes too long.
                player.AcceptPrivacy();
                // The track is unknown, so this race ends in an error text of its own. It comes
                // first so that a reason left over from it would show in the walk below, which
                // expects Fail.
                new MPOpponent
                {
                    MPType = MPTypes.first,
                    NextTrack = "a_mp_999",
                    Done = true,
                }.Play();
                Assert.Equal(Lang.Get("MP:UnknownTrack"), player.Settle().Read("ErrorPanel/InfoText"));
                player.Click("ErrorPanel/OkButton");

                TryEverything(player, "Fail");
                player.LoadLevel(Level).StartRiding().Seconds(1);
                var showing = player.Showing;

                // Closing the listener breaks the requests that still wait. From here on a frame
                // also waits until Http is idle, so the failures land within the next six seconds
                // of the ride, where neither the screen nor the running game may change.
                listener.Dispose();
                player.FrameRan += Http.WaitUntilIdle;
                player.Seconds(6);
                Assert.Equal((showing, true), (player.Showing, GameManager.initialized));
            },
            new() { ServerAddress = $"http://{listener.LocalEndpoint}", WaitsForReplies = false }
        );
    }

    /// <summary>
    /// Two launches share one install. In the first the player gives up against Dusty, and in the
    /// second wins the revanche and goes on to the race after it. The cases differ in the wait at
    /// that start line: none, or 11 seconds, which is as long as other tests here allow for an
    /// error to appear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revanche_whose_first_post_fails_counts_however_long_the_player_waits_at_the_start_line(bool waits)
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        var address = server.Address;
        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann").Click(player.FriendRow("Dusty [CPU]").Child("PlayButton"));
            player.StartRace().Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults().Click("LevelButton");
            player.WaitFor(GameScreenType.Levels);
        });

        server.Calendar.Advance(TimeSpan.FromMinutes(1));
        install.Play(player =>
        {
            // The line works normally until a fault is set, so the friends list, the replay and
            // the revanche itself are not disturbed.
            using var line = new FaultyLine(player, address, seed: 1);
            var row = player.OpenMultiplayer().OpenFriends("Ann").FriendRow("Dusty [CPU]");
            player.Click(row.Child("PlayButton")).WaitFor(GameScreenType.MultiplayerGameReplay).WaitForRaceResults();
            player.Click("LevelButton").StartRace().WaitForRaceResults();
            Assert.Equal("Victory!", player.Read("FinishCallout"));

            // Only the first try of the revanche's post fails to get through.
            line.Set(LineFault.Down);
            // Leaving the results leads to the next race, and the line is down until its start is
            // reached, so the first post fails on the way. It is restored only then, which leaves
            // a later try free to get through.
            player.Click("LevelButton").WaitAtRaceStart();
            line.Set(LineFault.None);
            if (waits)
                player.Seconds(11);

            Assert.False(player.Sees("ErrorPanel"));
            player.Hold(Key.Up).WaitFor(GameScreenType.MultiplayerGame).Seconds(1);
            // The 20 cups are the proof that the revanche was counted in the end. They are read
            // after the next race has begun, so the repeated post did not hold that race up
            // either.
            Assert.Equal(20, MultiplayerManager.Cups);
        });
    }

    /// <summary>
    /// The order of steps matters. The line stalls after the league's offer has arrived, so the
    /// offer succeeds and it is the ride fetched by PlayButton that hangs.
    /// </summary>
    [Fact]
    public void A_league_race_that_the_player_was_told_took_too_long_does_not_start_when_its_ride_comes_late() =>
        PlayOverAFaultyLine(
            (player, line) =>
            {
                player.OpenMultiplayer().Click("LeagueButton");
                player.WaitUntil(() => !player.Sees(GameScreenType.PopupMultiplayerLoading)).Settle();

                // The opponent's ride is held back past the wait that the popup allows.
                line.Set(LineFault.Stalls);
                player.Click("PlayButton").WaitUntil(() => player.Sees("PopupMultiplayerLoading/ErrorPanel"), 11);
                Assert.Equal(Lang.Get("UI:MultiplayerPopupLoading:Fail"), player.Read("ErrorPanel/InfoText"));
                player.Click("ErrorPanel/OkButton");

                // The held-back ride can now arrive, and five seconds give it time to act. Both a
                // running game and a level still loading are ruled out, because either would mean
                // that the late reply was taken up.
                line.Set(LineFault.None);
                player.Seconds(5);
                Assert.Equal(
                    (GameScreenType.MultiplayerLeagueDifficulty, false),
                    (player.Screen, GameManager.initialized || LevelManager.IsLoading)
                );
            }
        );

    /// <summary>
    /// The two faults differ in what the server may know. With Down the report does not get
    /// through, while with LosesReply the server may have booked it although the game hears
    /// nothing. The first needs a repeat, and in the second that repeat must not count again.
    /// </summary>
    [Theory]
    [InlineData(LineFault.Down)]
    [InlineData(LineFault.LosesReply)]
    public void Cups_won_on_the_wheel_reach_the_server_once_though_their_report_failed(LineFault fault)
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        // This launch has a sound connection, so that the account exists before posts start to
        // fail.
        install.Play(player => player.OpenMultiplayer().Settle());
        var options = install.Options;
        install.Options = options with { WaitsForReplies = false };
        var address = server.Address;
        install.Play(player =>
        {
            using var line = new FaultyLine(player, address, seed: 1);
            // The fault is limited to the post_ methods, so other requests of this launch still
            // get through.
            line.Set(fault, method: "post_");
            MultiplayerManager.GiveCups(200);
            player.Seconds(15);

            // More posts than the server keeps of an account's others go through before the report is sent again.
            line.Set(LineFault.None);
            // The ten extra cups are single ones, so the balance tells the outcomes apart: 210 if
            // the report counts once, 10 if it is lost, 410 if it counts twice.
            for (var post = 0; post < 10; post++)
            {
                MultiplayerManager.GiveCups(1);
                player.Frames();
            }
            player.Seconds(5);
        });

        install.Options = options;
        // The first launch may still send what was owed, and the second shows that it is not
        // counted again. Comparing with a list of one item also demands that exactly one account
        // matches.
        for (var start = 0; start < 2; start++)
        {
            install.Play(player => player.Seconds(5));
            Assert.Equal(["210"], server.Column("SELECT CAST(cups AS TEXT) FROM accounts WHERE kind = 0"));
        }
    }

    /// <summary>
    /// A 200 status is no proof that the report was booked. The cups must outlive the launch that
    /// got the page and be sent by a later one.
    /// </summary>
    [Fact]
    public void Cups_won_on_the_wheel_stay_owed_when_the_server_answers_their_report_with_a_page_that_is_no_reply()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player => player.OpenMultiplayer().Settle());

        // A page in front of a server that is down for maintenance, as a misconfigured proxy may send with a 200.
        using var maintenance = new ScriptedServer();
        maintenance.Answer(MultiplayerManager.MethodPath + "post_", "<html>Back soon</html>");
        var options = install.Options;
        // The install keeps its files while the address changes, so the game takes the maintenance
        // page for its own server's reply.
        install.Options = options with { ServerAddress = maintenance.Address };
        install.Play(player =>
        {
            MultiplayerManager.GiveCups(200);
            player.Seconds(3);
        });
        // Without this check the test could pass merely because nothing was sent during the
        // maintenance.
        Assert.NotEmpty(maintenance.RequestsTo(MultiplayerManager.MethodPath + "post_"));

        install.Options = options;
        install.Play(player => player.Seconds(5));
        Assert.Equal(["200"], server.Column("SELECT CAST(cups AS TEXT) FROM accounts WHERE kind = 0"));
    }

    /// <summary>
    /// The report fails while Ann is logged in, and she then logs out. The debt has to stay with
    /// her profile through the switch, neither dropped at the log-out nor credited to the guest.
    /// </summary>
    [Fact]
    public void Cups_that_a_profile_won_on_the_wheel_reach_it_though_it_logged_out_and_in_again_meanwhile()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        var options = install.Options;
        install.Options = options with { WaitsForReplies = false };
        var address = server.Address;
        install.Play(player =>
        {
            using var line = new FaultyLine(player, address, seed: 1);
            player.OpenMultiplayer().OpenFriends("Ann");
            line.Set(LineFault.Down, method: "post_");
            MultiplayerManager.GiveCups(200);
            player.Seconds(15);
            // The line is sound again before the log-out, so the rest of the test depends on the
            // change of profile and not on the connection.
            line.Set(LineFault.None);

            UIManager.SwitchScreen(GameScreenType.Settings);
            player.Settle().Click("LogOutButton").Settle();
            // No name is typed this time, so HasFB is checked below to be sure that the log-in
            // went through before the launch ends.
            GameManager.ExecuteCommand(GameCommand.FBLogin);
            player.Seconds(2);
            Assert.True(MultiplayerManager.HasFB);
        });

        install.Options = options;
        install.Play(player => player.Seconds(5));
        Assert.Equal(["200"], server.Column("SELECT CAST(cups AS TEXT) FROM accounts WHERE kind = 1"));
    }

    /// <summary>
    /// A list that was asked for before the removal may still name the challenge, and taking it
    /// over as it stands would bring the row back.
    /// </summary>
    [Fact]
    public void A_challenge_removed_while_the_list_of_friends_is_on_its_way_stays_removed() =>
        PlayOverAFaultyLine(
            (player, line) =>
            {
                player.OpenMultiplayer().OpenFriends("Ann").Click(player.FriendRow("Dusty [CPU]").Child("PlayButton"));
                player.StartRace().Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults().Click("LevelButton");
                player.WaitFor(GameScreenType.Levels).SkipTime(TimeSpan.FromMinutes(1));
                player.OpenMultiplayer().OpenFriends("Ann").Seconds(3);

                // The panel's refresh a minute later is slow to come back, and the player removes the challenge meanwhile.
                line.Set(LineFault.Stalls, method: "get_friends");
                // 61 seconds pass the one-minute refresh, whose reply is held by then. The stall
                // covers get_friends alone, so the removal can go through in the meantime.
                player.Seconds(61).Click(player.FriendRow("Dusty [CPU]").Child("RemoveButton")).Seconds(1);
                line.Set(LineFault.None);
                player.Seconds(3);

                // The data and the rows built on the screen are checked separately, because a late
                // list could bring the name back in either.
                Assert.DoesNotContain("Dusty [CPU]", MultiplayerManager.OpponentsStarted.Select(friend => friend.Name));
                Assert.DoesNotContain(
                    "Dusty [CPU]",
                    player.Find("FriendGamesPanel/Content").Children.Select(row => row.Get<Label>("NameText").Text)
                );
            }
        );

    [Fact]
    public void A_friends_list_that_comes_back_after_a_log_out_is_not_the_guests() =>
        PlayOverAFaultyLine(
            (player, line) =>
            {
                player.OpenMultiplayer().OpenFriends("Ann");
                // The 200 cups set Ann apart from a guest, who has none. Without them the 0 read
                // at the end would look the same whether or not her late reply had been taken
                // over.
                MultiplayerManager.GiveCups(200);
                player.Seconds(1);

                // The panel's refresh a minute later is slow to come back, and the player logs out meanwhile.
                line.Set(LineFault.Stalls);
                player.Seconds(61);
                UIManager.SwitchScreen(GameScreenType.Settings);
                player.Settle().Click("LogOutButton").Settle();
                // The stalled replies are let go after the log-out, so they arrive while a guest
                // is playing.
                line.Set(LineFault.None);

                UIManager.SwitchScreen(GameScreenType.Levels);
                player.Settle().OpenMultiplayer().Click("FriendsToggle").Settle();
                Assert.Equal("0", player.Read("CupPanel/Text"));
                Assert.Empty(player.Find("FriendGamesPanel/Content").Children);
            }
        );

    /// <summary>
    /// No reply is scripted for the game's posts, so the result of the revanche is lost. The next
    /// race is already under way when the player is told, and it has to be paused for the message.
    /// </summary>
    [Fact]
    public void A_lost_revanche_stops_the_next_race_to_say_so_and_telemetry_names_each_track()
    {
        using var server = new ScriptedServer();

        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy();
                // Track and NextTrack differ, so the revanche is ridden on a___001 and the race
                // after it on a___002, and their telemetry can be told apart.
                new MPOpponent
                {
                    MPType = MPTypes.revanche,
                    Track = Level,
                    NextTrack = "a___002",
                    Done = true,
                }.Play();
                player.StartRace().Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults().Click("LevelButton");

                player.StartRace().WaitUntil(() => player.Sees("ErrorPanel"), limitSeconds: 5).Settle();
                Assert.Equal((GameScreenType.MultiplayerPause, true), (player.Screen, GameManager.gamePaused));
                player.Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults().Click("LevelButton").Settle();
            },
            new() { ServerAddress = server.Address }
        );

        // Collection demands exactly two finishMP records, in this order. If the track were named
        // after the game had moved on to the next race, the first would already say a___002.
        Assert.Collection(
            server.RequestsTo("/proc/velkor_stats.php").Where(form => form.Contains("finishMP")),
            revanche => Assert.Contains("StyleName=a___001", revanche),
            first => Assert.Contains("StyleName=a___002", first)
        );
    }

    /// <summary>
    /// Lost and Newer name tracks that cannot be raced, and the ride of Lost also climbs out of its
    /// folder with "../". Odd has a real track, but a ride name that needs escaping in a URL and
    /// that is answered with a web page.
    /// </summary>
    [Fact]
    public void Names_from_the_server_lead_nowhere_and_what_does_not_decode_is_not_cached()
    {
        // The one ride name serves as the friend's id, the challenge's ride and the player's half
        // of the replay, while the opponent's half is always "damaged".
        static JsonMap Friend(string name, string track, string ride) =>
            new()
            {
                ["id"] = ride,
                ["name"] = name,
                ["picture"] = "yes",
                ["player_upgrades"] = Stock,
                ["next_track"] = track,
                ["challenge"] = new JsonMap
                {
                    ["track"] = track,
                    ["ride"] = ride,
                    ["time"] = 30,
                    ["upgrades"] = Stock,
                    ["replay_track"] = track,
                    ["replay_my_time"] = 30,
                    ["replay_opp_time"] = 31,
                    ["replay_my_ride"] = ride,
                    ["replay_opp_ride"] = "damaged",
                    ["replay_my_upgrades"] = Stock,
                    ["replay_opp_upgrades"] = Stock,
                },
            };

        using var server = new ScriptedServer();
        var friends = new JsonList(
            Friend("Lost", "superlevellist", "../escape"),
            Friend("Newer", "a_mp_999", ""),
            Friend("Odd", Level, "a b?c")
        );
        server.Answer(
            MultiplayerManager.MethodPath + "get_friends",
            new JsonMap { ["cups"] = 5, ["friends"] = friends }.ToString()
        );
        // The space and the question mark have to arrive as %20 and %3F. Left as it is, the ?
        // would begin a query and the request would miss this path.
        server.Answer("/newmp/rides/a%20b%3Fc.bytes", "<html>Welcome to the hotel</html>");
        server.Answer("/a%20b%3Fc/picture?type=square&height=128&width=128", "<html>Welcome to the hotel</html>");
        using var install = new Install(new() { ServerAddress = server.Address });
        // The cache already holds a file under the name that the replay asks for, with content
        // that is no ride.
        Files.Write(install.PathOf("mp-cache/damaged.bytes"), "not a ride");

        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann");
            foreach (var name in (string[])["Lost", "Newer"])
            {
                player.Click(player.FriendRow(name).Child("PlayButton"));
                Assert.Equal(Lang.Get("MP:UnknownTrack"), player.Settle().Read("ErrorPanel/InfoText"));
                player.Press(Key.Escape);
            }

            // Neither ghost of this replay can be loaded.
            player.Click(player.FriendRow("Odd").Child("PlayButton"));
            player.WaitFor(GameScreenType.MultiplayerPostGameReplay, limitSeconds: 5);
        });

        Assert.NotEmpty(server.RequestsTo("/newmp/rides/a%20b%3Fc.bytes"));
        // A request for this ride shows that the cached copy was turned down. The empty folder
        // then shows that neither that copy nor the web page sent for the other ride was kept.
        Assert.NotEmpty(server.RequestsTo("/newmp/rides/damaged.bytes"));
        Assert.Empty(Directory.GetFiles(install.PathOf("mp-cache")));
    }

    /// <summary>
    /// Of 5000 friends the menu shows Reply.MostRows, and F0 in the first row shows that the cut
    /// keeps the front of the list.
    /// </summary>
    [Fact]
    public void A_list_of_thousands_of_friends_is_cut_to_what_the_menu_can_build_each_minute()
    {
        using var server = new ScriptedServer();
        var friends = Enumerable
            .Range(0, 5000)
            .Select(at => new JsonMap
            {
                ["id"] = $"f{at}",
                ["name"] = $"F{at}",
                ["player_upgrades"] = Stock,
            });
        server.Answer(
            MultiplayerManager.MethodPath + "get_friends",
            new JsonMap { ["cups"] = 5, ["friends"] = new JsonList(friends) }.ToString()
        );

        Install.PlayOnce(
            player =>
            {
                player.OpenMultiplayer().OpenFriends("Ann");
                var rows = player.Find("FriendGamesPanel/Content").Children;
                Assert.Equal(Reply.MostRows, rows.Count);
                Assert.Equal("F0", rows[0].Get<Label>("NameText").Text);
            },
            new() { ServerAddress = server.Address }
        );
    }

    /// <summary>
    /// The code points from 0x20000 on take two chars each, so the name is 1 + 2 * 20000 = 40001
    /// chars long.
    /// </summary>
    [Fact]
    public void A_name_of_thousands_of_letters_is_cut_before_the_menu_looks_for_fonts_that_draw_them()
    {
        // Letters of a script that no font on the machine draws, after one that shifts each pair of halves by one.
        var name = "A" + string.Concat(Enumerable.Range(0x20000, 20000).Select(char.ConvertFromUtf32));
        using var server = new ScriptedServer();
        var friend = new JsonMap
        {
            ["id"] = "f",
            ["name"] = name,
            ["player_upgrades"] = Stock,
        };
        server.Answer(
            MultiplayerManager.MethodPath + "get_friends",
            new JsonMap { ["cups"] = 5, ["friends"] = new JsonList(friend) }.ToString()
        );

        Install.PlayOnce(
            player =>
            {
                player.OpenMultiplayer().OpenFriends("Ann");
                var shown = player.Find("FriendGamesPanel/Content").Children.Single().Get<Label>("NameText").Text;
                // The leading A puts the first half of each pair at an odd index. A cut at an even
                // limit would leave a first half without its second, so one char fewer is kept:
                // under a limit of 4, the A and one whole pair remain, 3 chars.
                Assert.Equal(name[..(Reply.MostShownLength - 1)], shown);
            },
            new() { ServerAddress = server.Address }
        );
    }

    /// <summary>
    /// The three rejected replies each break a different rule: two characters that are no letters,
    /// three letters, and a list where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"LV"}""", "LV")]
    [InlineData("""{"country":"--"}""", "")]
    [InlineData("""{"country":"LVA"}""", "")]
    [InlineData("""["LV"]""", "")]
    public void Only_a_two_letter_country_is_kept(string reply, string kept)
    {
        using var server = new ScriptedServer();
        server.Answer(MultiplayerManager.MethodPath + "country", reply);

        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy().Settle();
                Assert.Equal(kept, DataManager.Country);
            },
            new() { ServerAddress = server.Address }
        );
        // A rejected answer is not asked for again, so the count is one in each case.
        Assert.Single(server.RequestsTo(MultiplayerManager.MethodPath + "country"));
    }

    [Fact]
    public void A_fresh_install_is_offered_its_backup_by_the_real_server()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            foreach (var level in DataManager.Levels.Values.Take(3))
                level.Tried = true;
            DataManager.Coins = 4321;
            DataManager.Flush();
            player.Settle();
        });

        // Without its save the next launch starts afresh, privacy question included, so the coins
        // have to come back through the backup that the first launch left on the server.
        File.Delete(install.PathOf("gamedata.vexa"));
        install.Play(player =>
        {
            player
                .AcceptPrivacy()
                .WaitFor(GameScreenType.PopupRestoreBackup)
                .Click("PopupRestoreBackup/RestoreButton")
                .Settle();
            Assert.Equal(4321, DataManager.Coins);
        });
    }

    /// <summary>Visits every screen that needs the server. Each shows the error once, and lets the player go on.</summary>
    /// <summary>One launch against a real server, through a line that fails when it is told to.</summary>
    private static void PlayOverAFaultyLine(Action<Player, FaultyLine> play)
    {
        // The disposals run in reverse order: the line at the end of the launch, then the install,
        // and the server last.
        using var server = new HostedServer();
        // Frames must not wait for replies here. During a stall that wait would keep the game's
        // own time limits from running out.
        using var install = server.NewInstall(new LaunchOptions { WaitsForReplies = false });
        var address = server.Address;
        install.Play(player =>
        {
            using var line = new FaultyLine(player, address, seed: 1);
            play(player, line);
        });
    }

    /// <summary>
    /// Expects a player at the start of a launch and leaves it on the Levels screen. errorKey is
    /// the end of the text key that each failure must show. The steps depend on their order, since
    /// each begins on the screen where the one before it ended, and the first test relies on the
    /// league being asked for exactly twice.
    /// </summary>
    private static void TryEverything(Player player, string errorKey)
    {
        // The 12 seconds after OK are longer than the 11 allowed for an error to appear, so a
        // second error for the same failure would be up by then. Showing must match the screen
        // behind it, with no popup left over.
        void CloseError(GameScreenType behind)
        {
            player.WaitUntil(() => player.Sees("PopupMultiplayerLoading/ErrorPanel"), limitSeconds: 11);
            Assert.Equal(Lang.Get("UI:MultiplayerPopupLoading:" + errorKey), player.Read("ErrorPanel/InfoText"));
            player.Settle().Click("ErrorPanel/OkButton").Seconds(12);
            Assert.Equal(behind.ToString(), player.Showing);
        }

        if (player.AcceptPrivacy().Sees("ErrorPanel"))
            player.Click("ErrorPanel/OkButton");

        player.OpenMultiplayer().Click("LeagueButton");
        CloseError(GameScreenType.MultiplayerLeagueDifficulty);
        // The retry stands in for the greyed race, and takes its key.
        Assert.True(player.Press(Key.Enter).Sees("ProgressTextBottom") || errorKey != "Fail");
        CloseError(GameScreenType.MultiplayerLeagueDifficulty);

        player.Press(Key.Escape).Click("LeaderboardsButton");
        CloseError(GameScreenType.MultiplayerLeaderboards);
        Assert.True(player.Sees("RetryButton") && !player.Sees("LoadingImage"));

        player
            .Press(Key.Escape)
            .Click("FriendsToggle")
            .Click("LogInButton/Button")
            .Settle()
            .Type("Ann")
            .Press(Key.Enter);
        CloseError(GameScreenType.MultiplayerMenu);
        Assert.True(player.Sees("RetryButton") && !player.Sees("LoadingImage"));

        // A server in trouble offers no opponent, so one is made by hand with a track that the
        // game has. Giving up produces a result to post, and that post is what fails over the
        // Levels screen.
        new MPOpponent
        {
            MPType = MPTypes.first,
            NextTrack = Level,
            Done = true,
        }.Play();
        player.StartRace().Press(Key.Escape).Click("GiveUpButton").WaitForRaceResults().Click("LevelButton");
        CloseError(GameScreenType.Levels);
        Assert.False(GameManager.initialized);

        // Single player sends its backup and telemetry to the same server, and must not hear of it.
        player.OpenLevel(Level).RideToFinish().WaitFor(GameScreenType.PostGame).Press(Key.Enter).Seconds(12);
        Assert.Equal(("Levels", false), (player.Showing, player.Sees(GameScreenType.PopupMultiplayerLoading)));
    }

    // A server that gives a log-in only the player's name, picture and cups cannot be told from one that lost them: a
    // fall to no cups after the player's challenges were beaten while away is a fair one there.
    [Fact]
    public void A_log_in_that_says_nothing_of_races_is_not_taken_for_an_account_made_anew()
    {
        using var server = new ScriptedServer();
        using var install = server.NewInstall();
        // The first launch waits for 100 cups, so that the 0 sent to the second is a real fall in
        // the eyes of the game and could raise a notice.
        server.Answer(MultiplayerManager.MethodPath + "login", """{"name":"Ann","picture":"","cups":"100"}""");
        install.Play(player => player.WaitUntil(() => MultiplayerManager.Cups == 100));

        server.Answer(MultiplayerManager.MethodPath + "login", """{"name":"Ann","picture":"","cups":"0"}""");
        install.Play(player =>
        {
            player.WaitUntil(() => MultiplayerManager.LoggedIn).Settle();
            Assert.Equal(0, MultiplayerManager.Cups);
            // The message reads the notice only when there is one, so that a failure quotes its
            // text.
            Assert.False(player.Sees("Notice"), player.Sees("Notice") ? player.Read("Notice") : "");
        });
    }
}
