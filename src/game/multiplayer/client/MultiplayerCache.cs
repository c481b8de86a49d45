namespace Drovanite.Game.Multiplayer;

/// <summary>
/// The folder of downloaded rides and pictures. It holds only what decodes, and only under plain names. Disk errors
/// count as a miss: everything here can be fetched again.
/// </summary>
internal static class MultiplayerCache
{
    // Far more than the rides and pictures of a long friends list. A server that names its rides anew at each refresh
    // would otherwise fill the disk long before the daily prune.
    private const long Budget = 64 << 20;

    private static readonly TimeSpan IdleLimit = TimeSpan.FromDays(7);

    // What the folder holds: read from the disk at a session's first keep, since the sessions before may have left up to
    // the budget each, and counted on from there.
    private static long? keptBytes;

    // Files decoded in this session, when they were kept or first read: rows made anew each minute only look for them.
    private static readonly HashSet<string> checkedNames = [];

    private static string Folder => Path.Combine(DataManager.PersistentDataPath, DataManager.MultiplayerCacheFolder);

    /// <summary>
    /// Whether the cache holds a file that decodes. Each file is decoded once a session at most, since a ride may take
    /// many frames' time; a damaged file met then is discarded, as <see cref="Read"/> does.
    /// </summary>
    public static bool Holds<T>(string name, Func<byte[], T?> decode)
        where T : class
    {
        var held = false;
        if (checkedNames.Contains(name))
            Use(
                name,
                path =>
                {
                    held = File.Exists(path);
                    if (held)
                        MarkUsed(path);
                }
            );
        else
            held = Read(name, decode) is not null;

        if (held)
            checkedNames.Add(name);
        else
            checkedNames.Remove(name);
        return held;
    }

    /// <summary>The decoded file, or null. A damaged file is discarded, so that the level loader never meets it.</summary>
    public static T? Read<T>(string name, Func<byte[], T?> decode)
        where T : class
    {
        T? content = null;
        Use(
            name,
            path =>
            {
                content = Decoded(path, decode, out var found);
                if (content is not null)
                    MarkUsed(path);
                else if (found)
                    Files.Discard(path);
            }
        );
        return content;
    }

    /// <summary>Decodes a download and, if that works, stores it.</summary>
    public static T? Keep<T>(string name, byte[] bytes, Func<byte[], T?> decode)
        where T : class
    {
        if (decode(bytes) is not { } content)
            return null;

        Use(
            name,
            path =>
            {
                keptBytes ??= Directory.Exists(Folder)
                    ? new DirectoryInfo(Folder).GetFiles().Sum(file => file.Length)
                    : 0;
                // A link that another program left here is replaced, not followed: the write would fail for ever
                // where it leads nowhere, and elsewhere it would put a download outside the cache.
                if (new FileInfo(path).LinkTarget is not null)
                    File.Delete(path);
                Files.Write(path, bytes);
                MarkUsed(path);
                checkedNames.Add(name);
                keptBytes += bytes.Length;
                if (keptBytes > Budget)
                    Trim(name);
            }
        );
        return content;
    }

    /// <summary>Drops the files used least recently until the rest fit the budget, but never the file just kept.</summary>
    private static void Trim(string kept)
    {
        keptBytes = 0;
        foreach (var file in new DirectoryInfo(Folder).GetFiles().OrderByDescending(file => file.LastAccessTimeUtc))
        {
            if (file.Name != kept && keptBytes + file.Length > Budget)
                Files.TryDelete(file.FullName);
            else
                keptBytes += file.Length;
        }
    }

    public static void Prune()
    {
        if (!Directory.Exists(Folder))
            return;

        foreach (var path in Directory.GetFiles(Folder))
        {
            if (Clock.UtcNow - File.GetLastAccessTimeUtc(path) >= IdleLimit)
                Files.TryDelete(path);
        }
    }

    // Many file systems do not note a read by themselves.
    private static void MarkUsed(string path) => File.SetLastAccessTimeUtc(path, Clock.UtcNow);

    private static void Use(string name, Action<string> work)
    {
        try
        {
            if (Files.IsPlainName(name))
                work(Path.Combine(Folder, name));
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            Utils.LogWarning(error.Message);
        }
    }

    // Everything here came through a download, which is never larger.
    private static T? Decoded<T>(string path, Func<byte[], T?> decode, out bool found)
        where T : class
    {
        found = true;
        try
        {
            if (Files.ReadIfPresent(path, Http.SizeLimit) is { } bytes)
                return decode(bytes);
            found = false;
            return null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
