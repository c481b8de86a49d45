/*
 * Checks the online backup: when the save is uploaded, which downloads are offered, and what a
 * restore replaces or keeps. Most tests script the server's answer first, then launch an install,
 * accept the privacy terms, wait for the restore popup and click it through ClickRestore. The last
 * test instead uses a hosted server that returns what was really uploaded, and goes through
 * several launches with the local save deleted between them. Server answers have to be set before
 * the launch that asks for them.
 */
namespace Drovanite.Scenarios;

public sealed class BackupTests : IDisposable
{
    internal const string Endpoint = "/newmp/gamedatavexa_backup.php";
    /// <summary>
    /// The 900 coins tell a restored save from a fresh one. "Coins" occurs once, so tests can
    /// replace that key to slip further fields in before it.
    /// </summary>
    internal const string Save =
        """{"info":{"Coins":"900", "AcceptedPrivacy":"true", "levels":[{"fileName":"a___001", "Tried":"1"}]}}""";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so requests and scripted
    /// answers are not carried over.
    /// </summary>
    private readonly ScriptedServer server = new();

    /// <summary>
    /// Downloads use the same endpoint, so only requests that carry the save's file name are
    /// counted.
    /// </summary>
    private int Uploads => server.RequestsTo(Endpoint).Count(body => body.Contains("VexaFile.dat"));

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_save_goes_up_from_the_third_level_on_and_at_most_every_three_minutes()
    {
        using var install = server.NewInstall();
        using var game = install.Launch();

        // Seconds count from the latest upload and are ignored until there is one. Levels 0 and 1
        // send nothing and level 2, the third, sends the first. The saves at 120 and at exactly
        // 180 seconds are held back, and 181 lets the second through.
        DateTime? uploadedAt = null;
        (int Level, int SecondsAfterUpload, int Uploads)[] saves =
        [
            (0, 0, 0),
            (1, 0, 0),
            (2, 0, 1),
            (3, 120, 1),
            (4, 180, 1),
            (5, 181, 2),
        ];
        foreach (var (level, seconds, uploads) in saves)
        {
            var (before, savedAt) = (Uploads, DateTime.MinValue);
            game.Do(player =>
            {
                // Skipping to an absolute moment, not by a fixed amount, cancels out the time used
                // by frames in between. Without that, the 180 second row could slip over the
                // limit.
                if (uploadedAt is { } upload)
                    player.SkipTime(upload.AddSeconds(seconds) - Clock.Now);
                DataManager.Levels.Values[level].Tried = true;
                savedAt = Clock.Now;
                DataManager.Flush();
                player.Frames();
            });
            Assert.Equal(uploads, Uploads);
            if (Uploads > before)
                uploadedAt = savedAt;
        }
    }

    [Fact]
    public void A_download_that_is_not_a_save_is_not_offered()
    {
        // The page is packed like a real save, so it unpacks properly and has to be refused for
        // its content.
        server.Answer(Endpoint, Zip.Pack($"<html>{new string('x', 200)}</html>"));
        using var install = server.NewInstall();

        install.Play(_ =>
            Assert.Equal((true, false), (DataBackupManager.HasCheckedForBackup, DataBackupManager.BackupAwailable))
        );
    }

    [Fact]
    public void Folders_in_the_places_of_the_saves_siblings_are_set_aside_whole_and_the_backup_is_restored()
    {
        server.Answer(Endpoint, Zip.Pack(Save), headers: ["HTTP_X_BACKUP_TIMESTAMP: 86400", "HTTP_X_BACKUP_LEVELS: 1"]);
        using var install = server.NewInstall();
        string[] siblings = [DataBackupManager.DownloadSuffix, DataBackupManager.ReplacedSuffix];
        var paths = Array.ConvertAll(siblings, suffix => install.PathOf(DataManager.SaveFileName + suffix));
        // The inner folder makes each obstacle non-empty, so it cannot be removed by a plain
        // delete and its contents can be traced afterwards.
        Array.ForEach(paths, path => Directory.CreateDirectory(Path.Join(path, "inside")));

        install.Play(player =>
        {
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupRestoreBackup);
            ClickRestore(player);
            Assert.Equal(900, DataManager.Coins);
        });
        // Finding the inner folder under the new name proves that the obstacle was moved with its
        // contents, not deleted or replaced by an empty one.
        Assert.All(paths, path => Assert.True(Directory.Exists(Path.Join(path + ".damaged", "inside")), path));
    }

    /// <summary>
    /// The timestamp is in seconds since 1970, so 86400 is 2 January, and 14 hours east makes it
    /// 14:00. The second and third rows are the last and first seconds a DateTime can hold, pushed
    /// over the edge by the zone. The fourth is out of range by itself. All three fall back to the
    /// lowest date.
    /// </summary>
    [Theory]
    [InlineData("86400", 14, "1970-01-02 14:00", "en-US")]
    [InlineData("253402300799", 14, "0001-01-01 00:00", "en-US")]
    [InlineData("-62135596800", -12, "0001-01-01 00:00", "en-US")]
    [InlineData("1767225600000", 0, "0001-01-01 00:00", "fa-IR")]
    public void The_backup_time_is_shown_in_the_local_zone_and_one_past_its_dates_is_unknown(
        string timestamp,
        int hoursEast,
        string shown,
        string culture
    )
    {
        server.Answer(
            Endpoint,
            Zip.Pack(Save),
            headers: [$"HTTP_X_BACKUP_TIMESTAMP: {timestamp}", "HTTP_X_BACKUP_LEVELS: 1"]
        );
        // Fourteen hours is the largest offset that .NET accepts for a time zone.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursEast), "Far", "Far");
        using var install = server.NewInstall();
        install.Options = install.Options with { TimeZone = zone, Culture = culture };

        install.Play(player =>
        {
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupRestoreBackup);
            Assert.Equal(1, DataBackupManager.BackupLevels);
            // The invariant culture keeps the comparison on the Gregorian calendar, since fa-IR
            // formats dates with the Persian one.
            Assert.Equal(
                shown,
                DataBackupManager.BackupTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
            );
            // The text is also the warning that the restore replaces the progress.
            Assert.Contains(shown[..4], player.Read("PopupRestoreBackup/InfoText"));
        });
    }

    [Fact]
    public void A_failed_restore_changes_nothing_and_can_be_tried_again()
    {
        server.Answer(Endpoint, Zip.Pack(Save), headers: ["HTTP_X_BACKUP_TIMESTAMP: 86400", "HTTP_X_BACKUP_LEVELS: 1"]);
        using var install = server.NewInstall();
        install.Options = install.Options with { Culture = "de-DE" };

        install.Play(player =>
        {
            // The popup must hold off until the privacy terms are accepted, even when the backup
            // has had time to arrive.
            Assert.False(player.Seconds(1).Sees(GameScreenType.PopupRestoreBackup));
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupRestoreBackup);
            Assert.True(player.Sees("Levels/RestoreBackupButton/Visual"));
            Assert.Equal((1, new DateTime(1970, 1, 2)), (DataBackupManager.BackupLevels, DataBackupManager.BackupTime));
            Assert.Contains("02.01.1970", player.Read("PopupRestoreBackup/InfoText"));
            // Five coins are on disk and six only in memory. A failed restore has to leave the
            // six, and a successful one has to set aside the file with the five.
            DataManager.Coins = 5;
            DataManager.Flush();
            var before = File.ReadAllText(DataManager.GameDataFilePath);
            DataManager.Coins = 6;

            // A folder where the temporary file should go makes the write fail. It is left empty
            // so that the plain Delete below can clear the way for the second attempt.
            var obstacle = Directory.CreateDirectory(DataManager.GameDataFilePath + Files.TemporarySuffix);
            ClickRestore(player);
            Assert.Equal(6, DataManager.Coins);
            Assert.Equal(Lang.Get("UI:Notice:RestoreFailed"), player.Read("Notice"));

            obstacle.Delete();
            ClickRestore(player);
            Assert.Equal((900, false), (DataManager.Coins, DataBackupManager.BackupAwailable));
            Assert.Equal(before, File.ReadAllText(DataManager.GameDataFilePath + DataBackupManager.ReplacedSuffix));
        });
    }

    [Fact]
    public void The_stars_that_a_restore_brings_back_do_not_win_the_running_stars_offer()
    {
        var save = Save.Replace("\"Coins\"", "\"Stars\":\"150\", \"Coins\"", StringComparison.Ordinal);
        server.Answer(Endpoint, Zip.Pack(save), headers: ["HTTP_X_BACKUP_TIMESTAMP: 86400", "HTTP_X_BACKUP_LEVELS: 1"]);
        using var install = server.NewInstall();

        install.Play(player =>
        {
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupRestoreBackup);
            BikeForStarsOfferManager.StartOffer();
            UIManager.ToggleScreen(GameScreenType.PopupCollectStarsForPower, false);
            ClickRestore(player);
            BikeForStarsOfferManager.UpdateOffer();
            // The restored stars raise the total to 150 but do not count as collected since the
            // offer began.
            Assert.Equal((150, 0), (DataManager.Stars, BikeForStarsOfferManager.StarsCollectedSinceOfferStart));
            Assert.False(BikeForStarsOfferManager.OfferCompleted);

            // Stars earned after the restore still count, so the offer has kept running and was
            // not merely switched off.
            DataManager.Stars += BikeForStarsOfferManager.STARS_TO_COLLECT;
            BikeForStarsOfferManager.UpdateOffer();
            Assert.True(BikeForStarsOfferManager.OfferCompleted);
        });
    }

    [Fact]
    public void A_restore_keeps_the_race_counts_that_are_kept_beside_the_save()
    {
        server.Answer(Endpoint, Zip.Pack(Save), headers: ["HTTP_X_BACKUP_TIMESTAMP: 86400", "HTTP_X_BACKUP_LEVELS: 1"]);
        using var install = server.NewInstall();
        install.Play(player =>
        {
            // These counts are not in the downloaded save, so a restore that reset all player data
            // would lose them.
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupRestoreBackup);
            (MultiplayerManager.NumGames, MultiplayerManager.NumWins) = (150, 90);
            ClickRestore(player);
            Assert.Equal((900, 150, 90), (DataManager.Coins, MultiplayerManager.NumGames, MultiplayerManager.NumWins));
        });
    }

    [Fact]
    public void A_restored_backup_with_the_music_and_the_detail_off_silences_the_music_and_lowers_the_detail_at_once()
    {
        var save = Save.Replace(
            "\"Coins\"",
            "\"SettingsMusic\":0, \"SettingsSfx\":1, \"SettingsHD\":0, \"Coins\"",
            StringComparison.Ordinal
        );
        server.Answer(Endpoint, Zip.Pack(save), headers: ["HTTP_X_BACKUP_TIMESTAMP: 86400", "HTTP_X_BACKUP_LEVELS: 1"]);
        using var install = server.NewInstall();
        install.Play(player =>
        {
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupRestoreBackup);
            // Hearing the theme first makes sure that the later silence comes from the restore.
            Assert.True(TestTrack.IsHeard("theme"));
            ClickRestore(player);
            Assert.Equal((900, false, false), (DataManager.Coins, DataManager.SettingsMusic, DataManager.SettingsHD));
            Assert.Equal((false, Quality.Low), (TestTrack.IsHeard("theme"), Display.Quality));
        });
    }

    /// <summary>
    /// The popup is forced open because it may have been closed by an earlier attempt or covered by
    /// another step. Settling before the click lets it finish appearing, and settling afterwards
    /// lets the restore complete before the caller checks the result.
    /// </summary>
    private static void ClickRestore(Player player)
    {
        UIManager.ToggleScreen(GameScreenType.PopupRestoreBackup, true);
        player.Settle().Click("PopupRestoreBackup/RestoreButton").Settle();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reinstall_that_plays_on_without_its_backup_does_not_write_over_it(bool serverDownAtFirstStart)
    {
        const int oldCoins = 4321;
        // The local variable hides the field of the same name: this test needs a server that keeps
        // uploads from one launch to the next.
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player => PlayLevels(player, count: 20, coins: oldCoins));

        // The save is lost. At the next start the backup is either out of reach or put off, and the player plays on.
        File.Delete(install.PathOf(DataManager.SaveFileName));
        if (serverDownAtFirstStart)
            server.Stop();
        install.Play(player =>
        {
            player.AcceptPrivacy().Settle();
            if (!serverDownAtFirstStart)
                player.WaitFor(GameScreenType.PopupRestoreBackup).Settle().Click("PopupRestoreBackup/CloseButton");
            // Three tried levels are enough for an upload, so only the unrestored backup can be
            // the reason for holding this one back.
            PlayLevels(player, count: 3, coins: 10);
        });
        if (serverDownAtFirstStart)
            server.Restart();
        // Five minutes is beyond the three minute limit, so the interval between uploads cannot be
        // what protects the old backup either.
        install.SkipTime(TimeSpan.FromMinutes(5)).Play(player => PlayLevels(player, count: 3, coins: 10));

        // Later the player wants the old progress back.
        File.Delete(install.PathOf(DataManager.SaveFileName));
        install.Play(player =>
        {
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupRestoreBackup);
            // The offer must still be the one with 20 levels; 3 would mean that the new game had
            // been uploaded over it.
            Assert.Equal(20, DataBackupManager.BackupLevels);
            player.Settle().Click("PopupRestoreBackup/RestoreButton").Settle();
            Assert.Equal(oldCoins, DataManager.Coins);
        });
    }

    /// <summary>
    /// Marks the first levels as tried, since that is what the upload threshold counts, then saves.
    /// Settling at the end gives the upload time to go out before the launch closes.
    /// </summary>
    private static void PlayLevels(Player player, int count, int coins)
    {
        foreach (var level in DataManager.Levels.Values.Take(count))
            level.Tried = true;
        DataManager.Coins = coins;
        DataManager.Flush();
        player.Settle();
    }
}
