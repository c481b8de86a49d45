using System.Text.Json;

namespace Drovanite.Backend;

/// <summary>Recognises a post that the game sends again because the reply did not reach it.</summary>
internal sealed class Receipts(Database database, TimeProvider time)
{
    /// <summary>
    /// A game sends the wheel's cups again at a later start when no reply told it that they arrived, after any number of
    /// other posts; so those are known by their mark for twice as long as a game goes on sending them.
    /// </summary>
    private static readonly TimeSpan WheelPrizesKept = TimeSpan.FromDays(60);

    private const int ExpiredAtOnce = 4;

    /// <summary>
    /// A game has only a few posts on their way at once, but may hold a retry back for as long as a ride is paused; so
    /// each account keeps its own latest few, which nobody else's posts can push out.
    /// </summary>
    private const int KeptEach = 8;

    /// <summary>A retry keeps the content and the first "Mark" of the original, whatever it appends.</summary>
    public bool IsNew(Account sender, string method, RequestForm form)
    {
        var digest = Digest.Sha256(
            $"{method} {form.Text("Mark")} {JsonSerializer.Serialize(form.Content, Plain.Default.DictionaryStringString)}"
        );
        if (database.Execute($"INSERT OR IGNORE INTO sent_posts (sender, digest) VALUES ({sender.Id}, {digest})") == 0)
            return false;

        database.Execute(
            $"""
            DELETE FROM sent_posts WHERE sender = {sender.Id} AND rowid <= (
                SELECT rowid FROM sent_posts WHERE sender = {sender.Id} ORDER BY rowid DESC LIMIT 1 OFFSET {KeptEach})
            """
        );
        return true;
    }

    /// <summary>Whether the wheel's prize under this mark is one that the account has not been paid yet.</summary>
    public bool IsNewWheelPrize(Account sender, string mark)
    {
        // Each prize lets go of a few that have been kept long enough, so that those of players gone stay no longer.
        var now = time.Now();
        database.Execute(
            $"""
            DELETE FROM wheel_prizes WHERE rowid IN (SELECT rowid FROM wheel_prizes
                WHERE paid < {now - (long)WheelPrizesKept.TotalSeconds} ORDER BY paid LIMIT {ExpiredAtOnce})
            """
        );
        return database.Execute(
                $"INSERT OR IGNORE INTO wheel_prizes (sender, mark, paid) VALUES ({sender.Id}, {mark}, {now})"
            ) > 0;
    }
}
