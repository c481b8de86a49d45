using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Drovanite.Backend;

/// <summary>Takes the games' telemetry events and push tokens. Device ids and tokens are kept as digests only.</summary>
internal sealed class Statistics(Database database, Signature signature, TimeProvider time)
{
    private const int EventsKept = 5000;
    private const int MaxTokenLength = 4096;
    private const int TokensKept = 5000;

    // A game's event is a few hundred bytes; one as large as a form may be would let each request keep 64 KB or more.
    // Counted in the bytes that the store keeps, which a letter of many scripts takes three of.
    private const int MaxFieldsBytes = 8 * 1024;

    // The fields are kept as they came: the default escaping spells each of many characters out in six.
    private static readonly Plain Kept = new(
        new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
    );

    public Task<IResult> Record(RequestForm form)
    {
        signature.Check(form);
        var device = Digest.Sha256(form.Text("UID"));
        var fields = JsonSerializer.Serialize(form.Content, Kept.DictionaryStringString);
        if (Encoding.UTF8.GetByteCount(fields) > MaxFieldsBytes)
            throw Refusal.BadRequest("The event is too large.");
        return Store(
            $"""
            INSERT INTO events (device_digest, type, fields, received_at)
            VALUES ({device}, {form.Text("EventType")}, {fields}, {time.Now()});
            DELETE FROM events WHERE id <= last_insert_rowid() - {EventsKept};
            """
        );
    }

    public Task<IResult> StorePushToken(RequestForm form)
    {
        var device = Digest.Sha256(form.Text("UID"));
        var token = Digest.Sha256(form.Text("token", MaxTokenLength));
        // The form is not signed, so made-up devices must push out old tokens rather than pile up.
        return Store(
            $"""
            INSERT OR REPLACE INTO push_tokens VALUES ({device}, {token});
            DELETE FROM push_tokens WHERE rowid <= last_insert_rowid() - {TokensKept};
            """
        );
    }

    private async Task<IResult> Store(FormattableString sql)
    {
        await database.Transact(() => database.Execute(sql));
        return Results.Text("ok");
    }
}
