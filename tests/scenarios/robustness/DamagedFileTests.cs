/*
 * Spoils what the game reads, from saves, preferences and identities to levels, rides, language
 * files and server replies, and then plays on. Scenarios with random damage take a good copy
 * first, damage it anew for each numbered seed and walk through screens that use the result, so a
 * failure can be repeated from its seed. The others put one exact kind of damage in place between
 * two launches of the same install and check three things: what the player is told, what is kept
 * under a ".damaged" name, and what the next launch still knows.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Drovanite.Scenarios;

/// <summary>Reading a damaged file is half the test: the game has to play on with whatever it took from it.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// The lowest and highest int and date, then texts that are neither a number nor a date.
    /// </summary>
    private static readonly (string Number, string Date)[] Extremes =
    [
        ("-2147483648", "01/01/0001 00:00:00"),
        ("2147483647", "12/31/9999 23:59:59"),
        ("x", ""),
    ];

    [Fact]
    public void The_game_plays_on_from_a_damaged_save() =>
        Install.PlayOnce(player =>
        {
            player.GetRich();
            // Puts the rich state on disk first, so that there is something worth damaging in the
            // bytes read next.
            DataManager.Flush();
            var good = File.ReadAllBytes(DataManager.GameDataFilePath);
            _ = new Watchdog(player);

            EachSeed(
                12,
                vandal =>
                {
                    UIManager.SwitchScreen(GameScreenType.Menu);
                    // Each seed damages the same good bytes, so damage does not add up from one
                    // round to the next. The menu is opened first, so that no ride or garage is
                    // showing while its data is exchanged.
                    File.WriteAllBytes(DataManager.GameDataFilePath, vandal.Damage(good, values: 30));
                    DataManager.LoadData();
                    Visit(player, GameScreenType.Garage, GameScreenType.Achievements, GameScreenType.Levels);
                    player.LoadLevel("a___001").StartRiding().Seconds(0.5);
                    Visit(player, GameScreenType.Levels);
                }
            );
        });

    [Fact]
    public void A_balance_at_the_end_of_its_range_does_not_wrap_round() =>
        Install.PlayOnce(player =>
        {
            // Both balances are at int.MaxValue, so adding a single coin or star without a limit
            // would turn them into -2147483648.
            File.WriteAllText(DataManager.GameDataFilePath, """{"info":{"Coins":"2147483647","Stars":"2147483647"}}""");
            DataManager.LoadData();
            _ = new Watchdog(player);

            player.LoadLevel("a___001").RideToFinish().Settle();
        });

    [Fact]
    public void The_game_plays_on_from_preferences_at_their_extremes()
    {
        using var install = new Install();
        var path = install.PathOf(Preferences.FileName);
        install.Play(player =>
        {
            // This launch only fills the preferences: multiplayer, a temporary boost, an offer and
            // a spin leave their values there for the extremes to replace.
            player.GetRich().OpenMultiplayer();
            DataManager.GiveTemporaryPowerBoost();
            player.SkipTime(TimeSpan.FromDays(3));
            BikeForStarsOfferManager.UpdateOffer();
            Spin();
        });
        var good = Json.Parse(File.ReadAllText(path)).Members;

        foreach (var (number, date) in Extremes)
        {
            // Keeps the keys and replaces each value by one of its own kind. What reads as a date
            // becomes the extreme date, anything else the extreme number, so the values get past
            // parsing and reach the arithmetic behind it.
            var damaged = JsonMap.From(
                good,
                pair => pair.Key,
                pair => Invariant.ToDate(pair.Value.Text) is null ? number : date
            );
            File.WriteAllText(path, damaged.ToString());
            install.Play(player =>
            {
                _ = new Watchdog(player);
                player.Seconds(7).Minimise().Restore();
                Spin();
                Visit(
                    player,
                    GameScreenType.MultiplayerMenu,
                    GameScreenType.MultiplayerLevelInfo,
                    GameScreenType.Garage
                );
                UIManager.SwitchScreenTab(GameScreenType.Garage, "Upgrade", "Competitive");
                player.Settle();
            });
        }

        // Takes one whole spin without its wait: the prize has to be drawn before it can be given.
        static void Spin()
        {
            SpinManager.CancelWaiting();
            SpinManager.GetPrize();
            SpinManager.GivePrize();
        }
    }

    [Fact]
    public void Preferences_out_of_their_range_read_within_it_and_cost_no_spin()
    {
        using var install = new Install();
        File.WriteAllText(
            install.PathOf(Preferences.FileName),
            """{"NumGames":"-4","NumWins":"-1","SpinTillSkip":"1000","SpinUnpaidPrize":"42","SpinSession":"-3"}"""
        );

        install.Play(_ =>
        {
            // Negative counts read as zero.
            Assert.Equal((0, 0), (MultiplayerManager.NumGames, MultiplayerManager.NumWins));
            // 1000 spins until a skip come down to 2, and the session of -3 reads as 0.
            Assert.Equal(
                (2, 0, 0),
                (SpinManager.GetSpinsTillSkip(), SpinManager.spinSession, SpinManager.spinProgress)
            );
            // The unknown prize 42 must not count as one still owed, and a spin has to remain
            // possible.
            Assert.True(SpinManager.CanHazSpin() && !SpinManager.IsPrizeUnpaid);
        });
    }

    [Fact]
    public void The_local_services_play_on_from_their_damaged_files()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // The riches earn the coin achievements, and the seconds that follow give the services
            // time to write their files.
            player.GetRich().Seconds(7);
            GameManager.GoogleLeaderboard.PostToLeaderboard("cups", 120);
        });
        string[] names = ["notifications.json", "games-services.json"];
        var good = Array.ConvertAll(names, name => File.ReadAllBytes(install.PathOf(name)));
        HashSet<string> coinUnlocks =
        [
            "coins-5000",
            "coins-10000",
            "coins-15000",
            "coins-20000",
            "coins-25000",
            "coins-50000",
        ];

        for (var seed = 0; seed < 8; seed++)
        {
            var vandal = new Vandal(seed);
            foreach (var (name, content) in names.Zip(good))
                File.WriteAllBytes(install.PathOf(name), vandal.Damage(content, values: 4));
            install.Play(player =>
            {
                _ = new Watchdog(player);
                player.Seconds(7);
                // A change of the balance makes the game look at its coin achievements again and
                // report those that the damaged file has lost.
                DataManager.Coins++;
                player.Seconds(4);
            });

            // What the damage took is reported again, and kept again.
            var unlocked = Json.Parse(File.ReadAllText(install.PathOf(names[1])))["unlocked"].Items;
            // Other unlocked achievements may be there too; only the coin ones must not be
            // missing.
            Assert.Superset(coinUnlocks, unlocked.Select(id => id.AsText()).ToHashSet());
        }
    }

    // A profile whose name or secret no longer reads as what was written has the length of a whole one, and the server
    // refuses the name, or takes the secret for a stranger's.
    [Theory]
    [InlineData(false, Device.IdFileName, "UI:Notice:IdDamaged", -1)]
    [InlineData(true, "social-profile", "UI:Notice:ProfileDamaged", -1)]
    [InlineData(true, "social-profile", "UI:Notice:ProfileDamaged", 2)]
    [InlineData(true, "social-profile", "UI:Notice:ProfileDamaged", 20)]
    public void A_damaged_identity_is_kept_aside_and_told_once_and_so_are_the_cups_that_the_server_no_longer_sees(
        bool social,
        string file,
        string notice,
        int spoiltByte
    )
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        WinCups(install, social);
        // Makes sure in a launch of its own that the cups outlast a restart, so that their loss
        // below can only come from the damage.
        install.Play(_ => Assert.Equal(100, MultiplayerManager.Cups));
        var path = install.PathOf(file);
        byte[] whole = File.ReadAllBytes(path);
        // A negative index cuts the file down to its first seven bytes. Otherwise one byte is
        // replaced and the length stays: index 2 keeps bytes 0 and 1, puts 0xAF in place of byte 2
        // and goes on from byte 3.
        var damaged = spoiltByte < 0 ? whole[..7] : [.. whole[..spoiltByte], 0xAF, .. whole[(spoiltByte + 1)..]];
        File.WriteAllBytes(path, damaged);

        install.Play(player =>
        {
            List<string> seen = [];
            // The condition acts as well as looks, since dialog and notices come in their own
            // time. It answers the login dialog when a profile is needed and notes each new notice
            // once, until there are two.
            player.WaitUntil(() =>
            {
                if (social && player.Sees("PlatformDialog"))
                    player.Type("Ann").Click("PlatformDialog/ConfirmButton");
                if (player.Sees("Notice") && player.Read("Notice") is var text && !seen.Contains(text))
                    seen.Add(text);
                return seen.Count == 2;
            });
            // The order counts: first what happened to the identity, then what that means for the
            // cups.
            Assert.Equal([Lang.Get(notice), Lang.Get("UI:Notice:CupsUnknown")], seen);
            Assert.Equal(0, MultiplayerManager.Cups);
        });
        // The file set aside must hold the damaged bytes unchanged, so that nothing the player
        // might still recover is lost.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));

        install.Play(player => Assert.False(player.Settle().Sees("Notice")));
    }

    // As an editor that marks its files as UTF-8 leaves them.
    [Theory]
    [InlineData(false, Device.IdFileName)]
    [InlineData(true, "social-profile")]
    public void An_identity_written_again_with_a_byte_order_mark_is_the_same_identity(bool social, string file)
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        WinCups(install, social);
        var path = install.PathOf(file);
        // Puts the three bytes EF BB BF in front and leaves the rest as it was.
        File.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. File.ReadAllBytes(path)]);

        // Cups still at 100 show that the server knows the player as the same one; no notice shows
        // that the file was not taken for damaged.
        install.Play(player => Assert.Equal((100, false), (MultiplayerManager.Cups, player.Settle().Sees("Notice"))));
    }

    /// <summary>A launch that wins a hundred cups, on a profile or as a guest.</summary>
    private static void WinCups(Install install, bool social) =>
        install.Play(player =>
        {
            if (social)
                player.OpenMultiplayer().OpenFriends("Ann");
            MultiplayerManager.GiveCups(100);
            player.Settle();
        });

    [Theory]
    [InlineData("notifications.json", "UI:Notice:RemindersDamaged")]
    [InlineData("games-services.json", "UI:Notice:MedalsDamaged")]
    public void A_local_services_file_that_is_not_json_is_set_aside_and_told(string name, string notice)
    {
        using var install = new Install();
        File.WriteAllText(install.PathOf(name), "{ oops");

        // Waits for this very text, because another notice may be showing first.
        install.Play(player =>
            player.AcceptPrivacy().WaitUntil(() => player.Sees("Notice") && player.Read("Notice") == Lang.Get(notice))
        );
        Assert.Equal("{ oops", File.ReadAllText(install.PathOf(name + ".damaged")));
    }

    [Theory]
    [InlineData(Device.IdFileName, "UI:Notice:IdDamaged")]
    [InlineData(DataManager.SaveFileName, "UI:Notice:SaveDamaged")]
    [InlineData(Preferences.FileName, "UI:Notice:PreferencesDamaged")]
    [InlineData("notifications.json", "UI:Notice:RemindersDamaged")]
    [InlineData("games-services.json", "UI:Notice:MedalsDamaged")]
    [InlineData("social-profile", "UI:Notice:ProfileDamaged")]
    public void A_folder_in_a_stores_place_is_set_aside_whole_and_told_and_the_store_keeps_what_it_is_given(
        string name,
        string notice
    )
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        var path = install.PathOf(name);
        // The folder gets a file inside, which later shows that it was moved with its contents and
        // not emptied or made anew.
        File.WriteAllText(Path.Join(Directory.CreateDirectory(path).FullName, "inside"), "mine");
        var (keep, readBack) = Uses(name, path);

        install.Play(player =>
        {
            player.AcceptPrivacy();
            // The profile is read only as the player first logs in.
            if (name == "social-profile")
                player.OpenMultiplayer().Click("FriendsToggle").Settle().Click("LogInButton/Button");
            player.WaitUntil(() => player.Sees("Notice") && player.Read("Notice") == Lang.Get(notice));
            // The store is used only after the notice, when the folder is out of the way, so a
            // file can take its place.
            keep(player);
        });
        Assert.Equal("mine", File.ReadAllText(Path.Join(path + ".damaged", "inside")));
        // What was just given to the store must have been written to a real file where the folder
        // was.
        Assert.True(File.Exists(path));

        // Time for the reminder of a return to come due.
        install.SkipTime(TimeSpan.FromHours(2)).Play(player => readBack(player.Settle()));
    }

    /// <summary>What a launch gives each store, and how the next shows that the store kept it.</summary>
    private static (Action<Player> Keep, Action<Player> ReadBack) Uses(string name, string path)
    {
        // Shared by both actions of a pair: the first launch puts its id or token here and the
        // next compares with it.
        string? kept = null;
        // The next launch reads the store without a word.
        Action<Player> quiet = player => Assert.False(player.Sees("Notice"));
        // Adding actions makes one that runs both in order, so each read-back first checks that no
        // notice shows and then looks at the store's own value.
        return name switch
        {
            Device.IdFileName => (_ => kept = Device.Id, quiet + (_ => Assert.Equal(kept, Device.Id))),
            DataManager.SaveFileName => (
                _ => DataManager.Coins = 70,
                quiet + (_ => Assert.Equal(70, DataManager.Coins))
            ),
            Preferences.FileName => (
                _ => Preferences.Set("Kept", "yes"),
                quiet + (_ => Assert.Equal("yes", Preferences.GetText("Kept")))
            ),
            "notifications.json" => (
                _ => { },
                quiet
                    + (
                        player =>
                            Assert.Equal(
                                Lang.Get("Notifications:Title:Android:1h return and play"),
                                player.Read("Toast/Title")
                            )
                    )
            ),
            // Only a score that was read back outlasts a lower one.
            "games-services.json" => (
                _ => GameManager.GoogleLeaderboard.PostToLeaderboard("cups", 120),
                quiet
                    + (
                        _ =>
                        {
                            GameManager.GoogleLeaderboard.PostToLeaderboard("cups", 100);
                            // The file itself is read, as it shows which of the two scores the
                            // store held on to.
                            Assert.Equal("120", Json.Parse(File.ReadAllText(path))["scores"]["cups"].AsText());
                        }
                    )
            ),
            _ => (
                player =>
                {
                    // A friend in the list shows that the login has gone through, so the token
                    // read next is there.
                    player
                        .Type("Ann")
                        .Click("PlatformDialog/ConfirmButton")
                        .WaitUntil(() => player.Sees("FriendGameEntry"));
                    kept = Platform.Social.AccessToken?.Text;
                },
                quiet + (_ => Assert.Equal(kept ?? "", Platform.Social.AccessToken?.Text))
            ),
        };
    }

    // As a scanner or a sync tool holds a file that was just written: it is whole, only not to be read now.
    [Theory]
    [InlineData(DataManager.SaveFileName)]
    [InlineData(Device.IdFileName)]
    [InlineData(Preferences.FileName)]
    [InlineData("social-profile")]
    public void A_store_that_another_program_holds_open_is_left_whole_for_the_next_launch(string name)
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        // Takes one value from each of the four stores. It has to be called while a launch is
        // running, as it reads the live game and not the files.
        static (int, string, string, string?) Stored() =>
            (DataManager.Coins, Device.Id, Preferences.GetText("Kept"), Platform.Social.AccessToken?.Text);
        (int, string, string, string?) before = default;
        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann");
            DataManager.Coins = 70;
            Preferences.Set("Kept", "yes");
            // Both stores are written out before the values are noted, so the comparison is with
            // what is really on disk.
            DataManager.Flush();
            Preferences.Save();
            before = Stored();
        });

        // FileShare.None refuses any other opening of the file while the stream lives, which is
        // the whole of this launch. The lock ends before the third launch begins.
        using (new FileStream(install.PathOf(name), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            install.Play(player => player.Seconds(2));

        install.Play(player =>
        {
            player.Seconds(2);
            // If the locked launch had taken the file for lost and written a new one, its value
            // would differ here.
            Assert.Equal(before, Stored());
        });
    }

    [Fact]
    public void A_damaged_level_is_ridden_or_refused() =>
        Install.PlayOnce(player =>
        {
            string[] names = ["a___002", "a___010_long", "a___028", "a___045", "a___057"];
            var levels = Array.ConvertAll(names, name => Resources.Bytes(LevelFile.Folder + name) ?? []);
            var (round, refused) = (0, 0);
            _ = new Watchdog(player);

            EachSeed(
                20,
                vandal =>
                {
                    // Takes the levels in turn, so twenty seeds damage each of the five four
                    // times.
                    LevelFiles.Supply(vandal.Damage(levels[round++ % levels.Length], values: 15));
                    player.LoadLevel(LevelFiles.Name);
                    // A level that was refused leaves the game uninitialised. It then has to show
                    // the error text, while a level that did load has to be rideable.
                    refused += GameManager.initialized ? 0 : 1;
                    if (GameManager.initialized)
                        player.StartRiding().Hold(RideKeys.Throttle).Seconds(3).Hold(RideKeys.Coast);
                    else
                        Assert.Equal(Lang.Get("UI:Error:LevelDamaged"), player.Read("PopupGenericError/InfoText"));
                    Visit(player, GameScreenType.Levels);
                }
            );
            // Guards the damage itself. With twenty rounds, between 1 and 13 levels must be
            // refused; none would mean that the damage is too mild, more that hardly any damaged
            // level is ridden.
            Assert.InRange(refused, 1, round * 2 / 3);
        });

    [Fact]
    public void A_folder_in_a_ghosts_place_is_set_aside_whole_and_the_ghost_that_ships_rides_again() =>
        Install.PlayOnce(_ =>
        {
            var path = DataManager.AssemblePath("a___001", singlePlayer: true);
            // Creating the inner folder also creates one at the very path where the ghost's file
            // belongs.
            Directory.CreateDirectory(Path.Join(path, "inside"));

            Assert.True(DataManager.LoadLevelGhost("a___001", DataManager.SingleplayerGhostBikeRecordName));
            Assert.True(Directory.Exists(Path.Join(path + ".damaged", "inside")));
        });

    // The disk refuses the copy of the ride that ships: it is full, or a file stands where the rides' folder belongs.
    [Theory]
    [InlineData("full disk")]
    [InlineData("file for folder")]
    [UnsupportedOSPlatform("windows")]
    public void A_disk_that_refuses_the_rides_copy_leaves_the_ghost_that_ships_to_ride(string refusal) =>
        Install.PlayOnce(_ =>
        {
            var path = DataManager.AssemblePath("a___001", singlePlayer: true);
            var folder = Path.GetDirectoryName(path)!;
            // The copy is written under a temporary name first. A link from that name to /dev/full
            // makes each write fail as on a full disk.
            if (refusal == "full disk")
                File.CreateSymbolicLink(path + Files.TemporarySuffix, "/dev/full");
            else
            {
                // With a plain file in the folder's place, nothing can be created below it.
                Directory.Delete(folder, recursive: true);
                File.WriteAllText(folder, "");
            }

            Assert.True(DataManager.LoadLevelGhost("a___001", DataManager.SingleplayerGhostBikeRecordName));
            // Loading must not only report success: the record has to hold a ride for the ghost to
            // follow.
            Assert.NotNull(DataManager.GetGhostRecordInputJSON(DataManager.SingleplayerGhostBikeRecordName));
        });

    [Fact]
    public void A_damaged_ride_never_spoils_the_race_against_it() =>
        Install.PlayOnce(player =>
        {
            var good = Resources.Bytes("Rides/a___001") ?? [];
            player.AcceptPrivacy();
            _ = new Watchdog(player);

            EachSeed(
                20,
                vandal =>
                {
                    // The damaged ride goes into the multiplayer cache as "rival", the name under
                    // which the race below asks for it.
                    Files.Write(DataManager.AssemblePath("rival", singlePlayer: false), vandal.Damage(good, values: 5));
                    UIManager.SwitchScreen(GameScreenType.MultiplayerPreGame);
                    LevelManager.LoadLevel("", "a_mp_001", singlePlayer: false, ["player", "opponent"], ["", "rival"]);
                    player.StartRace().Seconds(3).Release(Key.Up);
                    // The pattern also fails when there is no player state at all. A broken ghost
                    // may ride badly, but it must not bring down the player.
                    Assert.True(GameManager.playerState is { dead: false });
                    Visit(player, GameScreenType.Levels);
                }
            );
        });

    [Fact]
    public void A_damaged_language_file_leaves_no_screen_without_its_texts() =>
        Install.PlayOnce(player =>
        {
            // The English texts serve as the good copy and are damaged under the name of the
            // German file, which the culture set below makes the game read.
            var good = Encoding.UTF8.GetBytes(Resources.Text("Data/en") ?? "");
            var folder = Path.Join(App.DataFolder, "resources");
            Device.UseCulture(CultureInfo.GetCultureInfo("de-DE"));
            player.GetRich();
            _ = new Watchdog(player);

            EachSeed(
                8,
                vandal =>
                {
                    Files.Write(Path.Join(folder, "Data", "de.txt"), vandal.DamageTexts(good));
                    // The order matters: the file is written, its folder is mounted over the
                    // resources, and only then does the language load again and find it.
                    Resources.Mount(folder);
                    Lang.Init();
                    Visit(
                        player,
                        GameScreenType.Menu,
                        GameScreenType.Settings,
                        GameScreenType.Garage,
                        GameScreenType.Achievements,
                        GameScreenType.MultiplayerMenu,
                        GameScreenType.Levels
                    );
                }
            );
        });

    [Fact]
    public void Damaged_replies_hang_no_screen_and_spoil_nothing_for_later()
    {
        using var server = new HostedServer();
        var address = server.Address;
        using var install = server.NewInstall();
        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ada");
            _ = new Watchdog(player);
            // Ends with the launch, so the line is gone before the server it leads to is closed.
            using var line = new FaultyLine(player, address, seed: 1);
            // Four in five replies are damaged. The rest arrive whole, so the screens also meet a
            // mixture of good and bad data.
            line.Set(LineFault.DamagesReply, share: 0.8);

            for (var round = 0; round < 15; round++)
            {
                player.SkipTime(TimeSpan.FromHours(2));
                Visit(
                    player,
                    GameScreenType.MultiplayerLeagueDifficulty,
                    GameScreenType.MultiplayerLeaderboards,
                    GameScreenType.MultiplayerMenu
                );
                Pointers.Click(player.Find("FriendsToggle"));
                player.Settle();
                Visit(player, GameScreenType.Levels);
            }

            // From here the line is sound. The friends must open again, which fails if something
            // from a damaged reply was kept. Popups left by the failed rounds are closed first, so
            // that they do not stand in the way.
            line.Set(LineFault.None);
            player.SkipTime(TimeSpan.FromHours(2));
            ClosePopups();
            player.OpenMultiplayer().OpenFriends("Ada");
        });
    }

    /// <summary>
    /// Plays once for each seed from 0 to count - 1, with popups of the round before closed. A
    /// failure is wrapped with its seed, which is all that is needed to make the same damage again;
    /// the first one ends the scenario.
    /// </summary>
    private static void EachSeed(int count, Action<Vandal> play)
    {
        for (var seed = 0; seed < count; seed++)
        {
            try
            {
                ClosePopups();
                play(new Vandal(seed));
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"The damage of seed {seed} was too much.", failure);
            }
        }
    }

    /// <summary>
    /// Lets each screen settle before the next opens, so that it really shows its data and does not
    /// just flash by.
    /// </summary>
    private static void Visit(Player player, params GameScreenType[] screens)
    {
        foreach (var screen in screens)
        {
            UIManager.SwitchScreen(screen);
            player.Settle();
        }
    }

    private static void ClosePopups()
    {
        // Finds the popups by the start of their names, so a new one is closed too as long as its
        // name begins with "Popup".
        foreach (
            var screen in Enum.GetValues<GameScreenType>()
                .Where(screen => $"{screen}".StartsWith("Popup", StringComparison.Ordinal))
        )
            UIManager.ToggleScreen(screen, false);
    }
}
