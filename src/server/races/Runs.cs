using Microsoft.Data.Sqlite;

namespace Drovanite.Backend;

/// <summary>Stores results, each with a ghost that rides it.</summary>
internal sealed class Runs(Database database, ReferenceRides references, TimeProvider time)
{
    private const int NameLength = 32;

    // The runs that one sweep looks at: a league offer makes three, and may leave three more unused.
    private const int SweptAtOnce = 64;

    /// <summary>How long a game that still shows an old list can fetch the ghosts in it.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromHours(1);

    // Where the sweep goes on from; it starts again with the server, and runs under the database's lock.
    private int swept;

    public Run Add(Account rider, RaceResult result, string message = "") => Add(rider.Id, rider.Look, result, message);

    /// <summary>The same run with the ghost that its own rider is shown.</summary>
    public Run ForItsRider(Run run) => Add(run.Rider, Look.Own, new RaceResult(run.Track, run.Time, run.Upgrades), "");

    public Run? Find(int? id) =>
        id is null ? null : database.Query($"SELECT * FROM runs WHERE id = {id}", Read).SingleOrDefault();

    public byte[]? Ghost(string name) =>
        database.Transact(() =>
            database.Query($"SELECT bytes FROM ghosts WHERE name = {name}", row => row.Bytes("bytes")).SingleOrDefault()
        );

    /// <summary>
    /// Drops the old runs that nothing points at, among the next few in a sweep that goes round them all: a request
    /// pays for so many, however many there are, and yet no more are ever left behind than are made in a sweep.
    /// </summary>
    public void DropUnused()
    {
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
        swept = next.Count < SweptAtOnce ? 0 : next[^1];
    }

    private Run Add(int rider, Look look, RaceResult result, string message)
    {
        var text = GhostMaker.Make(references.Nearest(result.Track, result.Time), result, look);
        var ghost = Digest.Sha256(text)[..NameLength];
        database.Execute($"INSERT OR IGNORE INTO ghosts VALUES ({ghost}, {Archive.Pack(text)})");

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
