using System.Runtime.InteropServices;
using System.Text;

namespace Drovanite.Engine.Storage;

public static partial class Files
{
    /// <summary>Reads a whole data file that has to be there, by the rule of <see cref="ReadIfPresent"/>.</summary>
    /// <exception cref="FileNotFoundException">There is nothing at the path.</exception>
    /// <exception cref="InvalidDataException">It is not a regular file, or it is larger than the limit.</exception>
    public static byte[] Read(string path, int limit) =>
        ReadIfPresent(path, limit) ?? throw new FileNotFoundException(null, path);

    /// <summary>
    /// Reads a whole file of at most <paramref name="limit"/> bytes, or gives null when nothing is at the path: the one
    /// rule by which every store reads its file. Anything else in its place, such as a folder, a pipe, a device or a
    /// link to one, or a file past the limit, is damaged data: it would hang the reader, fill the memory, or stand
    /// where no write can replace it, so the store sets it aside.
    /// </summary>
    /// <exception cref="InvalidDataException">It is not a regular file, or it is larger than the limit.</exception>
    public static byte[]? ReadIfPresent(string path, int limit)
    {
        switch (KindOf(path))
        {
            case FileKind.Missing:
                return null;
            case not FileKind.Regular:
                throw new InvalidDataException($"{path} is not a regular file.");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // The length is only a hint: the file may grow while it is read.
        var content = new MemoryStream((int)Math.Min(file.Length, limit));
        var buffer = new byte[Math.Clamp(file.Length + 1, 1, 1 << 16)];
        for (int count; (count = file.Read(buffer)) > 0; )
        {
            if (content.Length + count > limit)
                throw new InvalidDataException($"{path} is larger than {limit.ToText()} bytes.");
            content.Write(buffer, 0, count);
        }
        return content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
    }

    /// <inheritdoc cref="Read"/>
    public static string ReadText(string path, int limit) => Decode(Read(path, limit));

    /// <inheritdoc cref="ReadIfPresent"/>
    public static string? ReadTextIfPresent(string path, int limit) =>
        ReadIfPresent(path, limit) is { } content ? Decode(content) : null;

    // A byte-order mark, which some editors put before UTF-8, is not part of the text.
    private static string Decode(byte[] content) =>
        Encoding.UTF8.GetString(
            content.AsSpan().StartsWith(Encoding.UTF8.Preamble)
                ? content.AsSpan(Encoding.UTF8.Preamble.Length)
                : content
        );

    /// <summary>True when something other than a regular file or a link to one is there, which opening could hang.</summary>
    public static bool IsSpecial(string path) => KindOf(path) is FileKind.Pipe or FileKind.Other;

    private enum FileKind
    {
        Missing,
        Regular,
        Pipe,
        Other,
    }

    private static FileKind KindOf(string path)
    {
        // File.Exists is false for a folder, which is there all the same.
        if (OperatingSystem.IsWindows())
            return !Path.Exists(path) ? FileKind.Missing
                : (File.GetAttributes(path) & (FileAttributes.Device | FileAttributes.Directory)) == 0
                    ? FileKind.Regular
                : FileKind.Other;

        // The runtime has no public way to tell a pipe from a file before opening it, and opening a pipe blocks.
        var status = new byte[256];
        var failed = OperatingSystem.IsMacOS()
            ? Native.Stat(path, status)
            : Native.StatX(Native.CurrentFolder, path, flags: 0, Native.StatXType, status);
        if (failed != 0)
            return Marshal.GetLastPInvokeError() == Native.NoSuchEntry ? FileKind.Missing : FileKind.Other;
        var mode = BitConverter.ToUInt16(status, OperatingSystem.IsMacOS() ? Native.StatMode : Native.StatXMode);
        return (mode & Native.TypeMask) switch
        {
            Native.RegularType => FileKind.Regular,
            Native.PipeType => FileKind.Pipe,
            _ => FileKind.Other,
        };
    }

    private static partial class Native
    {
        public const int CurrentFolder = -100;
        public const uint StatXType = 1;
        public const int StatXMode = 28;
        public const int StatMode = 4;
        public const int NoSuchEntry = 2;
        public const int TypeMask = 0xF000;
        public const int RegularType = 0x8000;
        public const int PipeType = 0x1000;

        [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int StatX(int folder, string path, int flags, uint mask, byte[] status);

        [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int Stat(string path, byte[] status);
    }
}
