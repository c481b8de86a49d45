/*
 * Plays through menus, rides, league races and settings in a debug run, where a screen is kept and
 * shown again. The tests therefore open screens more than once and check that nothing is left over
 * from the visit before. Two of them also compare with a normal run: the save file must come out
 * the same, and the developer tools must not appear. Each test starts its own install, so no save
 * passes from one to another.
 */
namespace Drovanite.Scenarios;

/// <summary>A debug run creates every screen at start-up and keeps it, where the normal run builds it afresh.</summary>
public sealed class DebugRunTests
{
    private static LaunchOptions Debug => new() { IsDebug = true };

    [Fact]
    public void Preloading_the_screens_uses_up_no_hint_gift_or_popup()
    {
        // Plays a fresh install and returns its save file, which is read after the game has ended
        // and before the install is disposed of. The two calls differ only in their options, so a
        // difference in the text comes from creating the screens early.
        static string SaveAfterStart(LaunchOptions options)
        {
            using var install = new Install(options);
            install.Play(_ => DataManager.CoinsWOAchievement = 0);
            return File.ReadAllText(install.PathOf(DataManager.SaveFileName));
        }

        Assert.Equal(SaveAfterStart(new LaunchOptions()), SaveAfterStart(Debug));
    }

    [Fact]
    public void The_menus_and_the_map_popups_open_and_close_twice_over() =>
        Install.PlayOnce(
            player =>
            {
                (string Clicks, GameScreenType Shown)[] visits =
                [
                    ("Levels/GarageButton", GameScreenType.Garage),
                    ("AchievementButton", GameScreenType.Achievements),
                    ("SettingsButton CreditsButton", GameScreenType.Credits),
                    ("a___005", GameScreenType.PopupUnlockLevels),
                    ("a___007_BONUSS", GameScreenType.PopupUnlockBonusLevels),
                    ("WheelButton", GameScreenType.PopupSpinningWheel),
                    ("ShareButton", GameScreenType.PopupFreeCoins),
                    ("MultiplayerLockedButton", GameScreenType.PopupMultiplayerLocked),
                ];
                // Without this level the map would not offer all the buttons that the visits
                // click.
                player.Unlock("a___003");
                // The list is joined to itself, so that each screen is opened a second time after
                // all the others have been shown.
                foreach (var (clicks, shown) in visits.Concat(visits))
                {
                    // A visit can take several clicks, parted by spaces: the credits are reached
                    // through the settings.
                    foreach (var button in clicks.Split(' '))
                        player.Click(button).Settle();
                    player.WaitFor(shown, 1);
                    // Each click went one screen deeper, so it takes as many presses of Escape to
                    // come back.
                    foreach (var _ in clicks.Split(' '))
                        player.Press(Key.Escape).Settle();
                    // Compares the whole list of shown screens, so a popup left open behind the
                    // map fails too.
                    Assert.Equal([GameScreenType.Levels], Enum.GetValues<GameScreenType>().Where(UIManager.IsShown));
                }

                player
                    .Press(Key.Escape)
                    .WaitFor(GameScreenType.Menu, 1)
                    .Press(Key.Enter)
                    .WaitFor(GameScreenType.Levels, 1);
            },
            Debug
        );

    [Fact]
    public void Short_and_long_rides_pass_through_all_their_screens() =>
        Install.PlayOnce(
            player =>
            {
                foreach (var level in (string[])["a___001", "a___002"])
                {
                    // Replaces the level with a short track of three coins and a finish, so that
                    // the ride is quick and its result known.
                    new Track(level).WithCoins(3, from: 10).With("Finish", 40).Load(player).WaitForStartLine();
                    // The first Z shows the whole track and the second returns to the start line.
                    player.Press(Key.Z).WaitFor(GameScreenType.Unzoomed, 1).Press(Key.Z).WaitForStartLine();
                    player.Press(Key.Escape).WaitFor(GameScreenType.PreGamePause, 1).Press(Key.Escape);
                    player.StartRide().Press(Key.Escape).Click("Pause/ReloadButton").WaitForStartLine();
                    // The crash comes before the finish in the same visit, so the results below
                    // are those of a restarted ride.
                    player.StartRide().Command(GameCommand.KillBike).WaitFor(GameScreenType.Crash, 1).Restart();
                    // Keys without arguments lets go of the throttle; the seconds after it give
                    // the panel time to reach its final number.
                    player.Keys(Key.Up).WaitFor(GameScreenType.PostGame).Keys().Seconds(3);
                    Assert.Equal("3", player.Read("PostGame/LevelCoinPanel"));
                    player.LeaveRide();
                }

                // A long level ends on a results screen of its own, so it needs a ride apart from
                // the two above.
                new Track(Track.LongLevel).With("Finish", 40).Load(player).Keys(Key.Up);
                player.WaitFor(GameScreenType.PostGameLong).Keys().Settle().LeaveRide();
            },
            Debug
        );

    [Fact]
    public void Two_league_races_in_a_row_and_the_standings_work()
    {
        // Declared before the install, so it is disposed of after it and outlives the game that
        // talks to it.
        using var server = new HostedServer();
        using var install = server.NewInstall(new LaunchOptions { IsDebug = true });
        install.Play(player =>
        {
            // The number is both the round and the count of games expected after it.
            foreach (var races in (int[])[1, 2])
            {
                // Each round starts the race three times: at first, after a restart from the pause
                // and after a crash.
                player.OpenMultiplayer().Click("LeagueButton").Settle().Click("PlayButton").StartRace().Seconds(1);
                player.Release(Key.Up).Press(Key.Escape).Click("MultiplayerPause/RestartButton");
                player.StartRace().Seconds(1).Release(Key.Up).Command(GameCommand.KillBike);
                player.WaitFor(GameScreenType.MultiplayerCrash, 1).Settle().Press(Key.Enter);
                player.StartRace().WaitForRaceResults().Click("LevelButton").WaitFor(GameScreenType.Levels).Settle();
                // Only the race that was ridden to its results counts, so the two abandoned starts
                // must not raise the number.
                Assert.Equal(races, MultiplayerManager.NumGames);
            }

            // Opens the standings from the friends screen after the races, then goes from there to
            // the cup's level.
            player.OpenMultiplayer().OpenFriends("Robin").Click("LeaderboardsButton").Settle();
            Assert.True(player.Sees("YourPositionPanel"));
            player.Press(Key.Escape).Click("CupPanel/Button").WaitFor(GameScreenType.MultiplayerLevelInfo, 1);
        });
    }

    [Fact]
    public void The_log_in_tile_still_works_after_the_settings_were_left_right_after_a_log_in() =>
        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy().Click("Levels/SettingsButton").Settle();
                MultiplayerManager.FBConnect();
                // Escape follows Enter without a Settle between them, so the settings close while
                // the log-in may still be changing the tile.
                player.Settle().Type("Robin").Press(Key.Enter).Press(Key.Escape).Settle();

                // On the second visit the tile must offer to log out, and a click must turn it
                // back into "Log in".
                player.Click("Levels/SettingsButton").Settle().Click("LogOutButton").Settle();
                Assert.Equal((false, "Log in"), (MultiplayerManager.HasFB, player.Read("LogOutButton/Text")));
            },
            Debug
        );

    [Fact]
    public void A_reset_of_the_players_data_shows_and_applies_the_default_choices_at_once() =>
        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy().Click("Levels/SettingsButton").Settle();
                // Moves two choices away from their defaults, so that the reset has something to
                // undo.
                player.Click("Settings/MusicToggle").Click("Settings/GraphicsToggle").Settle();
                Assert.Equal((false, Quality.Low), (TestTrack.IsHeard("theme"), Display.Quality));

                player.Click("Settings/ResetButton").Settle();
                string[] toggles = ["MusicToggle", "SFXToggle", "GraphicsToggle", "ControlToggle"];
                // The toggles are compared with the saved settings after the reset, so a kept
                // screen that still shows the old choices fails.
                Assert.Equal(
                    [DataManager.SettingsMusic, DataManager.SettingsSfx, DataManager.SettingsHD, false],
                    toggles.Select(name => player.Find("Settings/ButtonPanel/" + name).Get<Toggle>().IsOn)
                );
                // The saved choice is not enough: the display must have gone back from Low to High
                // as well.
                Assert.Equal(Quality.High, Display.Quality);
            },
            Debug
        );

    [Fact]
    public void The_developer_tools_work_in_a_debug_run_and_show_in_no_other()
    {
        // The normal run comes first and must not show the panel at all.
        Install.PlayOnce(player => Assert.False(player.AcceptPrivacy().Click("SettingsButton").Sees("DeveloperPanel")));
        Install.PlayOnce(
            player =>
            {
                // Switching the toggle on opens a level far down the map, without any ride before
                // it.
                Assert.True(
                    player
                        .AcceptPrivacy()
                        .Click("SettingsButton")
                        .Click("DevToggle")
                        .Press(Key.Escape)
                        .CanOpen("a___080")
                );
                Assert.Equal(35, DataManager.Boosts[BoostLineupManager.Fuel].Number);

                player.Click("SettingsButton").Click("ResetButton");
                // The reset takes back the coins and the toggle together.
                Assert.Equal((0, false), (DataManager.Coins, player.Find("DevToggle").Get<Toggle>().IsOn));

                // A track can still be started from the panel while the toggle is off.
                player.Click("Tracks/a_mp_002").WaitForStartLine();
                Assert.Equal("a_mp_002", LevelManager.CurrentLevelName);
                // Neither the reset nor the ride may leave the level open that the toggle had
                // unlocked.
                Assert.False(player.LeaveRide().CanOpen("a___080"));
            },
            Debug
        );
    }
}
