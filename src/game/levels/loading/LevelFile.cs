namespace Drovanite.Game.Levels;

/// <summary>A level as it ships: a ZIP archive whose last entry is the level's JSON with its digest.</summary>
public sealed class LevelFile
{
    public const string Folder = "Levels/";
    public const string Extension = ".bytes";
    public const string SuffixSetting = "LevelDigestSuffix";

    private readonly Json root;

    /// <exception cref="InvalidDataException">The bytes are no level file, or one that holds more than a level may.</exception>
    public LevelFile(byte[] archive)
    {
        // Read as it is stored: a long level's text would take megabytes more as a string.
        var text = Zip.UnpackEntryBytes(archive, LevelLimits.MaxTextBytes).LastOrDefault() ?? [];
        NamedObjectCount = Occurrences(text, "\"name\""u8);
        root = Json.Parse(text);
        LevelLimits.Check(root["level"]);
    }

    /// <summary>About as many as the objects in the level; it paces the load.</summary>
    public int NamedObjectCount { get; }

    public Json Geo => root["level"]["geo"];
    public Json Sky => root["level"]["sky"];
    public Json Info => root["level"]["levelinfo"];
    public string? Digest => root["c2"].Text;

    /// <summary>How often the word stands in the text, counted as a search for it would find it.</summary>
    private static int Occurrences(ReadOnlySpan<byte> text, ReadOnlySpan<byte> word)
    {
        var count = 0;
        for (var at = 0; at + word.Length <= text.Length; at++)
        {
            if (text[at] == word[0] && text.Slice(at, word.Length).SequenceEqual(word))
                (count, at) = (count + 1, at + word.Length - 1);
        }
        return count;
    }

    /// <summary>Where a level lies in a folder of resources.</summary>
    public static string PathOf(string level) => Folder + level + Extension;

    public static string DigestFor(string suffix) => Sha1.Sha1Sum(suffix);

    public static byte[] Pack(IEnumerable<Json> geo, IEnumerable<Json> sky, Json info, string suffix)
    {
        var level = new JsonMap
        {
            ["geo"] = ObjectList(geo),
            ["sky"] = ObjectList(sky),
            ["levelinfo"] = info,
        };
        return Zip.Pack(new JsonMap { ["level"] = level, ["c2"] = DigestFor(suffix) }.ToString());
    }

    public static JsonMap ObjectList(IEnumerable<Json> records) => new() { ["gameobjects"] = new JsonList(records) };
}
