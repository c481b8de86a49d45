namespace Drovanite.Game.Data;

/// <summary>Copies the save to the game server, and offers that copy back on a device that has no progress.</summary>
public static class DataBackupManager
{
    /// <summary>Marks the save that the last restore replaced.</summary>
    public const string ReplacedSuffix = "_";

    /// <summary>Marks a downloaded backup that waits to be restored.</summary>
    public const string DownloadSuffix = "_backup";

    private const string Endpoint = "/newmp/gamedatavexa_backup.php";
    private const int LevelsWorthKeeping = 3;
    private static readonly TimeSpan UploadInterval = TimeSpan.FromMinutes(3);

    private static DateTime lastBackupTime;

    public static bool BackupAwailable { get; private set; }

    /// <summary>The download of this run has ended, whatever its result.</summary>
    public static bool HasCheckedForBackup { get; private set; }

    /// <summary>When the server took the backup, in local time.</summary>
    public static DateTime BackupTime { get; private set; }

    public static int BackupLevels { get; private set; }

    private static string DownloadPath => DataManager.GameDataFilePath + DownloadSuffix;

    // Exactly three minutes after the last upload is still too soon. A start that lies ahead means that the clock was
    // set back, which must not hold uploads off until it catches up.
    private static bool UploadedLately =>
        Clock.Since(lastBackupTime) is { Ticks: >= 0 } passed && passed <= UploadInterval;

    public static void Init()
    {
        Files.Discard(DownloadPath);
        if (DataManager.GetNumSP(includeSkippedOnes: true) == 0 && !HasCheckedForBackup)
            Startup.MB.StartRoutine(Download());
        else
            HasCheckedForBackup = true;
    }

    /// <summary>Uploads the text of a save, unless one was sent lately or there is next to no progress to lose.</summary>
    public static void Backup(string text)
    {
        var levels = DataManager.GetNumSP(includeSkippedOnes: true);
        if (UploadedLately || levels < LevelsWorthKeeping)
            return;

        lastBackupTime = Clock.Now;
        var archive = DataManager.ZipStringToFile(text, "", writeFile: false);

        // The reply does not matter: a later save simply tries again.
        Server.Game.Post(
            Endpoint,
            new HttpForm().AddFile("VexaFile", archive).Add("UID", Device.Id).Add("Levels", levels)
        );
    }

    /// <summary>Puts the downloaded backup in place of the save file, without reloading. False changes nothing.</summary>
    public static bool Restore()
    {
        if (!BackupAwailable)
            return false;

        var save = DataManager.GameDataFilePath;
        var replaced = save + ReplacedSuffix;
        try
        {
            var backup = Files.Read(DownloadPath, DataManager.SaveSizeLimit);
            SaveReader.Parse(backup);
            Files.MakeRoom(replaced);
            Files.Write(replaced, Files.ReadIfPresent(save, DataManager.SaveSizeLimit) ?? "xxx"u8.ToArray());
            Files.Write(save, backup);
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            Utils.Log($"DataBackupManager::Restore::Exc={error.Message}");
            return false;
        }

        Files.TryDelete(DownloadPath);
        BackupAwailable = false;
        return true;
    }

    private static IEnumerable<Wait> Download()
    {
        var call = Server.Game.Post(Endpoint, new HttpForm().Add("UID", Device.Id));
        yield return call.Done;

        HasCheckedForBackup = true;
        if (call.Error is not null || FindSave(call.Bytes) is not { } save)
            yield break;

        BackupAwailable = Files.TryWrite(DownloadPath, save);
        BackupTime = DataManager.LocalTimeFromUnixText(call.Header("HTTP_X_BACKUP_TIMESTAMP")) ?? DateTime.MinValue;
        BackupLevels = Invariant.ToInt(call.Header("HTTP_X_BACKUP_LEVELS"));
    }

    private static string? FindSave(byte[] archive)
    {
        if (archive.Length == 0)
            return null;

        try
        {
            return Zip.UnpackEntries(archive, DataManager.SaveSizeLimit)
                .LastOrDefault(text => SaveReader.IsSave(Json.ParseOrMissing(text)));
        }
        catch (InvalidDataException error)
        {
            Utils.Log($"exc:{error.Message}");
            return null;
        }
    }
}
