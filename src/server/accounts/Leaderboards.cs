namespace Drovanite.Backend;

/// <summary>The rankings by cups. The local one holds this server's players and the rivals from their own circle.</summary>
internal sealed class Leaderboards(Accounts accounts)
{
    private const int Length = 50;

    public object List(Account me, string type)
    {
        Func<Account, bool> listed = type switch
        {
            "global" => _ => true,
            "local" => account => account.Rival is null or { Circle: not Circle.Stranger },
            _ => throw Refusal.BadField("Type"),
        };

        var rows = accounts
            .ByCups()
            .Where(account => account.Id == me.Id || account.Kind != AccountKind.Anonymous || account.Cups > 0)
            .Where(listed)
            .Select(
                (account, index) =>
                    new
                    {
                        account.Name,
                        account.Cups,
                        PlayerUpgrades = account.Upgrades.Text,
                        Rank = index + 1,
                        Me = account.Id == me.Id ? 1 : 0,
                        account.Picture,
                        Fbid = account.PublicId,
                    }
            );
        return new { Friends = rows.Where(row => row.Rank <= Length || row.Me == 1).ToList() };
    }
}
