using System.Text.Json;

namespace Drovanite.Backend;

/// <summary>Recognises a post that the game sends again because the reply did not reach it.</summary>
internal sealed class Receipts(Database database)
{
    /// <summary>Retries come within seconds, so only recent posts need to be known.</summary>
    private const int Kept = 10_000;

    /// <summary>A retry keeps the content and the first "Mark" of the original, whatever it appends.</summary>
    public bool IsNew(Account sender, string method, RequestForm form)
    {
        var digest = Digest.Sha256(
            $"{sender.Id} {method} {form.Text("Mark")} {JsonSerializer.Serialize(form.Content)}"
        );
        database.Execute($"DELETE FROM receipts WHERE rowid <= (SELECT MAX(rowid) FROM receipts) - {Kept}");
        return database.Execute($"INSERT OR IGNORE INTO receipts VALUES ({digest})") > 0;
    }
}
