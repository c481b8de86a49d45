namespace Drovanite.Game.Data;

/// <summary>Brings a save that lies only in <paramref name="oldFolder"/> into the private data folder.</summary>
public sealed class CacheMigrationHandler(string oldFolder, string privateFolder)
{
    public void Start()
    {
        HandlePath(DataManager.SaveFileName);
        HandlePath(DataManager.SaveFileName + DataBackupManager.ReplacedSuffix);
    }

    private void HandlePath(string fileName)
    {
        var source = Path.Join(oldFolder, fileName);
        var target = Path.Join(privateFolder, fileName);

        // A start that finds no save leaves an empty one, which must not keep a failed move from its next try.
        if (File.Exists(source) && new FileInfo(target) is not { Exists: true, Length: > 0 })
            MoveToInternal(source, target);
    }

    // The folders may be on different disks, where a plain move is a copy that can stop halfway.
    private static void MoveToInternal(string source, string target)
    {
        Utils.Log($"Will move {source} to {target}");
        try
        {
            Files.Write(target, Files.Read(source, DataManager.SaveSizeLimit));
            File.Delete(source);
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            Utils.Log($"failed moving ---- {error.Message}");
        }
    }
}
