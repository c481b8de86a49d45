/*
 * Plays duels against a test server as the game would: callers post races, read the friends list
 * and the news, poke and fetch ghosts, and the tests check the cups, turns and replays that come
 * back. xUnit builds a new instance for each test case, so each has its own server, with Ann and
 * Bob at 100 cups before it begins. One side posts a race, the other finds it as the challenge in
 * its friends row and answers it, which moves up to 20 cups. Time passes by adding to server.Now,
 * and ride files are changed in the callback given to server.Restart.
 */
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend.Tests;

public sealed class DuelTests : IAsyncLifetime
{
    private const string Rival = "cpu-dusty";

    private readonly TestServer server = new();
    private readonly Caller ann;
    private readonly Caller bob;

    public DuelTests()
    {
        ann = new Caller(server, "one").WithProfile("Ann");
        bob = new Caller(server, "two").WithProfile("Bob");
    }

    /// <summary>
    /// xUnit awaits this after the constructor, which can't await, and before the test. With 100
    /// cups each, a loser can pay the 20 of a lost race in full, so a result reads as 120 and 80.
    /// </summary>
    public async Task InitializeAsync()
    {
        await ann.Call("post_", ("WonCups", "100"));
        await bob.Call("post_", ("WonCups", "100"));
    }

    public Task DisposeAsync()
    {
        server.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task A_duel_goes_from_first_race_to_revanche_to_replay()
    {
        var row = (await ann.Friend(bob.Id))!;
        // ContainsKey tells a missing key from one that holds null; the indexer, used further
        // down, gives null for both.
        Assert.False(row.AsObject().ContainsKey("challenge"));
        await ann.Race(bob.Id, row["next_track"], "25.50");
        Assert.Equal(1, (int)(await ann.Friend(bob.Id))!["waiting"]!);

        row = (await bob.Friend(ann.Id))!;
        Assert.Equal("See you at the line", (string?)row["challenge"]!["message"]);
        Assert.Null(row["challenge"]!["replay_my_ride"]);
        Assert.NotEqual((string?)row["challenge"]!["track"], (string?)row["next_track"]);
        Assert.Equal(120, (int)(await bob.Race(ann.Id, row["challenge"]!["track"], "24.00"))["cups"]!);

        // The replay is held back until there is a race to follow it.
        Assert.Null((await ann.Friend(bob.Id))!["challenge"]);
        // Bob opens the second race with a crash, which is posted as a time of -1. The track comes
        // from the row he read before he answered.
        await bob.Race(ann.Id, row["next_track"], "-1");

        // Neither three days, nor a league visit, which sweeps old runs, nor a restart may cost
        // the duel its state or its ghosts.
        server.Now += TimeSpan.FromDays(3);
        await ann.LeagueOpponent();
        server.Restart();
        row = (await ann.Friend(bob.Id))!;
        var challenge = row["challenge"]!;
        Assert.Equal((80, -20, 0), (await ann.Cups(), (int)row["cups_balance"]!, (int)row["waiting"]!));
        Assert.Equal(
            (25.5, 24, -1),
            ((double)challenge["replay_my_time"]!, (double)challenge["replay_opp_time"]!, (double)challenge["time"]!)
        );
        foreach (var ride in new[] { "ride", "replay_my_ride", "replay_opp_ride" })
            await ann.Ride(challenge[ride]);
    }

    /// <summary>
    /// A finish falls on the posted time at sixty frames a second, rounded down, less one: 21.37 ×
    /// 60 = 1282.2 gives 1281, and 44.00 × 60 = 2640 gives 2639. A crash has no time to go by and
    /// ends on frame 900, halfway along the track.
    /// </summary>
    [Theory]
    [InlineData("21.37", "finish", 1281, TestServer.TrackLength)]
    [InlineData("44.00", "finish", 2639, TestServer.TrackLength)]
    [InlineData("-1", "crash", 900, TestServer.TrackLength / 2)]
    public async Task A_ghost_finishes_at_the_posted_time_or_crashes_on_the_ground(
        string time,
        string end,
        int frame,
        float x
    )
    {
        await ann.Race(bob.Id, "a_mp_001", time);

        var ride = await bob.Ride((await bob.Friend(ann.Id))!["challenge"]!["ride"]);

        var input = ride["Input"]!;
        Assert.Equal(end, (string?)input["events"]!["name"]!.AsArray()[^1]);
        Assert.Equal(frame, Number(input["events"]!["frameNum"]!.AsArray()[^1]));
        // The frame number also indexes bikePos, so the ghost must have reached its end point on
        // the very frame of its last event.
        Assert.Equal(x, Number(input["bikePos"]![frame]), 0.02);
        Assert.Equal("10", (string?)ride["Upgrades"]!["6"]);
        Assert.All(input["bikeRot"]!.AsArray(), angle => Assert.InRange(Math.Abs(Number(angle)), 179, 181));

        // Takes the part before the first comma, so "12.5,3" gives 12.5, and a value without a
        // comma is read whole. The invariant culture keeps the point a decimal one on any machine.
        static float Number(JsonNode? node) => float.Parse($"{node}".Split(',')[0], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Bob posts as if he had not yet heard of Ann's race, and his post has to count as the answer
    /// to hers: 22.00 beats 23.00, and the cups move once. Ann's second post comes while it is
    /// Bob's turn.
    /// </summary>
    [Fact]
    public async Task Two_first_races_that_cross_are_one_race_and_a_race_out_of_turn_is_refused()
    {
        await ann.Race(bob.Id, "a_mp_001", "22.00");
        var again = await ann.Send("post_a_game", ann.Form(Caller.Result("a_mp_002", "21.00", friend: bob.Id)));
        await bob.Race(ann.Id, "a_mp_001", "23.00");

        Assert.Equal(HttpStatusCode.Conflict, again.StatusCode);
        Assert.Equal((120, 80), (await ann.Cups(), await bob.Cups()));
    }

    /// <param name="minutes">How far the clock moves before the friends list is asked for; none for a poke.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(-59)]
    public async Task A_rival_answers_after_a_while_or_when_poked_even_after_the_clock_was_set_back(int? minutes)
    {
        await ann.Race(Rival, "a_mp_001", "21.00");
        Assert.Equal(1, (int)(await ann.Friend(Rival))!["waiting"]!);

        // A null stands for the poke, which must bring the answer without the clock moving. A
        // negative number sets the clock back to before the race was posted.
        if (minutes is { } moved)
            server.Now += TimeSpan.FromMinutes(moved);
        else
            await ann.Call("poke", ("ReceiverFBID", Rival));

        // The cups come in the same reply as the friends list, so the rival's answer has to be
        // settled before that reply is written.
        Assert.Equal(120, (int)(await ann.Call("get_friends"))["cups"]!);
        Assert.Equal(21, (double)(await ann.Friend(Rival))!["challenge"]!["replay_my_time"]!);
    }

    /// <summary>
    /// Cy, who has no cups, rides ten races of a duel in one time, against a rival's own pace or Bob's 25 s. A rival's
    /// cups are everyone's, no race pays cups that its loser did not have, and the duel's balance counts what was paid.
    /// </summary>
    [Theory]
    [InlineData(Rival, "-1", 0)]
    [InlineData("cpu-wobbles", "20.50", 200)]
    [InlineData("Bob", "-1", 0)]
    public async Task A_duel_moves_only_cups_that_exist_and_leaves_the_rivals_as_they_are(
        string opponent,
        string time,
        int cyCups
    )
    {
        var cy = new Caller(server, "three").WithProfile("Cy");
        var other = opponent == "Bob" ? bob.Id : opponent;
        var before = (int)(await cy.Friend(other))!["cups"]!;

        // Rides one race if it is this caller's turn: the open challenge if there is one, or else
        // a new race on next_track. While a race waits on the friend it does nothing.
        async Task Turn(Caller caller, string friend, string time)
        {
            var row = (await caller.Friend(friend))!;
            if ((int)row["waiting"]! == 0)
                await caller.Race(friend, (string)(row["challenge"]?["track"] ?? row["next_track"])!, time);
        }

        // Poking a rival after each turn makes it answer without the clock moving. At 20.50 Cy
        // wins all ten races, and 10 × 20 gives the 200 cups expected; with -1 Cy loses but has
        // nothing to pay, so both sides stay where they were.
        for (var race = 0; race < 10; race++)
        {
            await Turn(cy, other, time);
            if (opponent == "Bob")
                await Turn(bob, cy.Id, "25.00");
            else
                await cy.Call("poke", ("ReceiverFBID", other));
        }

        var row = (await cy.Friend(other))!;
        Assert.Equal((cyCups, before, cyCups), (await cy.Cups(), (int)row["cups"]!, (int)row["cups_balance"]!));
    }

    [Fact]
    public async Task A_poke_is_news_once_and_none_that_crosses_a_removal_and_a_removed_duel_frees_the_friend()
    {
        await ann.Race(bob.Id, "a_mp_001", "22.00");
        await ann.Call("poke", ("ReceiverFBID", bob.Id));

        var news = await bob.Call("get_news", ("LastID", "0"));
        var poke = Assert.Single(news["pokes"]!.AsArray())!;
        Assert.Equal("Ann", (string?)poke["name"]);
        Assert.Equal(1, (int)news["active_rides"]!);
        Assert.Empty((await bob.Call("get_news", ("LastID", $"{poke["id"]}")))["pokes"]!.AsArray());

        // Removal takes Ann off Bob's list but leaves Bob on hers, where she finds the track for
        // the race that she sends him below.
        await bob.Call("remove_challenge", ("FriendID", ann.Id));
        Assert.Null(await bob.Friend(ann.Id));

        // Ann's list still offered the poke as Bob removed her.
        await ann.Call("poke", ("ReceiverFBID", bob.Id));
        Assert.Empty((await bob.Call("get_news", ("LastID", $"{poke["id"]}")))["pokes"]!.AsArray());

        await ann.Race(bob.Id, (await ann.Friend(bob.Id))!["next_track"], "22.00");
        Assert.NotNull(await bob.Friend(ann.Id));
    }

    [Fact]
    public async Task A_crowded_server_lists_whom_a_profile_raced_and_those_nearest_in_cups_and_lets_it_race_anyone()
    {
        // Raced before the crowd is added, so that Ann has one opponent whom the list must put
        // ahead of 2,000 profiles level with her at 100 cups.
        await bob.Race(ann.Id, "a_mp_001", "22.00");
        server.Restart(() => AddProfiles(count: 2000, cups: 100));

        var friends = await ListedIds(ann);
        Assert.InRange(friends.Count(id => id.StartsWith("crowd-", StringComparison.Ordinal)), 10, 100);
        Assert.Equal(bob.Id, friends[0]);
        Assert.Equal(1, (int)(await ann.Call("get_news", ("LastID", "0")))["active_rides"]!);

        // A profile left off the list is still a friend, as everyone on the server is.
        var unlisted = Enumerable.Range(1, 2000).Select(n => $"crowd-{n}").First(id => !friends.Contains(id));
        await ann.Race(unlisted, "a_mp_001", "21.00");
        Assert.Contains(unlisted, await ListedIds(ann));

        // A guest has no friends, not even the profiles that everyone else has.
        var guest = new Caller(server, "three");
        using var poke = await guest.Send("poke", guest.Form(("ReceiverFBID", unlisted)));
        Assert.Equal(HttpStatusCode.Forbidden, poke.StatusCode);
    }

    /// <summary>
    /// Taken at its word, a LastID of 500 would hide each new poke until the ids had passed it. The
    /// poke must be told all the same, and its real id then works as usual.
    /// </summary>
    [Fact]
    public async Task A_game_that_last_heard_of_pokes_from_a_database_since_begun_anew_hears_the_new_ones()
    {
        await ann.Call("poke", ("ReceiverFBID", bob.Id));

        // Bob's game read pokes up to 500 from the database that was set aside for damage.
        var pokes = (await bob.Call("get_news", ("LastID", "500")))["pokes"]!.AsArray();
        Assert.Equal("Ann", (string?)Assert.Single(pokes)!["name"]);
        Assert.Empty((await bob.Call("get_news", ("LastID", $"{pokes[0]!["id"]}")))["pokes"]!.AsArray());
    }

    /// <summary>
    /// Thirty pokes at no more than 20 a reply take at least two rounds. Each round asks from the
    /// last id told, so the names match only if a reply holds the oldest pokes not yet told.
    /// </summary>
    [Fact]
    public async Task A_crowd_of_pokes_is_told_a_few_at_a_time_the_oldest_first()
    {
        for (var n = 0; n < 30; n++)
            await new Caller(server, $"poker{n}").WithProfile($"Poker {n}").Call("poke", ("ReceiverFBID", ann.Id));

        List<string> told = [];
        for (var lastId = "0"; ; )
        {
            var pokes = (await ann.Call("get_news", ("LastID", lastId)))["pokes"]!.AsArray();
            if (pokes.Count == 0)
                break;
            Assert.InRange(pokes.Count, 1, 20);
            told.AddRange(pokes.Select(poke => (string)poke!["name"]!));
            lastId = $"{pokes[^1]!["id"]}";
        }
        Assert.Equal(Enumerable.Range(0, 30).Select(n => $"Poker {n}"), told);
    }

    /// <summary>
    /// The second attempt is the same form signed anew, and has to get the same answer. Taken as a
    /// new question it would no longer find the friend new, as the next test shows, and the player
    /// would miss the bonus.
    /// </summary>
    [Fact]
    public async Task A_bonus_whose_reply_was_lost_comes_again_with_the_retry()
    {
        await ann.Call("post_invites", ("IDs[0]", "cpu-sandy"));
        server.Now += TimeSpan.FromMinutes(1);
        var form = ann.Form();

        foreach (var attempt in new[] { form, ann.Sign(form) })
        {
            using var response = await ann.Send("get_invite_bonus", attempt);
            Assert.Equal("""{"bonus_received":0,"bonus_new":1}""", await response.Content.ReadAsStringAsync());
        }
    }

    /// <summary>
    /// The rounds fall 0, 5, 10 and 510 minutes after the invitation. bonus_received counts the
    /// contacts already reported and bonus_new those that have joined since, so the first to join
    /// is new once and received from then on. The id "nobody" adds to neither.
    /// </summary>
    [Fact]
    public async Task Invited_contacts_join_later_and_pay_once()
    {
        await ann.Call("post_invites", ("IDs[0]", "cpu-sandy"), ("IDs[1]", "nobody"), ("IDs[2]", "cpu-riot"));
        Assert.Null(await ann.Friend("cpu-sandy"));

        foreach (var (minutes, received, joined) in new[] { (0, 0, 0), (5, 0, 1), (5, 1, 0), (500, 1, 1) })
        {
            server.Now += TimeSpan.FromMinutes(minutes);
            var bonus = await ann.Call("get_invite_bonus");
            Assert.Equal((received, joined), ((int)bonus["bonus_received"]!, (int)bonus["bonus_new"]!));
        }

        Assert.NotNull(await ann.Friend("cpu-sandy"));
        Assert.Null(await bob.Friend("cpu-sandy"));
    }

    private static async Task<List<string>> ListedIds(Caller caller) =>
        [.. (await caller.Call("get_friends"))["friends"]!.AsArray().Select(row => (string)row!["id"]!)];

    /// <summary>
    /// Writes the profiles straight into the database, as crowd-1 up to the count. The recursive
    /// query begins with one row before it tests the limit, so count has to be at least 1.
    /// </summary>
    private void AddProfiles(int count, int cups)
    {
        using var connection = server.OpenDatabase();
        using var command = new SqliteCommand(
            $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {count})
            INSERT INTO accounts (public_id, kind, name, cups, upgrades)
            SELECT 'crowd-' || i, 1, 'Crowd', {cups}, '0,0,0,0,0' FROM n
            """,
            connection
        );
        command.ExecuteNonQuery();
    }

    [Fact]
    public async Task A_track_none_of_whose_rides_can_be_read_is_left_out_and_stalls_no_duel()
    {
        // A duel's second race would be on the second track, whose every reference ride is damaged.
        server.Restart(() =>
        {
            foreach (var path in Directory.GetFiles(server.Folder, "a_mp_002_*.bytes"))
                File.WriteAllText(path, "not a ride");
        });
        // A rival's answer rides the first race and opens the second.
        await ann.Race(Rival, "a_mp_001", "21.00");
        server.Now += TimeSpan.FromMinutes(1);
        await Succeeds(ann.Send("get_friends", ann.Form()));

        // A friend's answer opens the second race, which must be one that can be posted.
        await ann.Race(bob.Id, (await ann.Friend(bob.Id))!["next_track"], "25.50");
        await bob.Race(ann.Id, (await bob.Friend(ann.Id))!["challenge"]!["track"], "24.00");
        var next = (await bob.Friend(ann.Id))!["next_track"];
        await Succeeds(bob.Send("post_a_game", bob.Form(Caller.Result(next, "24.00", friend: ann.Id))));

        // The league deals its tracks in turn too.
        var rival = await ann.LeagueOpponent();
        var offered = Caller.Result(rival["challenge"]!["track"], "21.00", rival["league_challenge_id"]);
        await Succeeds(ann.Send("post_a_game", ann.Form(offered)));
        await Succeeds(ann.Send("get_league_game", ann.Form()));
    }

    [Fact]
    public async Task A_race_unanswered_and_a_replay_unwatched_for_a_month_let_their_ghosts_go_and_free_the_duel()
    {
        // Bob answers Ann's race and sends his own; Ann, who has the replay of the first to watch, stays away, and so
        // does a race that she sent a rival, which answers only when she looks.
        await ann.Race(bob.Id, (await ann.Friend(bob.Id))!["next_track"], "25.50");
        await ann.Race(Rival, "a_mp_001", "25.00");
        var row = (await bob.Friend(ann.Id))!;
        await bob.Race(ann.Id, row["challenge"]!["track"], "24.00");
        await bob.Race(ann.Id, row["next_track"], "24.00");
        var shown = (await ann.Friend(bob.Id))!["challenge"]!;

        // At 29 days nothing is let go: both runs of the first race, Bob's of the second and Ann's
        // against the rival make four, and no ghost is loose.
        server.Now += TimeSpan.FromDays(29);
        await Sweep();
        Assert.Equal((4, 1), (Held(), (int)(await bob.Friend(ann.Id))!["waiting"]!));

        // A game that still shows the race can fetch its ghost until the sweep comes round again.
        server.Now += TimeSpan.FromDays(2);
        await Sweep();
        Assert.Equal(0, (int)(await bob.Friend(ann.Id))!["waiting"]!);
        await ann.Ride(shown["ride"]);
        await Sweep();
        // The one left is Ann's run against the rival, which has not answered yet and does so when
        // she next looks.
        Assert.Equal(1, Held());
        Assert.Null((await ann.Friend(bob.Id))!["challenge"]);
        await bob.Race(ann.Id, (await bob.Friend(ann.Id))!["next_track"], "24.00");
        Assert.NotNull((await ann.Friend(Rival))!["challenge"]!["replay_opp_time"]);

        // The league visit is what sweeps. Opened again with the same cups, the league shows the
        // same offer, so Bob gets more cups first to be dealt a new one.
        async Task Sweep()
        {
            await bob.Call("post_", ("WonCups", "100"));
            await bob.LeagueOpponent();
        }

        // The duels' runs, and the ghosts that no run rides any more.
        int Held()
        {
            using var database = server.OpenDatabase();
            using var query = new SqliteCommand(
                $"""
                SELECT (SELECT COUNT(*) FROM runs WHERE rider IN (SELECT id FROM accounts WHERE name IN ('Ann', 'Bob')))
                    + (SELECT COUNT(*) FROM ghosts WHERE name NOT IN (SELECT ghost FROM runs))
                """,
                database
            );
            return Convert.ToInt32(query.ExecuteScalar(), CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// With no room for 20 more on Ann's side, her win moves nothing: Bob keeps his 100 and the
    /// balance stays at 0, so no cups vanish between the two.
    /// </summary>
    [Fact]
    public async Task A_winner_with_the_most_cups_takes_none_and_the_loser_pays_none()
    {
        using (var database = server.OpenDatabase())
        using (var most = new SqliteCommand("UPDATE accounts SET cups = 9999999 WHERE name = 'Ann'", database))
            most.ExecuteNonQuery();
        await bob.Race(ann.Id, (await bob.Friend(ann.Id))!["next_track"], "25.50");
        await ann.Race(bob.Id, (await ann.Friend(bob.Id))!["challenge"]!["track"], "24.00");

        Assert.Equal(
            (9_999_999, 100, 0),
            (await ann.Cups(), await bob.Cups(), (int)(await ann.Friend(bob.Id))!["cups_balance"]!)
        );
    }

    /// <summary>
    /// Whether the track's files are gone or can't be read, Ann's open race on it can't be carried
    /// on. The duel has to begin again with her turn and no challenge, rather than wait for ever.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_rivals_challenge_on_a_track_that_is_raced_no_more_starts_the_duel_again(bool damaged)
    {
        await ann.Race(Rival, "a_mp_001", "25.00");
        server.Restart(() =>
        {
            foreach (var path in Directory.GetFiles(server.Folder, "a_mp_001_*.bytes"))
            {
                if (damaged)
                    File.WriteAllText(path, "not a ride");
                else
                    File.Delete(path);
            }
        });
        server.Now += TimeSpan.FromMinutes(1);

        await Succeeds(ann.Send("get_news", ann.Form(("LastID", "0"))));
        var row = (await ann.Friend(Rival))!;
        Assert.Equal((0, null), ((int)row["waiting"]!, row["challenge"]));
        await ann.Race(Rival, row["next_track"], "25.00");
    }

    private static async Task Succeeds(Task<HttpResponseMessage> sent)
    {
        var reply = await sent;
        Assert.True(reply.IsSuccessStatusCode, $"{(int)reply.StatusCode}: {await reply.Content.ReadAsStringAsync()}");
    }

    // The track's slowest ride, which ghosts of a crash and of slow times come from, cut short where it still notes its
    // finish: its frames end long before the frame that finishes.
    [Theory]
    [InlineData(100, "-1")]
    [InlineData(0, "-1")]
    [InlineData(0, "29.00")]
    public async Task A_reference_ride_cut_short_before_its_finish_costs_no_post_on_its_track(int kept, string time)
    {
        server.Restart(() => CutShort(Path.Combine(server.Folder, "a_mp_001_4.bytes"), kept));

        var reply = await ann.Send("post_a_game", ann.Form(Caller.Result("a_mp_001", time, friend: "cpu-dusty")));

        Assert.True(reply.IsSuccessStatusCode, $"{(int)reply.StatusCode}: {await reply.Content.ReadAsStringAsync()}");
    }

    /// <summary>
    /// Keeps the first frames of each list and leaves the events as they are, so that the finish
    /// points past the end. With kept at 0 the lists are empty.
    /// </summary>
    private static void CutShort(string path, int kept)
    {
        JsonNode ride;
        using (var zip = ZipFile.OpenRead(path))
            ride = JsonNode.Parse(zip.GetEntry("log")!.Open())!;
        foreach (var member in new[] { "rotation", "buttonA", "buttonB", "bikePos", "bikeRot", "bikeFly" })
        {
            var frames = ride["Input"]![member]!.AsArray();
            while (frames.Count > kept)
                frames.RemoveAt(frames.Count - 1);
        }

        // ZipArchiveMode.Create makes a new file and fails if there is one by that name.
        File.Delete(path);
        using var written = ZipFile.Open(path, ZipArchiveMode.Create);
        // Declared after the archive and so disposed before it: the entry is complete when the
        // archive writes its directory.
        using var entry = written.CreateEntry("log").Open();
        entry.Write(System.Text.Encoding.UTF8.GetBytes(ride.ToJsonString()));
    }
}
