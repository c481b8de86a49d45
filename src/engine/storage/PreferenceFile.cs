namespace Drovanite.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>, kept in one JSON file. A damaged file is set aside.</summary>
public sealed class PreferenceFile
{
    /// <summary>Far more than the game's few dozen keys need.</summary>
    public const int SizeLimit = 1 << 20;

    private readonly Dictionary<string, string> values = [];
    private readonly string path;
    private readonly bool mayWrite = true;
    private bool changed;

    public PreferenceFile(string path)
    {
        this.path = path;
        try
        {
            if (Files.ReadIfPresent(path, SizeLimit) is not { } found)
                return;

            var stored = Json.Parse(found) as JsonMap ?? throw new InvalidDataException();
            foreach (var (key, value) in stored.Members)
                values[key] = value.AsText();
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            WasDamaged = true;
            // A file that the disk would not give up now is whole, and is left for the next run to read.
            mayWrite = error is InvalidDataException && Files.SetAside(path) is not null;
        }
    }

    /// <summary>The file could not be read, and was set aside where that could be done.</summary>
    public bool WasDamaged { get; }

    /// <summary>Null stands for a key that is not there, in both directions.</summary>
    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= value != this[key];
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes what has changed. After a failure the old file stays, and the next call tries again.</summary>
    public void Save()
    {
        if (changed && mayWrite)
            changed = !Files.TryWrite(path, JsonMap.From(values, pair => pair.Key, pair => pair.Value).ToString());
    }
}
