using Microsoft.Data.Sqlite;

namespace Drovanite.Backend;

/// <summary>Who is who, and how many cups each has.</summary>
internal sealed class Accounts(Database database)
{
    private const string NoSocialId = "0";
    private const int MaxTokenLength = 400;
    private const int MaxCups = 9_999_999;

    // As the database computes an account's position on the leaderboards.
    private const long PositionOfNoCups = 16_777_215;
    private const int IdBits = 32;

    public Task EnrolRivals() =>
        database.Transact(
            () =>
                RivalRoster.All.Sum(rival =>
                    database.Execute(
                        $"""
                        INSERT OR IGNORE INTO accounts (public_id, kind, name, cups, upgrades)
                        VALUES ({rival.Id}, {AccountKind.Rival}, {rival.Name}, {rival.Cups},
                                {RivalPace.UpgradesAt(rival.Cups).Text})
                        """
                    )
                ),
            mayWaitLong: true
        );

    /// <summary>Finds or opens the account of the sender of a signed form.</summary>
    public Account SignIn(RequestForm form)
    {
        var device = Digest.Sha256($"{form.Text("UID")}\n{form.Text("MPID")}");
        var socialId = form.Text("FBID");
        if (socialId == NoSocialId)
            return Anonymous(device);

        var name = SocialToken.NameOf(socialId, form.Optional("Token", MaxTokenLength));
        if (Find(socialId) is { } known)
            return known;

        // A new profile takes over what its device has won so far.
        var account = Anonymous(device);
        database.Execute(
            $"""
            UPDATE accounts SET public_id = {socialId}, device_digest = NULL, kind = {AccountKind.Social}, name = {name}
            WHERE id = {account.Id}
            """
        );
        return Get(account.Id);
    }

    public Account Get(int id) => database.Query($"SELECT * FROM accounts WHERE id = {id}", Read).Single();

    public Account? Find(string publicId) =>
        database.Query($"SELECT * FROM accounts WHERE public_id = {publicId}", Read).SingleOrDefault();

    /// <summary>The rivals, by the leaderboards' order.</summary>
    public List<Account> Rivals() =>
        database.Query($"SELECT * FROM accounts WHERE kind = {AccountKind.Rival} ORDER BY cups DESC, id", Read);

    /// <summary>The profiles nearest to this one in cups, up to a number on each side, by the index of their cups.</summary>
    public List<Account> ProfilesNear(Account account, int count) =>
        database.Query(
            $"""
            SELECT * FROM (SELECT * FROM accounts WHERE kind = {AccountKind.Social} AND cups <= {account.Cups}
                           AND id != {account.Id} ORDER BY cups DESC LIMIT {count})
            UNION ALL
            SELECT * FROM (SELECT * FROM accounts WHERE kind = {AccountKind.Social} AND cups > {account.Cups}
                           ORDER BY cups LIMIT {count})
            """,
            Read
        );

    /// <summary>Whoever this account has a duel with, the latest played first, up to a number.</summary>
    public List<Account> RacedBy(Account account, int count) =>
        database.Query(
            $"""
            SELECT accounts.* FROM duels JOIN accounts ON accounts.id = duels.friend
            WHERE duels.player = {account.Id} ORDER BY duels.played_at DESC LIMIT {count}
            """,
            Read
        );

    /// <summary>The first accounts on the leaderboards, which leave out guests without cups.</summary>
    public List<Account> Leaders(int count)
    {
        // Written out as the index has it: from a parameter, SQLite could not tell that the index holds every row.
        return database.Query(
            $"SELECT * FROM accounts WHERE kind != 0 OR cups > 0 ORDER BY cups DESC, id LIMIT {count}",
            Read
        );
    }

    /// <summary>How many accounts on the leaderboards come before this one, whether it is on them or not.</summary>
    public int CountAhead(Account account)
    {
        var position = (long)(PositionOfNoCups - account.Cups) << IdBits | (uint)account.Id;
        return database.Integer(
            $"""
            SELECT
                (SELECT COALESCE(SUM(accounts), 0) FROM (VALUES (1), (2), (3), (4), (5), (6)) AS level
                 JOIN standings ON standings.level = level.column1
                     AND block >= ({position} >> (8 * level.column1)) & -256
                     AND block < {position} >> (8 * level.column1))
              + (SELECT COUNT(*) FROM accounts WHERE (kind != 0 OR cups > 0)
                     AND cups = {account.Cups} AND id >= ({account.Id} & -256) AND id < {account.Id})
            """
        );
    }

    public void AddCups(int id, int change) =>
        database.Execute($"UPDATE accounts SET cups = MIN(MAX(0, cups + {change}), {MaxCups}) WHERE id = {id}");

    /// <summary>
    /// Moves cups from the loser to the winner, no more than the loser has nor than the winner has room for; a negative
    /// amount goes the other way. A rival is everyone's, so its cups stay as they are, and it pays a win in full.
    /// </summary>
    /// <returns>The cups that moved, negative when they went the other way.</returns>
    public int MoveCups(int winner, int loser, int amount)
    {
        var sign = Math.Sign(amount);
        if (amount < 0)
            (winner, loser, amount) = (loser, winner, -amount);

        var (won, lost) = (Get(winner), Get(loser));
        var moved = lost.Kind == AccountKind.Rival ? amount : Math.Min(amount, lost.Cups);
        if (won.Kind != AccountKind.Rival)
            moved = Math.Min(moved, MaxCups - won.Cups);
        if (won.Kind != AccountKind.Rival)
            AddCups(won.Id, moved);
        if (lost.Kind != AccountKind.Rival)
            AddCups(lost.Id, -moved);
        return sign * moved;
    }

    public void SetUpgrades(int id, Upgrades upgrades) =>
        database.Execute($"UPDATE accounts SET upgrades = {upgrades.Text} WHERE id = {id}");

    /// <summary>Whether the account has ever raced, and so may have lost its cups fairly.</summary>
    public bool HasRaced(Account account) =>
        account.LeagueGames > 0
        || database.Integer($"SELECT EXISTS (SELECT 1 FROM duels WHERE player = {account.Id})") == 1;

    public void CountLeagueGame(int id) =>
        database.Execute($"UPDATE accounts SET league_games = league_games + 1 WHERE id = {id}");

    private Account Anonymous(string device)
    {
        if (FindByDevice(device) is { } known)
            return known;

        var publicId = "guest-" + Digest.Sha256(device)[..16];
        var name = $"Rider {Digest.Dice(publicId).Next(100, 1000)}";
        database.Execute(
            $"""
            INSERT OR IGNORE INTO accounts (public_id, device_digest, kind, name, upgrades)
            VALUES ({publicId}, {device}, {AccountKind.Anonymous}, {name}, {Upgrades.All(0).Text})
            """
        );
        return FindByDevice(device)!;
    }

    private Account? FindByDevice(string device) =>
        database.Query($"SELECT * FROM accounts WHERE device_digest = {device}", Read).SingleOrDefault();

    private static Account Read(SqliteDataReader row) =>
        new(
            row.Integer("id"),
            row.Text("public_id"),
            (AccountKind)row.Integer("kind"),
            row.Text("name"),
            row.Integer("cups"),
            new Upgrades(row.Text("upgrades")),
            row.Integer("league_games")
        );
}
