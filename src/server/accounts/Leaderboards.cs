/*
 * Builds a board of at most 50 places, plus the player's own row if they rank lower. List picks
 * which accounts the board holds, finds the player's rank by counting and the others' by position,
 * then merges them. The two agree only while IsAhead matches the order behind CountAhead and
 * Leaders.
 */
namespace Drovanite.Backend;

/// <summary>The rankings by cups. The local one holds this server's players and the rivals from their own circle.</summary>
internal sealed class Leaderboards(Accounts accounts)
{
    private const int Length = 50;

    private static readonly int Strangers = RivalRoster.All.Count(rival => rival.Circle == Circle.Stranger);

    public LeaderboardReply List(Account me, string type)
    {
        var (listed, passedOver) = type switch
        {
            "global" => ((Func<Account, bool>)(_ => true), 0),
            "local" => (account => account.Rival is null or { Circle: not Circle.Stranger }, Strangers),
            _ => throw Refusal.BadField("Type"),
        };

        // CountAhead is not told which board is wanted, so rivals left off it are subtracted: 9
        // ahead, 2 of them unlisted, gives 1 + 9 - 2 = 8.
        var rank = 1 + accounts.CountAhead(me) - accounts.Rivals().Count(rival => !listed(rival) && IsAhead(rival, me));
        // The extra accounts make up for strangers filtered out and for the player. Ranks step
        // over the player's: at rank 3, indexes 0, 1 and 2 become 1, 2 and 4.
        var others = accounts
            .Leaders(Length + passedOver + 1)
            .Where(account => account.Id != me.Id)
            .Where(listed)
            .Select((account, index) => (Account: account, Rank: index + 1 < rank ? index + 1 : index + 2));
        // The player is ranked even as a guest without cups, whom the boards otherwise leave out.
        var rows = others
            .Append((Account: me, Rank: rank))
            .Where(row => row.Rank <= Length || row.Account.Id == me.Id)
            .OrderBy(row => row.Rank)
            .Select(row => new LeaderRow
            {
                Name = row.Account.Name,
                Cups = row.Account.Cups,
                PlayerUpgrades = row.Account.Upgrades.Text,
                Rank = row.Rank,
                Me = row.Account.Id == me.Id ? 1 : 0,
                Picture = row.Account.Picture,
                Fbid = row.Account.PublicId,
            });
        return new LeaderboardReply(rows.ToList());
    }

    private static bool IsAhead(Account account, Account of) =>
        account.Cups > of.Cups || (account.Cups == of.Cups && account.Id < of.Id);
}
