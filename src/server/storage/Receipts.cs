using System.Text.Json;

namespace Drovanite.Backend;

/// <summary>Recognises a post that the game sends again because the reply did not reach it.</summary>
internal sealed class Receipts(Database database)
{
    /// <summary>
    /// A game has only a few posts on their way at once, but may hold a retry back for as long as a ride is paused; so
    /// each account keeps its own latest few, which nobody else's posts can push out.
    /// </summary>
    private const int KeptEach = 8;

    // What a game tells of itself with every post may change before it sends a post again at its next start.
    private static readonly string[] Context = ["NumSP", "Version", "OSType"];

    /// <summary>A retry keeps the content and the first "Mark" of the original, whatever it appends.</summary>
    public bool IsNew(Account sender, string method, RequestForm form)
    {
        var asked = form
            .Content.Where(field => !Context.Contains(field.Key, StringComparer.OrdinalIgnoreCase))
            .ToDictionary();
        var digest = Digest.Sha256($"{method} {form.Text("Mark")} {JsonSerializer.Serialize(asked)}");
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
}
