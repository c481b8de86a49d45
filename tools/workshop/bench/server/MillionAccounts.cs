using Microsoft.Data.Sqlite;

namespace Drovanite.Workshop;

/// <summary>Fills a server's database with guests, as many as a busy shared server would hold, in one statement.</summary>
internal static class MillionAccounts
{
    public const int Count = 1_000_000;

    // Cups spread as far as the strongest rival, and one guest in five has none, so is left off the leaderboards.
    private const string Guests = """
        WITH RECURSIVE guest(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM guest WHERE n < $count)
        INSERT INTO accounts (public_id, device_digest, kind, name, cups, upgrades)
        SELECT 'guest-bench' || n, 'bench-device-' || n, 0, 'Rider ' || (100 + n % 900),
               CASE WHEN n % 5 = 0 THEN 0 ELSE (n * 7919) % 3600 END, '0,0,0,0,0'
        FROM guest
        """;

    public static void AddTo(string databasePath)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = false };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();

        // Each account moves the counts of the leaderboards' order, which a small cache would read again and again.
        using (var cache = new SqliteCommand("PRAGMA cache_size = -500000", connection))
            cache.ExecuteNonQuery();
        using var transaction = connection.BeginTransaction();
        using var insert = new SqliteCommand(Guests, connection, transaction);
        insert.Parameters.AddWithValue("$count", Count);
        insert.ExecuteNonQuery();
        transaction.Commit();
    }
}
