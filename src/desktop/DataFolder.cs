namespace Drovanite.Desktop;

/// <summary>Guards the data folder, since two copies of the game would overwrite each other's progress.</summary>
internal static class DataFolder
{
    private const string LockName = "running.lock";

    /// <summary>The claim ends when it is disposed or when the process ends, however that happens.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (Files.IsDiskError(failure))
        {
            throw new LaunchException($"The data folder \"{folder}\" cannot be written; choose another with --data.");
        }

        var path = Path.Combine(folder, LockName);
        try
        {
            // Only a live copy's hold refuses. Anything else in the lock's place, such as a pipe that would hang the
            // open, a folder, or another user's file, is a leftover that no copy holds.
            if (Files.IsSpecial(path) || TryHold(path) is not { } claim)
            {
                Files.SetAside(path);
                claim = TryHold(path) ?? throw new UnauthorizedAccessException();
            }
            return claim;
        }
        catch (Exception failure) when (Files.IsDiskError(failure) && !IsHeldByAnother(failure))
        {
            throw new LaunchException($"The data folder \"{folder}\" cannot be written; choose another with --data.");
        }
        catch (Exception failure) when (Files.IsDiskError(failure))
        {
            throw new LaunchException($"Drovanite is already running with the data folder \"{folder}\".");
        }
    }

    /// <summary>The lock, or null when the file cannot be opened at all. Throws when another process holds it.</summary>
    private static FileStream? TryHold(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (Files.IsDiskError(failure) && !IsHeldByAnother(failure))
        {
            return null;
        }
    }

    // The system's own words for a held lock: EWOULDBLOCK, or a sharing or lock violation on Windows.
    private static bool IsHeldByAnother(Exception failure) =>
        failure is IOException { HResult: var code }
        && (
            OperatingSystem.IsWindows() ? code is unchecked((int)0x80070020) or unchecked((int)0x80070021)
            : OperatingSystem.IsLinux() ? code == 11
            : code == 35
        );
}
