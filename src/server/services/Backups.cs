using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Drovanite.Backend;

/// <summary>
/// The latest save file of each device, unless it has fewer levels than the one that it would replace. A form with a
/// file stores it; one without asks for it.
/// </summary>
internal sealed class Backups(Database database, TimeProvider time)
{
    private const int MaxRequestBytes = 512 * 1024;

    public async Task<IResult> Answer(HttpRequest request)
    {
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize =
            MaxRequestBytes;
        var form = await RequestForm.Read(request);
        var device = Digest.Sha256(form.Text("UID"));

        return form.Files["VexaFile"] is { } file
            ? await Store(device, file, form.Integer("Levels"))
            : await Fetch(device, request.HttpContext.Response.Headers);
    }

    private async Task<IResult> Store(string device, IFormFile file, int levels)
    {
        using var buffer = new MemoryStream();
        await file.CopyToAsync(buffer);
        var archive = buffer.ToArray();
        if (!Archive.IsValid(archive))
            throw Refusal.BadField(file.Name);

        await database.Transact(() =>
            // A device that starts again without its save may play a few levels before it is offered the backup, or
            // without being offered it at all when the server was out of reach: that must not cost the old progress.
            database.Execute(
                $"""
                INSERT INTO backups VALUES ({device}, {archive}, {levels}, {time.Now()})
                ON CONFLICT (device_digest) DO UPDATE SET archive = excluded.archive, levels = excluded.levels,
                    taken_at = excluded.taken_at
                WHERE excluded.levels >= backups.levels
                """
            )
        );
        return Results.NoContent();
    }

    private async Task<IResult> Fetch(string device, IHeaderDictionary headers)
    {
        var found = await database.Read(() =>
            database.Query(
                $"SELECT * FROM backups WHERE device_digest = {device}",
                row => (row.Bytes("archive"), row.Integer("levels"), row.Long("taken_at"))
            )
        );
        if (found is not [var (archive, levels, takenAt)])
            return Results.NoContent();

        headers["HTTP_X_BACKUP_TIMESTAMP"] = takenAt.ToString(CultureInfo.InvariantCulture);
        headers["HTTP_X_BACKUP_LEVELS"] = levels.ToString(CultureInfo.InvariantCulture);
        return Results.Bytes(archive, "application/zip");
    }
}
