namespace Drovanite.StandIns;

/// <summary>A stand-in's own file in the data folder.</summary>
internal sealed class StoredJson(string name)
{
    /// <summary>Far above the few reminders and awards that the stand-ins keep.</summary>
    private const int SizeLimit = 1 << 20;

    // What this run last wrote, so that the same content is not written again.
    private string? written;

    private string FilePath => Path.Combine(App.DataFolder, name);

    /// <summary>A file that is absent or damaged reads as missing: the game reports everything in it again.</summary>
    public Json Read()
    {
        // A first launch has none yet; throwing for that would cost the start-up some milliseconds.
        if (!File.Exists(FilePath))
            return Json.Missing;
        try
        {
            return Json.ParseOrMissing(Files.ReadText(FilePath, SizeLimit));
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            return Json.Missing;
        }
    }

    /// <summary>In the middle of a ride the write waits for its end: nothing here is worth a frame.</summary>
    public bool TryWrite(Json content)
    {
        var text = content.ToString();
        if (text == written)
            return true;

        var accepted = Files.TryWriteOrHold(FilePath, text);
        written = accepted ? text : null;
        return accepted;
    }
}
