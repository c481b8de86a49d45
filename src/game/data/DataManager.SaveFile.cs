using System.Text;

namespace Drovanite.Game.Data;

public static partial class DataManager
{
    public const string SaveFileName = "gamedata.vexa";

    /// <summary>Marks the copy of a readable save that held something that the next write would drop.</summary>
    public const string AsFoundSuffix = ".as-found";

    /// <summary>Many times the size of a save that has every level, award and bike part.</summary>
    public const int SaveSizeLimit = 2 << 20;

    private static bool mayWriteSave;
    private static bool lastWriteFailed;

    public static string GameDataFilePath => Path.Join(PersistentDataPath, SaveFileName);

    /// <summary>True until a save file has been read.</summary>
    public static bool FirstTimer { get; private set; } = true;

    public static bool SavingInProgress { get; private set; }

    /// <summary>Writes the save file and then the preferences. A failure keeps the old file.</summary>
    public static void Flush()
    {
        if (SavingInProgress)
            return;

        SavingInProgress = true;
        try
        {
            WriteSave();
            Preferences.Save();
        }
        finally
        {
            SavingInProgress = false;
        }
    }

    /// <summary>The write of the save file alone, as a routine.</summary>
    public static IEnumerable<Wait> _FlushAsync()
    {
        WriteSave();
        yield break;
    }

    private static void WriteSave()
    {
        if (!mayWriteSave)
            return;
        var text = SaveWriter.Write();
        DataBackupManager.Backup(text);
        var failed = !Files.TryWrite(GameDataFilePath, text);
        if (failed && !lastWriteFailed)
            Shell.ShowNotice("UI:Notice:SaveFailed");
        lastWriteFailed = failed;
    }

    private static void LoadJSON()
    {
        mayWriteSave = true;
        try
        {
            if (Files.ReadIfPresent(GameDataFilePath, SaveSizeLimit) is not { } found)
            {
                Files.TryWrite(GameDataFilePath, "");
                return;
            }
            if (found.Length == 0)
                return;

            var save = SaveReader.Parse(found);
            SaveReader.Apply(save);
            FirstTimer = false;
            KeepIfNotUnderstood(found, save);
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            Utils.LogError(
                "DataManager nespeej ielaadeed JSONu; meegjini izdzeest appu vai gamedata.vexa failu - tas paliidz "
                    + $"99% gadiijumu!\ne:{error}"
            );
            // A save that the disk would not give up now, as while another program holds it, is whole: it stays where
            // the next start reads it, and nothing is written over it until then.
            mayWriteSave = error is InvalidDataException && Files.SetAside(GameDataFilePath) is not null;
            Shell.ShowNotice(mayWriteSave ? "UI:Notice:SaveDamaged" : "UI:Notice:SaveLocked");
        }
    }

    // Reading skips what it does not know, and light damage looks just like that.
    private static void KeepIfNotUnderstood(byte[] found, Json save)
    {
        // The ghost is switched off at every start on purpose, which is no sign of damage.
        var ghost = SettingsSPGhost;
        SettingsSPGhost = SaveField.AsBit(save["info"]["SettingsSPGhost"]);
        var rewritten = SaveWriter.Write();
        SettingsSPGhost = ghost;

        if (found.AsSpan().SequenceEqual(Encoding.UTF8.GetBytes(rewritten)))
            return;
        Files.MakeRoom(GameDataFilePath + AsFoundSuffix);
        Files.TryWrite(GameDataFilePath + AsFoundSuffix, found);
    }
}
