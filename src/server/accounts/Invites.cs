namespace Drovanite.Backend;

/// <summary>Invitations to the social network's contacts. Those who are rivals join after a while; the others never do.</summary>
internal sealed class Invites(Database database, TimeProvider time)
{
    public void Send(Account me, IEnumerable<string> contactIds)
    {
        if (me.Kind != AccountKind.Social)
            throw Refusal.Forbidden("Only a social profile can invite.");

        foreach (var id in contactIds)
        {
            if (RivalRoster.Find(id) is { Circle: Circle.Contact } rival)
                database.Execute(
                    $"""
                    INSERT OR IGNORE INTO invites (player, invited, joins_at)
                    VALUES ({me.Id}, {id}, {time.After(rival.JoinsAfter)})
                    """
                );
        }
    }

    public List<string> Joined(Account me) =>
        database.Query(
            $"SELECT invited FROM invites WHERE player = {me.Id} AND joins_at <= {time.Now()}",
            row => row.Text("invited")
        );

    /// <summary>A bonus notes the request that collected it, so that a retry after a lost reply is told the same.</summary>
    public InviteBonusReply CollectBonus(Account me, string mark)
    {
        var request = Digest.Dice(mark).Next(1, int.MaxValue);
        return new InviteBonusReply(
            BonusReceived: database.Integer(
                $"SELECT COUNT(*) FROM invites WHERE player = {me.Id} AND paid NOT IN (0, {request})"
            ),
            BonusNew: database.Execute(
                $"""
                UPDATE invites SET paid = {request}
                WHERE player = {me.Id} AND paid IN (0, {request}) AND joins_at <= {time.Now()}
                """
            )
        );
    }
}
