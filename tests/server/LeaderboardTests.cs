/*
 * Compares the boards that the server sends with ones worked out here from a plain sort of the
 * accounts table. Crowd fills the table as the server restarts, three callers each ask for the
 * global and the local board, and Compare checks ids, cups, ranks and the caller's own mark row by
 * row. This is repeated after one player gains cups and after a restart on a database whose
 * standings are gone, so counts kept up by changes and counts made afresh must both agree with the
 * sort.
 */
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend.Tests;

/// <summary>The leaderboards of a crowded server, held to a plain sort of every account.</summary>
public sealed class LeaderboardTests : IDisposable
{
    private const int Length = 50;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Ranks_and_rows_are_those_of_sorting_everyone_by_cups_then_age()
    {
        // Every rival shows on the local board of a server that holds nobody else; the others are strangers to it.
        var locals = await Fbids(new Caller(server, "scout"), "local");
        server.Restart(Crowd);

        var guest = new Caller(server, "guest");
        var winner = new Caller(server, "winner");
        var profile = new Caller(server, "profile").WithProfile("Profile");
        // Two posts make 300 cups, the same as the first account in each of Crowd's blocks of ids,
        // so that ties have to be split by age.
        await winner.Call("post_", ("WonCups", "200"));
        await winner.Call("post_", ("WonCups", "100"));
        await profile.Call("login");

        async Task CompareAll()
        {
            foreach (var caller in new[] { guest, winner, profile })
            foreach (var type in new[] { "global", "local" })
                await Compare(
                    caller,
                    type,
                    id => type == "global" || !id.StartsWith("cpu-", StringComparison.Ordinal) || locals.Contains(id)
                );
        }

        await CompareAll();
        await profile.Call("post_", ("WonCups", "5"));
        await CompareAll();

        // A database from before the standings were counted, whose cups moved without them.
        server.Restart(() =>
            Execute(
                """
                DROP TRIGGER standing_joined;
                DROP TRIGGER standing_changed;
                DROP TRIGGER standing_left;
                DROP VIEW standing_moves;
                DROP TABLE standings;
                DROP INDEX accounts_by_standing;
                DROP INDEX accounts_by_kind;
                UPDATE accounts SET cups = cups + 7 WHERE id % 3 = 0;
                """
            )
        );
        // The update moved the cups of every third account with no trigger there to note it, so
        // these ranks are right only if the server counted anew as it started.
        await CompareAll();
    }

    private async Task Compare(Caller caller, string type, Func<string, bool> listed)
    {
        var rows = (await caller.Call("get_leaderboard", ("Type", type)))["friends"]!.AsArray();
        var me = (string)rows.Single(row => (int)row!["me"]! == 1)!["fbid"]!;

        var everyone = Query("SELECT public_id, kind, cups FROM accounts ORDER BY cups DESC, id");
        // A guest without cups is left off unless it is the caller. Ranks are numbered after both
        // filters, so they have no gaps, and the caller's row is kept even past the first fifty: a
        // caller at rank 180 makes 51 rows.
        var expected = everyone
            .Where(account => account.Id == me || account.Kind != 0 || account.Cups > 0)
            .Where(account => listed(account.Id))
            .Select((account, index) => (account.Id, account.Cups, Rank: index + 1, Me: account.Id == me ? 1 : 0))
            .Where(row => row.Rank <= Length || row.Me == 1);

        Assert.Equal(
            expected,
            rows.Select(row => ((string)row!["fbid"]!, (int)row["cups"]!, (int)row["rank"]!, (int)row["me"]!))
        );
    }

    /// <summary>
    /// Guests and profiles whose ids and cups straddle every size of block in which the server counts them, with
    /// many ties, some with the rivals' cups.
    /// </summary>
    private void Crowd()
    {
        // The fixed seed gives the same crowd on each run, so a failure can be repeated.
        var dice = new Random(25);
        int[] cups = [0, 1, 20, 255, 256, 300, 410, 65_535, 65_536, 9_999_999];
        // Each block is 100 ids in a row; the one from 65,500 to 65,599 runs across 65,536.
        int[] firstIds = [300, 65_500, 16_777_100, 20_000_000];
        foreach (var first in firstIds)
        foreach (var id in Enumerable.Range(first, 100))
        {
            // The first of a block of ids, level with the winner.
            var (social, won) =
                id == first
                    ? (true, 300)
                    : (dice.Next(3) == 0, dice.Next(2) == 0 ? cups[dice.Next(cups.Length)] : dice.Next(500));
            // Accounts of kind 1 are profiles and have no device here; guests, of kind 0, each
            // have their own.
            Execute(
                $"""
                INSERT INTO accounts (id, public_id, device_digest, kind, name, cups, upgrades)
                VALUES ({id}, 'crowd-{id}', {(social ? "NULL" : $"'device-{id}'")}, {(social ? 1 : 0)}, 'Crowd',
                        {won}, '0,0,0,0,0')
                """
            );
        }
    }

    private static async Task<HashSet<string>> Fbids(Caller caller, string type) =>
        [
            .. (await caller.Call("get_leaderboard", ("Type", type)))["friends"]!
                .AsArray()
                .Select(row => (string)row!["fbid"]!),
        ];

    private List<(string Id, int Kind, int Cups)> Query(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<(string, int, int)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2)));
        return rows;
    }

    private void Execute(string sql)
    {
        using var connection = Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private SqliteConnection Open() => server.OpenDatabase();
}
