using System.IO.Compression;
using System.Text;

namespace Drovanite.Engine.Storage;

/// <summary>Text packed into a ZIP archive: the container of levels, rides and save backups.</summary>
public static class Zip
{
    public const int DefaultSizeLimit = 32 << 20;

    // A fixed stamp makes the same text give the same bytes.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly uint[] ChecksumSteps = [.. Enumerable.Range(0, 256).Select(ChecksumStep)];

    public static byte[] Pack(string text, string entryName = "log")
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var entry = archive.CreateEntry(entryName, CompressionLevel.SmallestSize);
            entry.LastWriteTime = EntryTime;
            using var content = entry.Open();
            content.Write(Encoding.UTF8.GetBytes(text));
        }
        return bytes.ToArray();
    }

    /// <summary>The texts of all entries, joined.</summary>
    /// <inheritdoc cref="UnpackEntries" path="/exception"/>
    public static string Unpack(byte[] archive, int sizeLimit = DefaultSizeLimit) =>
        string.Concat(UnpackEntries(archive, sizeLimit));

    /// <summary>The text of each entry, in archive order.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, or unpacks to more than the limit.</exception>
    public static List<string> UnpackEntries(byte[] archive, int sizeLimit = DefaultSizeLimit) =>
        [.. UnpackEntryBytes(archive, sizeLimit).Select(content => Encoding.UTF8.GetString(content))];

    /// <summary>The bytes of each entry, in archive order.</summary>
    /// <inheritdoc cref="UnpackEntries" path="/exception"/>
    public static List<byte[]> UnpackEntryBytes(byte[] archive, int sizeLimit = DefaultSizeLimit)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            List<byte[]> contents = [];
            foreach (var entry in zip.Entries)
            {
                if (entry.Length < 0 || entry.Length > sizeLimit)
                    throw new InvalidDataException("The archive unpacks to more than is allowed.");

                var content = new byte[entry.Length];
                using var stream = entry.Open();
                stream.ReadExactly(content);
                if (Checksum(content) != entry.Crc32)
                    throw new InvalidDataException("The archive does not match its checksum.");

                sizeLimit -= content.Length;
                contents.Add(content);
            }
            return contents;
        }
        catch (Exception error) when (error is IOException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException("The archive is damaged.", error);
        }
    }

    // The library does not verify what it inflates, and a flipped bit often inflates to plausible text.
    private static uint Checksum(ReadOnlySpan<byte> content)
    {
        var sum = uint.MaxValue;
        foreach (var value in content)
            sum = ChecksumSteps[(byte)(sum ^ value)] ^ (sum >> 8);
        return ~sum;
    }

    private static uint ChecksumStep(int value)
    {
        const uint Polynomial = 0xEDB88320;
        var step = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            step = (step >> 1) ^ ((step & 1) * Polynomial);
        return step;
    }
}
