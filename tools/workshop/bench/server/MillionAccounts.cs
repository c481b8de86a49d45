using Microsoft.Data.Sqlite;

namespace Drovanite.Workshop;

/// <summary>
/// Fills a server's database with as many players as a busy shared server would hold, a quarter of them with social
/// profiles, and the league offers that it keeps for those who race, straight into its tables. One of the bench's
/// players has raced and been poked by every profile.
/// </summary>
internal static class MillionAccounts
{
    public const int Count = 1_000_000;
    private const int LeaguePlayers = 100_000;
    private const int OffersEach = 12;

    // Cups spread as far as the strongest rival, and one player in five has none, so a guest such as that is left off
    // the leaderboards. Every profile is everyone's friend.
    private const string Players = """
        WITH RECURSIVE player(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM player WHERE n < $count)
        INSERT INTO accounts (public_id, device_digest, kind, name, cups, upgrades)
        SELECT CASE WHEN n % 4 = 0 THEN 'profile-bench' ELSE 'guest-bench' END || n,
               CASE WHEN n % 4 = 0 THEN NULL ELSE 'bench-device-' || n END, CASE WHEN n % 4 = 0 THEN 1 ELSE 0 END,
               'Rider ' || (100 + n % 900), CASE WHEN n % 5 = 0 THEN 0 ELSE (n * 7919) % 3600 END, '0,0,0,0,0'
        FROM player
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

    // One player has met every profile: raced or poked each, and been poked by each. Its lists must cost no more.
    private const string Crowded = """
        INSERT INTO accounts (public_id, kind, name, cups, upgrades) VALUES ($crowded, 1, 'Crowded', 1800, '0,0,0,0,0');
        INSERT INTO duels
        SELECT (SELECT id FROM accounts WHERE public_id = $crowded), id, 1, 0, 0, NULL, NULL, NULL, id % 100000, 0, 0
        FROM accounts WHERE kind = 1 AND public_id != $crowded;
        INSERT INTO pokes (receiver, sender, message)
        SELECT (SELECT id FROM accounts WHERE public_id = $crowded), id, 'Waiting' FROM accounts
        WHERE kind = 1 AND public_id != $crowded;
        """;

    /// <summary>Fills the database, and gives the profile of <paramref name="crowdedId"/> a duel with everyone.</summary>
    public static void AddTo(string databasePath, string crowdedId)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = false };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();

        // Each account moves the counts of the leaderboards' order, which a small cache would read again and again.
        using (var cache = new SqliteCommand("PRAGMA cache_size = -500000", connection))
            cache.ExecuteNonQuery();
        using var transaction = connection.BeginTransaction();
        using var players = new SqliteCommand(Players, connection, transaction);
        players.Parameters.AddWithValue("$count", Count);
        players.ExecuteNonQuery();
        using var offers = new SqliteCommand(Offers, connection, transaction);
        offers.Parameters.AddWithValue("$offers", LeaguePlayers * OffersEach);
        offers.Parameters.AddWithValue("$players", LeaguePlayers);
        offers.ExecuteNonQuery();
        using var crowded = new SqliteCommand(Crowded, connection, transaction);
        crowded.Parameters.AddWithValue("$crowded", crowdedId);
        crowded.ExecuteNonQuery();
        transaction.Commit();
    }
}
