using Microsoft.Data.Sqlite;

namespace Drovanite.Workshop;

/// <summary>
/// Fills a server's database with as many guests as a busy shared server would hold, and the league offers that it
/// keeps for those of them who race, straight into its tables.
/// </summary>
internal static class MillionAccounts
{
    public const int Count = 1_000_000;
    private const int LeaguePlayers = 100_000;
    private const int OffersEach = 12;

    // Cups spread as far as the strongest rival, and one guest in five has none, so is left off the leaderboards.
    private const string Guests = """
        WITH RECURSIVE guest(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM guest WHERE n < $count)
        INSERT INTO accounts (public_id, device_digest, kind, name, cups, upgrades)
        SELECT 'guest-bench' || n, 'bench-device-' || n, 0, 'Rider ' || (100 + n % 900),
               CASE WHEN n % 5 = 0 THEN 0 ELSE (n * 7919) % 3600 END, '0,0,0,0,0'
        FROM guest
        """;

    // Ridden long ago, and kept for as long as they are on offer.
    private const string Offers = """
        WITH RECURSIVE offer(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM offer WHERE n < $offers)
        INSERT INTO runs (rider, track, hundredths, upgrades, message, ghost, ridden_at)
        SELECT 1, 'a_mp_001', 3000, '0,0,0,0,0', '', 'bench-ghost', 0 FROM offer;
        INSERT INTO league_offers (run, player, difficulty)
        SELECT id, (SELECT MIN(id) FROM accounts WHERE kind = 0) + id % $players, id % 3 FROM runs
        WHERE ghost = 'bench-ghost';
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
        using var guests = new SqliteCommand(Guests, connection, transaction);
        guests.Parameters.AddWithValue("$count", Count);
        guests.ExecuteNonQuery();
        using var offers = new SqliteCommand(Offers, connection, transaction);
        offers.Parameters.AddWithValue("$offers", LeaguePlayers * OffersEach);
        offers.Parameters.AddWithValue("$players", LeaguePlayers);
        offers.ExecuteNonQuery();
        transaction.Commit();
    }
}
