/*
 * Tests the league, the boards with their portraits and the counting of repeated posts, through a
 * test server that each case has to itself. A league visit deals the player an offer with a track,
 * a time to beat and an id; a result posted with that id races the offer, and the server settles
 * the cups from the times. Offers, their runs and the ghosts of those runs are linked in the
 * database, where later visits clear away old ones, so some tests query the tables as well as the
 * replies.
 */
using System.Globalization;
using System.Net;
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend.Tests;

public sealed class LeagueTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly Caller player;

    public LeagueTests() => player = new Caller(server, "device");

    public void Dispose() => server.Dispose();

    /// <summary>
    /// From 100 cups, a hundredth of a second faster pays 30, a tie moves nothing, and a slower
    /// ride or a crash costs 15.
    /// </summary>
    [Theory]
    [InlineData(-0.01, 130)]
    [InlineData(0.0, 100)]
    [InlineData(0.01, 85)]
    [InlineData(null, 85)]
    public async Task The_times_decide_the_cups_whatever_the_game_claims(double? gap, int cups)
    {
        await player.Call("post_", ("WonCups", "100"));
        var rival = await player.LeagueOpponent();
        // The sum is taken before ??, so a null gap makes the whole of it null and leaves -1, the
        // time of a crash.
        var time = (decimal)rival["challenge"]!["time"]! + (decimal?)gap ?? -1;

        var reply = await player.Call(
            "post_a_game",
            Caller.Result(rival["challenge"]!["track"], time, rival["league_challenge_id"])
        );

        Assert.Equal(cups, (int)reply["cups"]!);
        // After the restart the cups have to come from the database, not from the server's memory.
        server.Restart();
        Assert.Equal(cups, await player.Cups());
    }

    // A copy cut short, a file of nothing, and one that is no archive at all.
    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("garbage")]
    public async Task A_damaged_reference_ride_leaves_its_track_raced_from_the_others(string damage)
    {
        server.Restart(() =>
        {
            var path = Path.Combine(server.Folder, "a_mp_001_2.bytes");
            var whole = File.ReadAllBytes(path);
            File.WriteAllBytes(
                path,
                damage switch
                {
                    "truncated" => whole[..(whole.Length / 2)],
                    "empty" => [],
                    _ => "not a ride"u8.ToArray(),
                }
            );
        });

        var rival = await player.LeagueOpponent();
        // One damaged ride must not take the track out of the league: the first offer is still on
        // it.
        Assert.Equal("a_mp_001", (string?)rival["challenge"]!["track"]);
    }

    [Fact]
    public async Task A_post_sent_again_counts_once_however_many_others_have_posted_meanwhile()
    {
        // Kept and sent again as it is, so that the server can tell a retry from a second prize.
        // Counted twice it would make 100 cups.
        var prize = player.Form(("WonCups", "50"));
        (await player.Send("post_", prize)).EnsureSuccessStatusCode();

        // The reply was lost, and the retry waited out a paused ride while the server took ten thousand other posts.
        var others = new Caller(server, "others");
        for (var i = 0; i < 10_000; i++)
            (await others.Send("post_", others.Form(("WonCups", "1")))).EnsureSuccessStatusCode();
        (await player.Send("post_", prize)).EnsureSuccessStatusCode();

        Assert.Equal(50, await player.Cups());
    }

    [Fact]
    public async Task A_post_that_is_sent_again_counts_once_and_an_offer_is_raced_once()
    {
        var rival = await player.LeagueOpponent();
        var result = Caller.Result(rival["challenge"]!["track"], "20.00", rival["league_challenge_id"]);
        var stranger = new Caller(server, "other");
        // The offer was made to the player, so a stranger may not race it, and the refusal must
        // leave it open for the posts below.
        Assert.Equal(HttpStatusCode.Conflict, (await stranger.Send("post_a_game", stranger.Form(result))).StatusCode);

        foreach (
            var (method, form) in new[]
            {
                ("post_a_game", player.Form(result)),
                ("post_", player.Form(("WonCups", "100"))),
            }
        )
        foreach (var attempt in new[] { form, form, player.Sign(form) })
            Assert.Equal(HttpStatusCode.OK, (await player.Send(method, attempt)).StatusCode);

        // A new form is no retry but a second race on an offer that is used up, so it is refused
        // where the repeats above were answered OK. One win of 30 and one prize of 100 make 130.
        Assert.Equal(HttpStatusCode.Conflict, (await player.Send("post_a_game", player.Form(result))).StatusCode);
        Assert.Equal(130, await player.Cups());
    }

    [Fact]
    public async Task A_race_on_offer_stays_on_offer_while_another_device_of_the_account_opens_the_league_again()
    {
        var tablet = new Caller(server, "device").WithProfile("Ann");
        // The phone starts as a device of its own and takes over the tablet's id and token, so
        // both act for one account.
        var phone = new Caller(server, "phone") { Id = tablet.Id, Token = tablet.Token };
        var rival = await tablet.LeagueOpponent();
        for (var visit = 0; visit < 5; visit++)
            Assert.Equal(rival.ToJsonString(), (await phone.LeagueOpponent()).ToJsonString());

        // Each device rides the race that it was offered, once.
        var time = (decimal)rival["challenge"]!["time"]! - 1;
        var won = Caller.Result(rival["challenge"]!["track"], time, rival["league_challenge_id"]);
        // Both devices post the same result and each is paid 30 for it, which makes 60; only a
        // second try from the phone is refused.
        await tablet.Call("post_a_game", won);
        await phone.Call("post_a_game", won);
        Assert.Equal(HttpStatusCode.Conflict, (await phone.Send("post_a_game", phone.Form(won))).StatusCode);
        Assert.Equal(60, await tablet.Cups());
    }

    [Fact]
    public async Task Rivals_start_slower_than_an_easy_ride_and_end_just_short_of_the_best()
    {
        // The loop reads 17 offers, from 0 to 3,200 cups, and its counter keeps step with what the
        // player has been given. Sorting the times in descending order must not change them, so
        // more cups may never bring a slower rival.
        var times = new List<double>();
        for (var cups = 0; cups <= 3200; cups += 200)
        {
            times.Add((double)(await player.LeagueOpponent())["challenge"]!["time"]!);
            await player.Call("post_", ("WonCups", "200"));
        }

        Assert.Equal(times.OrderDescending(), times);
        Assert.InRange(times[0] / TestServer.SlowestSeconds, 1.05, 1.1);
        Assert.InRange(times[^1] / TestServer.FastestSeconds, 1.005, 1.05);
    }

    [Fact]
    public async Task Offers_that_are_gone_lose_their_runs_and_ghosts_once_an_hour_old()
    {
        // More cups on each visit bring new offers in place of those left behind, and two hours
        // later these are past the hour for which they are kept.
        for (var offer = 0; offer < 5; offer++)
        {
            await player.LeagueOpponent();
            await player.Call("post_", ("WonCups", "100"));
        }
        server.Now += TimeSpan.FromHours(2);
        await player.LeagueOpponent();

        using var database = server.OpenDatabase();
        using var query = new SqliteCommand(
            """
            SELECT (SELECT COUNT(*) FROM runs), (SELECT COUNT(*) FROM league_offers),
                (SELECT COUNT(*) FROM ghosts WHERE name NOT IN (SELECT ghost FROM runs))
            """,
            database
        );
        using var counts = query.ExecuteReader();
        counts.Read();
        Assert.Equal((12L, 12L, 0L), (counts.GetInt64(0), counts.GetInt64(1), counts.GetInt64(2)));
    }

    [Fact]
    public async Task Offers_left_unridden_for_a_month_let_their_ghosts_go_and_a_player_back_finds_new_ones()
    {
        var left = await player.LeagueOpponent();
        var stayed = new Caller(server, "other");
        await stayed.LeagueOpponent();
        // league_challenge_id is the id of the offer's run, which leads to the player's own id.
        // The run ids are noted now, because once the offers are gone nothing here says which runs
        // were theirs.
        var away = Count($"SELECT player FROM league_offers WHERE run = {left["league_challenge_id"]}");
        var offered = Text($"SELECT group_concat(run) FROM league_offers WHERE player = {away}");
        var before = Held();

        // Others' visits sweep the runs, the first time round letting go of the offers, the next of their ghosts.
        server.Now += TimeSpan.FromDays(31);
        for (var visit = 0; visit < 2; visit++)
        {
            await stayed.Call("post_", ("WonCups", "100"));
            await stayed.LeagueOpponent();
        }
        Assert.Equal((3L, 3L, 0L, 0L, 0L), (before.Offers, before.Runs, Held().Offers, Held().Runs, Held().Loose));

        var back = await player.LeagueOpponent();
        Assert.NotEqual((int)left["league_challenge_id"]!, (int)back["league_challenge_id"]!);
        var old = Caller.Result(left["challenge"]!["track"], "20.00", left["league_challenge_id"]);
        Assert.Equal(HttpStatusCode.Conflict, (await player.Send("post_a_game", player.Form(old))).StatusCode);
        await player.Call(
            "post_a_game",
            Caller.Result(back["challenge"]!["track"], "20.00", back["league_challenge_id"])
        );

        // The offers of the player who stayed away, their runs, and the ghosts that no run rides any more.
        (long Offers, long Runs, long Loose) Held() =>
            (
                Count($"SELECT COUNT(*) FROM league_offers WHERE player = {away}"),
                Count($"SELECT COUNT(*) FROM runs WHERE id IN ({offered})"),
                Count("SELECT COUNT(*) FROM ghosts WHERE name NOT IN (SELECT ghost FROM runs)")
            );

        long Count(string sql) => Convert.ToInt64(Text(sql), CultureInfo.InvariantCulture);

        string Text(string sql)
        {
            using var database = server.OpenDatabase();
            using var query = new SqliteCommand(sql, database);
            return Convert.ToString(query.ExecuteScalar(), CultureInfo.InvariantCulture)!;
        }
    }

    [Theory]
    [InlineData("global", 25)]
    [InlineData("local", 10)]
    public async Task A_leaderboard_ranks_the_player_among_rivals_with_portraits(string type, int length)
    {
        await player.Call("post_", ("WonCups", "100"));

        var rows = (await player.Call("get_leaderboard", ("Type", type)))["friends"]!.AsArray();

        Assert.Equal(Enumerable.Range(1, length), rows.Select(row => (int)row!["rank"]!));
        // With 100 cups the player stands third from the end: 23rd of 25, or 8th of 10.
        Assert.Equal(length - 2, (int)rows.Single(row => (int)row!["me"]! == 1)!["rank"]!);
        var pictures = await Task.WhenAll(
            rows.Where(row => (int)row!["me"]! == 0)
                .Select(row => server.Http.GetByteArrayAsync($"/{row!["fbid"]}/picture?type=square"))
        );
        // Arrays compare by reference, so the pictures are turned into strings for Distinct to
        // find any that are alike. Each of the rivals, 24 or 9 of them, must have a portrait of
        // its own.
        Assert.Equal(length - 1, pictures.Select(Convert.ToBase64String).Distinct().Count());
    }
}
