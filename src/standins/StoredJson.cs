namespace Drovanite.StandIns;

/// <summary>A stand-in's own file in the data folder.</summary>
internal sealed class StoredJson(string name)
{
    /// <summary>Far above the few reminders and awards that the stand-ins keep.</summary>
    private const int SizeLimit = 1 << 20;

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

    public bool TryWrite(Json content) => Files.TryWrite(FilePath, content.ToString());
}
