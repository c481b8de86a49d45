/*
 * Plays the game in a temporary install and checks what its save file holds after a write, a load,
 * damage or a reset. Text planted before a launch goes through install.PathOf, while code inside a
 * run uses SavePath. MakeProgress puts known values in memory, Rewritten flushes them and returns
 * the text on disk, and Notices collects the messages raised meanwhile. DataManager and the
 * shell's notice board are static state, so each scenario has to set up what it relies on before
 * it flushes or loads.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Drovanite.Scenarios;

public sealed class SaveFileTests
{
    /// <summary>
    /// Asks DataManager again at each use, so the path follows the install that is being played and
    /// is not kept from an earlier one.
    /// </summary>
    private static string SavePath => DataManager.GameDataFilePath;

    [Fact]
    public void Progress_saved_under_a_decimal_comma_comes_back_whole_in_another_locale()
    {
        // Both runs share this install, so the second one starts from the file that the first one
        // left.
        using var install = new Install();
        install.Play(_ =>
            InCulture(
                "de-DE",
                () =>
                {
                    MakeProgress();
                    DataManager.SettingsSPGhost = true;
                    DataManager.Flush();
                    // German writes 21,37, so a point in the text shows that the writer does not
                    // follow the current culture.
                    Assert.Contains("\"BestTime\":\"21.37\"", File.ReadAllText(SavePath));
                }
            )
        );

        install.Play(_ =>
            InCulture(
                "fi-FI",
                () =>
                {
                    // A copy under this suffix is made when a load finds something that the next
                    // write would drop. Its absence shows that the game's own save was understood
                    // in full.
                    Assert.False(File.Exists(SavePath + DataManager.AsFoundSuffix));
                    var saved = File.ReadAllText(SavePath);
                    // The comma is put in by hand, so that the load has to take 21,37 as 21.37 and
                    // not as 2137. The game has already started by now, hence the explicit
                    // LoadData.
                    File.WriteAllText(SavePath, saved.Replace("21.37", "21,37"));
                    DataManager.LoadData();

                    Assert.Equal(21.37f, DataManager.Levels["a___002"].BestTime);
                    Assert.Equal(LaunchOptions.DefaultStart, DataManager.Boosts["ice"].FarmingTimestamp);
                    Assert.Equal(415, DataManager.PlayerBike.GroupPresetIDs[PartGroup.Body]);
                    Assert.Equal(4, DataManager.MultiplayerBike.Upgrades[UpgradeType.MaxSpeed]);
                    // The ghost alone is off again at every start.
                    Assert.Equal(saved.Replace("\"SettingsSPGhost\":\"1\"", "\"SettingsSPGhost\":\"0\""), Rewritten());
                }
            )
        );
    }

    /// <summary>
    /// The text in old is taken before MakeProgress, so it differs from what each later flush tries
    /// to write. As long as Rewritten still returns old, the flush has failed without touching the
    /// save.
    /// </summary>
    [Fact]
    public void A_write_that_fails_at_any_step_keeps_the_old_save_and_says_so_once() =>
        Install.PlayOnce(_ =>
        {
            var notices = Notices();
            var temporary = SavePath + Files.TemporarySuffix;
            var old = Rewritten();
            MakeProgress();

            // Creating the temporary file fails.
            Directory.CreateDirectory(temporary);
            // A folder holds the temporary file's name, so no file can be created there.
            Assert.Equal(old, Rewritten());
            Directory.Delete(temporary);

            // Filling it fails.
            if (OperatingSystem.IsLinux())
            {
                // The device opens normally but refuses each write as if the disk were full, so
                // the failure comes after the file has been opened.
                File.CreateSymbolicLink(temporary, "/dev/full");
                Assert.Equal(old, Rewritten());
            }

            // Renaming it fails.
            File.Delete(SavePath);
            Directory.CreateDirectory(SavePath);
            // Flush is called directly because Rewritten would go on to read SavePath, which is a
            // folder here. A file cannot be renamed onto a folder, so this write gets as far as
            // its last step, and it must still remove its temporary file.
            DataManager.Flush();
            Assert.False(File.Exists(temporary));
            Directory.Delete(SavePath);

            // An earlier run died while filling it.
            File.WriteAllText(temporary, old + old);
            // The leftover holds the old text twice. A write that appended to it, or kept its
            // tail, would not parse to 4321 coins. No save exists at this point, so the number can
            // only come from this write.
            Assert.Equal(4321, Json.Parse(Rewritten())["info"]["Coins"].AsInt());
            // Three writes failed on Linux and two elsewhere, yet one notice is expected.
            Assert.Equal(["UI:Notice:SaveFailed"], notices);
        });

    [Fact]
    public void A_truncated_or_flipped_save_is_read_in_full_or_kept_as_a_copy() =>
        Install.PlayOnce(_ =>
        {
            // The list is not read. The call is made to replace the notice board, which the loads
            // of 300 rounds would otherwise write to.
            Notices();
            MakeProgress();
            var good = Encoding.UTF8.GetBytes(Rewritten());
            // The fixed seed gives the same damage on each run, so a failing round can be
            // repeated.
            var random = new Random(1);

            for (var round = 0; round < 300; round++)
            {
                // Most of the file is levels, all alike, so half of the damage goes to its varied end.
                var at = random.Next(round % 2 == 0 ? 1 : good.Length - 4000, good.Length);
                // Each fifth round cuts the file at the chosen byte, and the others flip one bit
                // in a copy, which leaves good intact for the next round. After a cut, at equals
                // the new length, so the flip below is skipped. Round 0 cuts anywhere, while round
                // 5, being odd, cuts within the last 4000 bytes.
                var damaged = round % 5 == 0 ? good[..at] : [.. good];
                if (at < damaged.Length)
                    damaged[at] ^= (byte)(1 << random.Next(8));
                File.WriteAllBytes(SavePath, damaged);

                DataManager.LoadData();
                // Whatever the load made of the damage, the next flush has to produce a
                // well-formed save.
                Assert.IsType<JsonMap>(Json.Parse(Rewritten())["info"]);

                var files = Directory.GetFiles(DataManager.PersistentDataPath, DataManager.SaveFileName + "*");
                // Rewritten has already written the save anew. The damaged bytes are therefore
                // found only if the game wrote back exactly what it read, or if it put them aside
                // under a longer name.
                Assert.Contains(files, file => File.ReadAllBytes(file).SequenceEqual(damaged));
                // Copies left here would pile up and take the names that the next round's copy
                // needs.
                Array.ForEach(files, File.Delete);
            }
        });

    [Fact]
    public void An_unreadable_save_is_kept_and_reported_once_and_later_play_is_saved()
    {
        using var install = new Install();
        // The text breaks off inside a key, so there is no complete value to recover.
        File.WriteAllText(install.PathOf(DataManager.SaveFileName), "{\"info\":{\"lev");

        install.Play(player =>
        {
            Assert.Equal(Lang.Get("UI:Notice:SaveDamaged"), player.Read("Notice"));
            Assert.Equal("{\"info\":{\"lev", File.ReadAllText(SavePath + ".damaged"));
            // Nothing flushes this by hand. The second run finds the 70 only if play after a
            // damaged start is saved in the usual way.
            DataManager.Coins = 70;
        });

        install.Play(player =>
        {
            // The file is now a good one, so the second start has nothing to report.
            Assert.False(player.Sees("Notice"));
            Assert.Equal(70, DataManager.Coins);
        });
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void An_unreadable_save_that_cannot_be_kept_is_never_written_over() =>
        Install.PlayOnce(_ =>
        {
            var notices = Notices();
            File.WriteAllText(SavePath, "broken");

            // The lock stops renames and new entries in the folder, but the save could still be
            // opened and overwritten in place. That is what the flush must not do while no copy
            // has been kept.
            using (new LockedFolder(DataManager.PersistentDataPath))
            {
                DataManager.LoadData();
                DataManager.Flush();
            }

            Assert.Equal("broken", File.ReadAllText(SavePath));
            // The load and the flush both meet the locked folder, but the player is told once, and
            // with the notice for a lock rather than the one for damage.
            Assert.Equal(["UI:Notice:SaveLocked"], notices);
        });

    [Fact]
    public void A_save_that_holds_what_the_next_write_drops_is_kept_past_a_folder_in_the_copys_place() =>
        Install.PlayOnce(_ =>
        {
            // Coins is a known key and Unheard is not, so the file loads well but would lose a
            // value at the next write.
            const string Found = """{"info":{"Coins":"55","Unheard":"of"}}""";
            var copy = SavePath + DataManager.AsFoundSuffix;
            // The inner folder makes the obstacle non-empty and recognisable. Finding it again
            // below proves that the obstacle was moved aside with its content and not deleted.
            Directory.CreateDirectory(Path.Join(copy, "inside"));
            File.WriteAllText(SavePath, Found);

            DataManager.LoadData();

            // No flush comes before this, so the copy has to be made by the load itself.
            Assert.Equal(Found, File.ReadAllText(copy));
            Assert.True(Directory.Exists(Path.Join(copy + ".damaged", "inside")));
        });

    [Fact]
    public void A_save_is_set_aside_past_earlier_copies_of_any_kind() =>
        Install.PlayOnce(_ =>
        {
            var notices = Notices();
            File.WriteAllText(SavePath, "broken");
            Directory.CreateDirectory(SavePath + ".damaged");

            DataManager.LoadData();

            // The first name is taken by a folder, so the copy gets the next number, and the
            // notice is the same as for a plain case.
            Assert.Equal("broken", File.ReadAllText(SavePath + ".damaged2"));
            Assert.Equal(["UI:Notice:SaveDamaged"], notices);
        });

    [Fact]
    public void Unknown_keys_and_values_out_of_range_do_not_cost_the_rest() =>
        Install.PlayOnce(_ =>
        {
            // Valid entries stand next to unknown, empty and excessive ones in the same lists, so
            // a reader that gave up at the first bad entry would lose the good ones behind it.
            File.WriteAllText(
                SavePath,
                """
                {"info": {
                  "levels": [{"fileName": "gone"}, {}, {"fileName": "a___001", "BestStars": "9"}],
                  "achievements": [{"codename": "gone"}, {"codename": "jumps", "Progress": "25"}],
                  "bikes": [{"prefabName": "Regular", "StyleID": "10", "Upgrades": {"x": "1", "4": "1", "1": "12"},
                             "Style": {"0": {"GroupPresetIDs": {"helmet": "7", "rims": "8"}}}}],
                  "Coins": "55", "PlayerXPLevel": "40"
                }}
                """
            );

            DataManager.LoadData();

            var bike = DataManager.PlayerBike;
            // Coins fit and stay 55, while level 40 is cut to 9 and 9 stars to 3.
            Assert.Equal(
                (55, 9, 3),
                (DataManager.Coins, DataManager.PlayerXPLevel, DataManager.Levels["a___001"].BestStars)
            );
            var jumps = DataManager.Achievements["jumps"];
            // Progress of 25 is cut to the goal of 15, and reaching the goal marks the achievement
            // as done.
            Assert.Equal((true, 15f), (jumps.Done, jumps.Progress));
            // Style 10 falls back to 0, and an upgrade stored as 12 is cut to 10. The key x is
            // passed over.
            Assert.Equal((0, 10), (bike.StyleID, bike.Upgrades[UpgradeType.Magnet]));
            // The 8 stored for the rims is kept, while the 7 stored for the helmet is not among
            // the values.
            Assert.Equal([104, 110, 124, 8], bike.GroupPresetIDs.Values);
            Assert.Equal((true, false), (DataManager.FirstClaim, DataManager.FirstProduce));
        });

    /// <summary>
    /// 3000000000 is past a 32-bit integer and the thirty-digit number is past a 64-bit one, so
    /// neither may overflow, wrap round or fall back to zero. Both read as 999,999,999, and the
    /// negative one reads as 0.
    /// </summary>
    [Theory]
    [InlineData("3000000000", 999_999_999)]
    [InlineData("123456789012345678901234567890", 999_999_999)]
    [InlineData("-3000000000", 0)]
    public void A_count_past_a_whole_numbers_range_reads_as_the_nearest_end_of_its_own(string stored, int read)
    {
        using var install = new Install();
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stay as they are.
        File.WriteAllText(
            install.PathOf(DataManager.SaveFileName),
            $$$"""{"info":{"boosts":[{"codename":"ice","Number":"{{{stored}}}"}],"Stars":"{{{stored}}}","Coins":"{{{stored}}}"}}"""
        );

        install.Play(_ =>
            Assert.Equal((read, read, read), (DataManager.Coins, DataManager.Stars, DataManager.Boosts["ice"].Number))
        );
    }

    [Fact]
    public void Coins_paid_at_the_top_of_the_balance_show_what_the_next_start_finds()
    {
        using var install = new Install();
        File.WriteAllText(install.PathOf(DataManager.SaveFileName), """{"info":{"Coins":"999999500"}}""");
        var shown = "";
        install.Play(player =>
        {
            player.AcceptPrivacy();
            // 999,999,500 plus 1000 passes the highest balance of 999,999,999. The panel must show
            // the capped amount at once, or the next start would seem to have taken coins away.
            DataManager.Coins += 1000;
            shown = player.Seconds(3).Read("Levels/CoinPanel/Text");
        });

        install.Play(player => Assert.Equal(shown, player.AcceptPrivacy().Seconds(3).Read("Levels/CoinPanel/Text")));
    }

    [Fact]
    public void A_reset_wipes_progress_and_preferences_but_not_consent_or_the_device_id()
    {
        using var install = new Install();
        var id = "";
        using (var game = install.Launch())
        {
            game.Do(_ =>
            {
                id = Device.Id;
                MakeProgress();
                Preferences.Set("Mine", 5);
                // Progress has to be in the file before the reset, otherwise the next run could
                // find it empty without anything having been wiped.
                DataManager.Flush();
                DataManager.ResetAllPlayerInfo();
            });
        }

        install.Play(_ =>
        {
            Assert.Equal((0, 0, false), (DataManager.Coins, DataManager.GetNumSP(true), Preferences.Has("Mine")));
            // MakeProgress gave the consent and the id was noted before the reset, so both must
            // have outlived it.
            Assert.Equal((true, id), (DataManager.AcceptedPrivacy, Device.Id));
        });
    }

    [Fact]
    public void A_move_from_the_old_folder_that_fails_leaves_nothing_in_the_way_of_the_next() =>
        Install.PlayOnce(_ =>
        {
            var oldFolder = Path.Join(DataManager.PersistentDataPath, "old");
            var source = Path.Join(oldFolder, DataManager.SaveFileName);
            var migration = new CacheMigrationHandler(oldFolder, DataManager.PersistentDataPath);
            File.Delete(SavePath);
            Files.Write(source, "first");

            // A folder under the temporary name makes the first move fail.
            var obstacle = Directory.CreateDirectory(SavePath + Files.TemporarySuffix);
            migration.Start();
            // Loading without a save must not leave a file at SavePath, since the next attempt
            // would take it for a save and leave the old one where it is.
            DataManager.LoadData();
            obstacle.Delete();
            migration.Start();
            Assert.False(File.Exists(source));

            Files.Write(source, "second");
            migration.Start();
            // By now a save is in place, so the third start moves nothing: the newer file wins and
            // the old one stays untouched.
            Assert.Equal(("first", "second"), (File.ReadAllText(SavePath), File.ReadAllText(source)));
        });

    /// <summary>
    /// Changes memory only, so callers flush when they want it on disk. The values are ones that
    /// tests can recognise again, such as 21.37 for the decimal separator and 415 for a preset on
    /// one bike alone.
    /// </summary>
    private static void MakeProgress()
    {
        DataManager.Coins = 4321;
        DataManager.AcceptedPrivacy = true;
        DataManager.SettingsMusic = false;
        DataManager.Country = "LV";
        DataManager.SPRaceCount = 8;
        DataManager.Levels["a___002"] = new()
        {
            BestStars = 2,
            BestTime = 21.37f,
            BestCoins = 44,
            Tried = true,
        };
        DataManager.Achievements["airtime"].Progress = 12.5f;
        DataManager.Boosts["ice"].FarmingTimestamp = LaunchOptions.DefaultStart;
        DataManager.Styles[StyleLineupManager.Tourist].Locked = false;
        DataManager.PlayerBike.StyleID = StyleLineupManager.Tourist;
        DataManager.PlayerBike.GroupPresetIDs[PartGroup.Body] = 415;
        DataManager.MultiplayerBike.UpgradesSet(UpgradeType.MaxSpeed, 4);
    }

    /// <summary>
    /// After a failed flush this returns the earlier text, which is how the callers notice that
    /// nothing was written. It needs a file at SavePath.
    /// </summary>
    private static string Rewritten()
    {
        DataManager.Flush();
        return File.ReadAllText(SavePath);
    }

    /// <summary>
    /// The list is live: it goes on filling after the return, so a test calls this first and
    /// compares at the end.
    /// </summary>
    private static List<string> Notices()
    {
        List<string> notices = [];
        Shell.NoticeBoard = notices.Add;
        return notices;
    }

    /// <summary>
    /// The action runs to its end between the two switches, so only the reads and writes inside it
    /// see the named culture, not the start of the game.
    /// </summary>
    private static void InCulture(string name, Action action)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        action();
        CultureInfo.CurrentCulture = usual;
    }
}
