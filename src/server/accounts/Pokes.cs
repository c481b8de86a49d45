namespace Drovanite.Backend;

/// <summary>Reminders between friends. Only the latest one from each sender is kept.</summary>
internal sealed class Pokes(Database database)
{
    /// <summary>A crowd of senders is told a few at a time, the oldest first, over the polls that follow.</summary>
    public const int PerReply = 20;

    public void Send(Account sender, Account receiver)
    {
        var message = $"{sender.Name} is waiting for your ride!";
        database.Execute(
            $"INSERT OR REPLACE INTO pokes (receiver, sender, message) VALUES ({receiver.Id}, {sender.Id}, {message})"
        );
    }

    /// <summary>Takes back a reminder that its receiver has acted on.</summary>
    public void Withdraw(Account sender, Account receiver) =>
        database.Execute($"DELETE FROM pokes WHERE receiver = {receiver.Id} AND sender = {sender.Id}");

    /// <summary>The reminders since the last one seen. The sender's name lets a game say it in its own language.</summary>
    public List<PokeRow> After(Account me, int lastId)
    {
        // Ids only grow on one database, so a game that has seen one beyond any given here saw it on a database that has
        // since begun anew, as after damage, and would otherwise hear of no poke until the new ones caught up with it.
        var issued = database
            .Query($"SELECT seq FROM sqlite_sequence WHERE name = 'pokes'", row => row.Long("seq"))
            .SingleOrDefault();
        if (lastId > issued)
            lastId = 0;

        return database.Query(
            $"""
            SELECT pokes.id, pokes.message, accounts.name FROM pokes JOIN accounts ON accounts.id = pokes.sender
            WHERE pokes.receiver = {me.Id} AND pokes.id > {lastId} ORDER BY pokes.id LIMIT {PerReply}
            """,
            row => new PokeRow(Id: row.Integer("id"), Message: row.Text("message"), Name: row.Text("name"))
        );
    }
}
