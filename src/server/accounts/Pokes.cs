namespace Drovanite.Backend;

/// <summary>Reminders between friends. Only the latest one from each sender is kept.</summary>
internal sealed class Pokes(Database database)
{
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

    public object After(Account me, int lastId) =>
        database.Query(
            $"SELECT id, message FROM pokes WHERE receiver = {me.Id} AND id > {lastId} ORDER BY id",
            row => new { Id = row.Integer("id"), Message = row.Text("message") }
        );
}
