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

        try
        {
            return new FileStream(
                Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (Exception failure) when (Files.IsDiskError(failure))
        {
            throw new LaunchException($"Drovanite is already running with the data folder \"{folder}\".");
        }
    }
}
