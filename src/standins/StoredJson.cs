namespace Drovanite.StandIns;

/// <summary>A stand-in's own file in the data folder, and the notice that tells the player that it was set aside.</summary>
internal sealed class StoredJson(string name, string damagedNotice)
{
    /// <summary>Far above the few reminders and awards that the stand-ins keep.</summary>
    private const int SizeLimit = 1 << 20;

    // What this run last wrote, so that the same content is not written again.
    private string? written;
    private bool unreadable;

    private string FilePath => Path.Combine(App.DataFolder, name);

    /// <summary>The last read found the file whole but could not read it now, so what it holds is not known.</summary>
    public bool IsUnreadable => unreadable;

    /// <summary>
    /// A file that is absent or damaged reads as missing: the game reports everything in it again. A damaged one, or
    /// a folder in its place, is set aside first, since no write could replace it; one that only cannot be read now
    /// is kept, and nothing is written over it in this run.
    /// </summary>
    public Json Read()
    {
        try
        {
            return Files.ReadTextIfPresent(FilePath, SizeLimit) is { } text && !string.IsNullOrWhiteSpace(text)
                ? Json.Parse(text)
                : Json.Missing;
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // As while another program holds it.
            unreadable = true;
            return Json.Missing;
        }
        catch (InvalidDataException)
        {
            Files.SetAside(FilePath);
            Shell.ShowNotice(damagedNotice);
            return Json.Missing;
        }
    }

    /// <summary>In the middle of a ride the write waits for its end: nothing here is worth a frame.</summary>
    public bool TryWrite(Json content)
    {
        if (unreadable)
            return false;
        var text = content.ToString();
        if (text == written)
            return true;

        var accepted = Files.TryWriteOrHold(FilePath, text);
        // A held write may yet be refused, so only one made now counts as written.
        written = accepted && !Files.IsHoldingWrites ? text : null;
        return accepted;
    }
}
