using System.Text;

namespace Drovanite.Engine.Storage;

/// <summary>File operations that leave either the old content or the new, whatever fails and whenever.</summary>
public static partial class Files
{
    public const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    /// <summary>True for the errors that a full, locked or read-only disk causes.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>True for a name that cannot lead out of the folder that it is joined to.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && !name.Contains("..") && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    /// <summary>Replaces a file with UTF-8 text, atomically.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file atomically, creating its folder when needed.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // A link is kept, and the file that it leads to replaced, as a player who linked a save elsewhere expects.
        if (new FileInfo(path).LinkTarget is not null)
            path = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        var temporary = path + TemporarySuffix;
        try
        {
            new FileInfo(path).Directory?.Create();
            // A pipe left in the temporary's place would hold the open until something read it.
            if (KindOf(temporary) == FileKind.Pipe)
                File.Delete(temporary);
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                // Without this, a power cut could keep the rename and lose the content.
                RandomAccess.FlushToDisk(file);
                CountFlush();
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <inheritdoc cref="TryWrite(string, ReadOnlySpan{byte})"/>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file atomically. False when the disk refused, which leaves the old file.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            Write(path, content);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return false;
        }
    }

    /// <summary>Deletes a file. True when it is gone afterwards.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return !Path.Exists(path);
        }
    }

    /// <summary>
    /// Sets aside whatever other than a file stands in the place of one that is only ever written, such as a folder,
    /// which no write could replace, and which no read has met.
    /// </summary>
    public static void MakeRoom(string path)
    {
        if (IsSpecial(path))
            SetAside(path);
    }

    /// <summary>
    /// Removes a damaged file of a cache, which can be made again. What no delete removes, such as a folder, is set aside
    /// whole instead, so that the next write can take its place.
    /// </summary>
    public static void Discard(string path)
    {
        if (!TryDelete(path))
            SetAside(path);
    }

    /// <summary>
    /// Renames an unreadable file, or whatever else is in its place, so that it survives the next write, never over an
    /// earlier such copy. Returns the new path, or null when it could not be moved.
    /// </summary>
    public static string? SetAside(string path)
    {
        var copy = path + DamagedSuffix;
        // An earlier copy may be a folder, which nothing can be moved onto.
        for (var number = 2; Path.Exists(copy); number++)
            copy = path + DamagedSuffix + number.ToText();

        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, copy);
            else
                File.Move(path, copy);
            return copy;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return null;
        }
    }
}
