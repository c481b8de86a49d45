using Microsoft.Data.Sqlite;

namespace Drovanite.Backend;

/// <summary>
/// Stores results, each with a ghost that rides it. A ghost takes milliseconds to make, which the database's one lock
/// must not wait for: a request's <see cref="Transact{T}"/> first finds out which ghosts it needs and lets go of the
/// database, makes them, and then does its work again with the ghosts at hand.
/// </summary>
internal sealed class Runs(Database database, ReferenceRides references, TimeProvider time)
{
    private const int NameLength = 32;

    // A request whose work needs other ghosts each time it is done again makes them under the lock, the last time.
    private const int Attempts = 3;

    // Not yet a ghost's name: an attempt that gives a run one is rolled back.
    private const string Unmade = "";

    // The runs that one sweep looks at: a league offer makes three, and may leave three more unused.
    private const int SweptAtOnce = 64;

    /// <summary>How long a game that still shows an old list can fetch the ghosts in it.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromHours(1);

    /// <summary>
    /// How long a duel's race waits for an answer, its replay to be watched, and a league race on offer to be ridden. A
    /// friend or a player who never comes back would otherwise keep them, and their ghosts, for ever.
    /// </summary>
    private static readonly TimeSpan Unanswered = TimeSpan.FromDays(30);

    // Where the sweep goes on from; it starts again with the server, and runs under the database's lock.
    private int swept;

    // The present attempt's ghosts, made before it, and those that it found missing; they are used under the lock only.
    private Dictionary<GhostOrder, Ghost>? made;
    private List<GhostOrder>? missing;

    /// <summary>
    /// Does the work in a transaction, with the ghosts of the runs that it adds made outside of it. The work is first
    /// rehearsed beside the transactions, which need not wait for it: what only reads is done there, and the ghosts that
    /// the rest would add are made before its turn comes.
    /// </summary>
    public async Task<T> Transact<T>(Func<T> work)
    {
        var (isDone, read, rehearsal) = await database.Rehearse(work);
        if (isDone)
            return read;

        var ready = rehearsal.Note<Foreseen>().Distinct().ToDictionary(order => order, Make);
        for (var attempt = 1; ; attempt++)
        {
            List<GhostOrder>? wanted = attempt < Attempts ? [] : null;
            try
            {
                return await database.Transact(() =>
                {
                    (made, missing) = (ready, wanted);
                    var sweptBefore = swept;
                    try
                    {
                        var result = work();
                        return wanted is [] or null ? result : throw new GhostsMissing();
                    }
                    catch
                    {
                        // What was swept is back with the rest of the attempt.
                        swept = sweptBefore;
                        throw;
                    }
                    finally
                    {
                        (made, missing) = (null, null);
                    }
                });
            }
            catch (GhostsMissing)
            {
                foreach (var order in wanted!.Distinct())
                    ready[order] = Make(order);
            }
        }
    }

    public Run Add(Account rider, RaceResult result, string message = "") => Add(rider.Id, rider.Look, result, message);

    /// <summary>The same run with the ghost that its own rider is shown.</summary>
    public Run ForItsRider(Run run) => Add(run.Rider, Look.Own, new RaceResult(run.Track, run.Time, run.Upgrades), "");

    public Run? Find(int? id) =>
        id is null ? null : database.Query($"SELECT * FROM runs WHERE id = {id}", Read).SingleOrDefault();

    public Task<byte[]?> Ghost(string name) =>
        database.Read(() =>
            database.Query($"SELECT bytes FROM ghosts WHERE name = {name}", row => row.Bytes("bytes")).SingleOrDefault()
        );

    /// <summary>
    /// Drops the old runs that nothing points at, among the next few in a sweep that goes round them all: a request
    /// pays for so many, however many there are, and yet no more are ever left behind than are made in a sweep.
    /// </summary>
    public void DropUnused()
    {
        if (database.PassesOverWrite())
            return;

        var next = database.Query(
            $"SELECT id FROM runs WHERE id > {swept} ORDER BY id LIMIT {SweptAtOnce}",
            row => row.Integer("id")
        );
        if (next is [])
        {
            swept = 0;
            return;
        }

        var ghosts = database.Query(
            $"""
            DELETE FROM runs WHERE id > {swept} AND id <= {next[^1]} AND ridden_at < {time.After(-Grace)}
                AND NOT EXISTS (SELECT 1 FROM league_offers WHERE run = runs.id)
                AND NOT EXISTS (SELECT 1 FROM duels WHERE challenge = runs.id)
                AND NOT EXISTS (SELECT 1 FROM duels WHERE replay_mine = runs.id)
                AND NOT EXISTS (SELECT 1 FROM duels WHERE replay_theirs = runs.id)
            RETURNING ghost
            """,
            row => row.Text("ghost")
        );
        foreach (var ghost in ghosts.Distinct())
            database.Execute(
                $"DELETE FROM ghosts WHERE name = {ghost} AND NOT EXISTS (SELECT 1 FROM runs WHERE ghost = {ghost})"
            );

        // Only after the runs that nothing points at are gone, so that those let go now stay until the sweep comes round
        // to them again: a game that lists one of them can still fetch its ghost and answer it meanwhile.
        LetGoOfUnanswered(next[^1]);
        swept = next.Count < SweptAtOnce ? 0 : next[^1];
    }

    /// <summary>
    /// Takes the sweep's runs that have waited too long out of the duels and the league: a race left unanswered, whose
    /// rider may then race again, a replay left unwatched, and a league race left on offer, which a player who comes back
    /// finds made anew. A rival answers a race only when its friend next looks, and so is never late with it.
    /// </summary>
    private void LetGoOfUnanswered(int last)
    {
        var (first, before, rival) = (swept, time.After(-Unanswered), (int)AccountKind.Rival);
        database.Execute(
            $"""
            UPDATE duels SET waiting = 0 WHERE (player, friend) IN (SELECT friend, player FROM duels WHERE challenge IN
                    (SELECT id FROM runs WHERE id > {first} AND id <= {last} AND ridden_at < {before})
                AND NOT EXISTS (SELECT 1 FROM accounts WHERE id = duels.player AND kind = {rival}));
            UPDATE duels SET challenge = NULL WHERE challenge IN
                    (SELECT id FROM runs WHERE id > {first} AND id <= {last} AND ridden_at < {before})
                AND NOT EXISTS (SELECT 1 FROM accounts WHERE id = duels.player AND kind = {rival});
            UPDATE duels SET replay_mine = NULL WHERE replay_mine IN
                (SELECT id FROM runs WHERE id > {first} AND id <= {last} AND ridden_at < {before});
            UPDATE duels SET replay_theirs = NULL WHERE replay_theirs IN
                (SELECT id FROM runs WHERE id > {first} AND id <= {last} AND ridden_at < {before});
            DELETE FROM league_rides WHERE run IN
                (SELECT id FROM runs WHERE id > {first} AND id <= {last} AND ridden_at < {before});
            DELETE FROM league_offers WHERE run IN
                (SELECT id FROM runs WHERE id > {first} AND id <= {last} AND ridden_at < {before});
            """
        );
    }

    private Run Add(int rider, Look look, RaceResult result, string message)
    {
        var order = new GhostOrder(references.Nearest(result.Track, result.Time), result, look);
        if (database.PassesOverWrite())
        {
            database.Rehearsing!.Note<Foreseen>().Add(order);
            return new Run(0, rider, result.Track, result.Time, result.Upgrades, message, Unmade, time.Now());
        }

        var ghost = GhostOf(order);

        return database
            .Query(
                $"""
                INSERT INTO runs (rider, track, hundredths, upgrades, message, ghost, ridden_at)
                VALUES ({rider}, {result.Track}, {result.Time.Hundredths}, {result.Upgrades.Text}, {message},
                        {ghost}, {time.Now()})
                RETURNING *
                """,
                Read
            )
            .Single();
    }

    /// <summary>Stores the ghost, or tells the attempt that it is missing, and gives its name.</summary>
    private string GhostOf(GhostOrder order)
    {
        if (made?.GetValueOrDefault(order) is not { } ghost)
        {
            if (missing is not null)
            {
                missing.Add(order);
                return Unmade;
            }
            ghost = Make(order);
        }

        database.Execute($"INSERT OR IGNORE INTO ghosts VALUES ({ghost.Name}, {ghost.Bytes})");
        return ghost.Name;
    }

    private static Ghost Make(GhostOrder order)
    {
        var text = GhostMaker.Make(order.Reference, order.Result, order.Look);
        return new Ghost(Digest.Sha256(text)[..NameLength], Archive.Pack(text));
    }

    /// <summary>The ghosts that a rehearsal would add.</summary>
    private sealed class Foreseen : List<GhostOrder>;

    private static Run Read(SqliteDataReader row) =>
        new(
            row.Integer("id"),
            row.Integer("rider"),
            row.Text("track"),
            new RaceTime(row.Integer("hundredths")),
            new Upgrades(row.Text("upgrades")),
            row.Text("message"),
            row.Text("ghost"),
            row.Long("ridden_at")
        );
}

/// <summary>What a ghost is made from; the same order always makes the same ghost.</summary>
internal sealed record GhostOrder(ReferenceRide Reference, RaceResult Result, Look Look);

/// <summary>A ghost as it is stored: named by a digest of its text, which it holds packed.</summary>
internal sealed record Ghost(string Name, byte[] Bytes);

/// <summary>Rolls back an attempt whose work found ghosts missing.</summary>
internal sealed class GhostsMissing : Exception;
