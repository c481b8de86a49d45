using Microsoft.Data.Sqlite;

namespace Drovanite.Backend;

/// <summary>Stores results, each with a ghost that rides it.</summary>
internal sealed class Runs(Database database, ReferenceRides references, TimeProvider time)
{
    private const int NameLength = 32;

    /// <summary>How long a game that still shows an old list can fetch the ghosts in it.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromHours(1);

    public Run Add(Account rider, RaceResult result, string message = "") => Add(rider.Id, rider.Look, result, message);

    /// <summary>The same run with the ghost that its own rider is shown.</summary>
    public Run ForItsRider(Run run) => Add(run.Rider, Look.Own, new RaceResult(run.Track, run.Time, run.Upgrades), "");

    public Run? Find(int? id) => database.Query($"SELECT * FROM runs WHERE id = {id}", Read).SingleOrDefault();

    public byte[]? Ghost(string name) =>
        database.Transact(() =>
            database.Query($"SELECT bytes FROM ghosts WHERE name = {name}", row => row.Bytes("bytes")).SingleOrDefault()
        );

    public void DropUnused() =>
        database.Execute(
            $"""
            DELETE FROM runs WHERE ridden_at < {time.After(-Grace)}
                AND id NOT IN (SELECT run FROM league_offers)
                AND NOT EXISTS (SELECT 1 FROM duels WHERE runs.id IN (challenge, replay_mine, replay_theirs));
            DELETE FROM ghosts WHERE name NOT IN (SELECT ghost FROM runs);
            """
        );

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
