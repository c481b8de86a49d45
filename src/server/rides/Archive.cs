using System.IO.Compression;
using System.Text;

namespace Drovanite.Backend;

/// <summary>The game's packing of a text: a ZIP archive with the one entry "log".</summary>
internal static class Archive
{
    private const string EntryName = "log";

    // A fixed stamp makes the same text give the same bytes.
    private static readonly DateTimeOffset Stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(string text)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var entry = zip.CreateEntry(EntryName);
            entry.LastWriteTime = Stamp;
            using var content = entry.Open();
            content.Write(Encoding.UTF8.GetBytes(text));
        }
        return bytes.ToArray();
    }

    public static string Unpack(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        var entry = zip.GetEntry(EntryName) ?? throw new InvalidDataException($"{path} holds no ride.");
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }

    /// <summary>Looks at the directory only, so nothing from outside is ever inflated.</summary>
    public static bool IsValid(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            return zip.Entries.Count > 0;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
