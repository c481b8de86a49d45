using System.Runtime;
using System.Threading;

namespace Drovanite.Desktop;

/// <summary>
/// Remembers which methods a launch had to compile, so that the next launch compiles them on idle cores before the
/// window needs them, and which glyphs its texts asked for, so that the next one draws them while the window opens. The
/// profile is a cache of this build: it lives outside the data folder, and a missing or damaged one only costs time,
/// since the runtime checks its part before use, and the texts theirs.
/// </summary>
internal sealed class LaunchProfile
{
    private const string Extension = ".jitprofile";
    private const string GlyphsExtension = ".glyphs";

    // A launch asks for a few hundred glyphs, of a dozen bytes each; a larger file is damaged, and not read at all.
    private const int MostGlyphBytes = 1 << 16;

    // A launch records some hundred kilobytes.
    private const int MostProfileBytes = 16 << 20;

    // A profile that another launch is still recording, or left unfinished when it was killed, is let go after this long.
    private static readonly TimeSpan abandoned = TimeSpan.FromDays(1);

    private readonly string folder;
    private readonly string shared;
    private readonly string own;
    private readonly string glyphs;
    private int finished;

    private LaunchProfile(string folder)
    {
        this.folder = folder;
        var build = typeof(LaunchProfile).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        shared = Path.Combine(folder, build + Extension);
        glyphs = Path.Combine(folder, build + GlyphsExtension);

        // Each launch records into a file of its own, so that two at once do not write over each other.
        own = Path.Combine(folder, $"{build}.{Environment.ProcessId.ToText()}{Extension}");
    }

    /// <summary>The glyphs that the last launch of this build asked for; empty when they are not known.</summary>
    public byte[] LastGlyphs { get; private set; } = [];

    /// <summary>Starts recording, and compiling what the last launch recorded. Null where nothing can be kept.</summary>
    public static LaunchProfile? Start()
    {
        if (CacheFolder() is not { } folder)
            return null;

        var profile = new LaunchProfile(folder);
        try
        {
            Directory.CreateDirectory(folder);
            // The runtime reads whatever is there: a pipe would hang it, and a device would fill the disk.
            File.Delete(profile.own);
            if (ReadOrForget(profile.shared, MostProfileBytes) is { } recorded)
                Files.Write(profile.own, recorded);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(Path.GetFileName(profile.own));
            profile.LastGlyphs = ReadOrForget(profile.glyphs, MostGlyphBytes) ?? [];
            return profile;
        }
        catch (Exception failure) when (Files.IsDiskError(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// Stops recording, once the launch is over or the game closes before that, and keeps what was recorded for the next
    /// launch. Only the first call counts. Writing the profile takes a few frames' time, so a game under way calls this
    /// from another thread.
    /// </summary>
    /// <param name="askedGlyphs">The glyphs that the launch asked for; null keeps those of the last launch.</param>
    public void Finish(byte[]? askedGlyphs = null)
    {
        if (Interlocked.Exchange(ref finished, 1) != 0)
            return;
        if (askedGlyphs is not null)
            _ = Files.TryWrite(glyphs, askedGlyphs);

        // Starting no profile writes out the current one.
        ProfileOptimization.StartProfile(null);
        try
        {
            if (File.Exists(own))
                File.Move(own, shared, overwrite: true);
            foreach (var stale in Directory.EnumerateFiles(folder, "*" + Extension))
            {
                // Another build's finished profile has no process in its name, and is of no more use.
                var isFinished = !Path.GetFileNameWithoutExtension(stale).Contains('.', StringComparison.Ordinal);
                var age = TimeProvider.System.GetUtcNow().UtcDateTime - File.GetLastWriteTimeUtc(stale);
                if (stale != shared && (isFinished || age > abandoned))
                    File.Delete(stale);
            }
            foreach (var stale in Directory.EnumerateFiles(folder, "*" + GlyphsExtension))
            {
                if (stale != glyphs)
                    File.Delete(stale);
            }
        }
        catch (Exception failure) when (Files.IsDiskError(failure))
        {
            // The next launch is only slower.
        }
    }

    /// <summary>A cache file's content; null when it is missing, or damaged, which discards it.</summary>
    private static byte[]? ReadOrForget(string path, int limit)
    {
        try
        {
            return Files.ReadIfPresent(path, limit);
        }
        catch (InvalidDataException)
        {
            Files.Discard(path);
            return null;
        }
    }

    private static string? CacheFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string root = OperatingSystem.IsLinux()
            ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
                ? cache
                : Path.Combine(home, ".cache")
            : OperatingSystem.IsMacOS()
                ? Path.Combine(home, "Library", "Caches")
                : Path.GetTempPath();
        return Path.IsPathRooted(root) ? Path.Combine(root, "Drovanite") : null;
    }
}
