using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Drovanite.Backend;

/// <summary>Takes the games' telemetry events and push tokens. Device ids and tokens are kept as digests only.</summary>
internal sealed class Statistics(Database database, Signature signature, TimeProvider time)
{
    private const int EventsKept = 5000;
    private const int MaxTokenLength = 4096;

    public IResult Record(RequestForm form)
    {
        signature.Check(form);
        var device = Digest.Sha256(form.Text("UID"));
        var fields = JsonSerializer.Serialize(form.Content);
        return Store(
            $"""
            INSERT INTO events (device_digest, type, fields, received_at)
            VALUES ({device}, {form.Text("EventType")}, {fields}, {time.Now()});
            DELETE FROM events WHERE id <= last_insert_rowid() - {EventsKept};
            """
        );
    }

    public IResult StorePushToken(RequestForm form)
    {
        var device = Digest.Sha256(form.Text("UID"));
        var token = Digest.Sha256(form.Text("token", MaxTokenLength));
        return Store($"INSERT OR REPLACE INTO push_tokens VALUES ({device}, {token})");
    }

    private IResult Store(FormattableString sql)
    {
        database.Transact(() => database.Execute(sql));
        return Results.Text("ok");
    }
}
