/*
 * End-to-end tests of the multiplayer league, from the race through cups, coins and restarts to
 * the level-up popup. Each test starts a hosted server and an install, then hands install.Play a
 * callback that works the screens through the player object. A second Play on the same install is
 * a new session, so whatever it asserts has to have outlasted the first one. Expected values come
 * partly from the texts on screen and partly from the static managers, which hold the game's state
 * for the running session. RiseToLeagueTwo and Climb bring a new player to a level rise without
 * racing.
 */
namespace Drovanite.Scenarios;

public sealed class LeagueScenarios
{
    [Fact]
    public void A_league_race_is_won_against_a_ghost_and_the_cups_outlast_both_programs()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall(new LaunchOptions { Culture = "de-DE" });

        install.Play(player =>
        {
            // CurrentCulture belongs to the running thread, so it is set inside the callback as
            // well. German writes 12,34 where the invariant culture writes 12.34, which puts the
            // time and coin texts below to the test.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            player.OpenMultiplayer().Click("LeagueButton").Settle().Click("PlayButton").StartRace();
            var ghost = Assert.Single(GameManager.aiStates);
            player.WaitUntil(() => GameManager.TimeElapsed > 0);
            // The clock reading at which the race time was zero. With the clock at 12.02 and 0.02
            // elapsed it is 12.00. The wait above is needed because TimeElapsed stays at 0 until
            // the race runs, and the subtraction would then give a moment before the start.
            var start = Clock.Time - GameManager.TimeElapsed;
            player.WaitUntil(() => ghost.finished, MultiplayerGameBehaviour.TimeLimit);
            // The ghost crosses the line at the time that the results give it, to the hundredth shown.
            var crossed = RaceTimes.Text((float)(Clock.Time - start));
            Assert.Equal(RaceTimes.Text(MultiplayerManager.CurrentOpponent.Time), crossed);

            player.WaitForRaceResults();
            Assert.Equal(Lang.Get("MP:FinishCallout:Victory"), player.Read("FinishCallout"));
            Assert.Equal("+30", player.Read("InfoPanelPlayer/CupText"));

            // What the button pays stands over it, in the middle, and the button shows its key.
            var button = player.Find("LevelButton");
            Assert.Equal("+250", player.Read("CoinGain"));
            Assert.Equal(button.Box.WorldCenter.X, player.Find("CoinGain").Box.WorldCenter.X, 0.5f);
            Assert.True(player.Sees("LevelButton/KeyCap"));
            Clearance.AssertButtonsStandClear(player, "MultiplayerPostGameLeague");

            // Read before the clicks, so that the sum below allows for exactly one payment of 250.
            // A second click that paid again would leave coins + 500.
            var coins = DataManager.Coins;
            Pointers.Click(button);
            Pointers.Click(button);
            player.WaitFor(GameScreenType.Levels);

            Assert.Equal((30, coins + 250), (MultiplayerManager.Cups, DataManager.Coins));
            Assert.Equal((1, 1), (MultiplayerManager.NumWins, MultiplayerManager.NumGames));
            // Both halves have to be false: the race is torn down and the loading popup is gone.
            Assert.False(GameManager.initialized || player.Sees(GameScreenType.PopupMultiplayerLoading));
        });

        // The server is restarted between the sessions, so the cups cannot come from the memory of
        // either program.
        server.Restart();
        install.Play(player =>
        {
            Assert.True(MultiplayerManager.LoggedIn);
            Assert.Equal("30", player.OpenMultiplayer().Read("CupPanel/Text"));
            // The space belongs to the check: without it a position of 124 would pass as well.
            Assert.EndsWith(" 24", player.Click("LeaderboardsButton").Settle().Read("YourPositionPanel"));
        });
    }

    [Fact]
    public void A_crash_and_a_restart_in_the_same_frame_restart_the_race_as_they_restart_a_ride()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            player.OpenMultiplayer().Click("LeagueButton").Settle().Click("PlayButton");
            player.StartRace().Seconds(1).Release(Key.Up);
            // Both commands are given with no frame between them, so the game meets the crash and
            // the restart together.
            GameManager.ExecuteCommand(GameCommand.KillBike);
            GameManager.ExecuteCommand(GameCommand.Reset);
            // The ten further frames give a crash screen that opens late the time to show itself
            // before the check.
            player.WaitFor(GameScreenType.MultiplayerPreGame, 1).Frames(10);
            Assert.False(player.Sees(GameScreenType.MultiplayerCrash));
        });
    }

    [Fact]
    public void Restarts_run_out_can_be_bought_and_the_last_crash_is_a_defeat()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();

        install.Play(player =>
        {
            // Has to be called where a race can be started. It rides for a second, kills the bike
            // and returns once the crash screen has settled, so the caller can read that screen at
            // once.
            Player Crash()
            {
                player.StartRace().Seconds(1).Release(Key.Up);
                GameManager.ExecuteCommand(GameCommand.KillBike);
                return player.WaitFor(GameScreenType.MultiplayerCrash).Settle();
            }

            // Enough for one purchase: 1500 coins less the price of 1000 leaves the 500 checked
            // below.
            DataManager.Coins = 1500;
            player.OpenMultiplayer().Click("LeagueButton").Settle().Click("HardTeamToggle").Click("PlayButton");
            // One restart is spent with the R key and the next from the pause menu. Both have to
            // count, since the crash after them must show a single one left.
            player.StartRace().Seconds(1).Release(Key.Up).Press(Key.R);
            player.StartRace().Seconds(1).Release(Key.Up).Press(Key.Escape).Click("MultiplayerPause/RestartButton");
            Assert.Equal("x1", Crash().Read("RestartsText"));
            // Enter on the crash screen takes that last restart, so the next crash finds none.
            player.Press(Key.Enter);

            // Crash() has to stand first: it brings up the screen on which the second operand then
            // looks for its button.
            Assert.True(Crash().Sees("ResultsLook") && player.Sees("ReastartForAdButton"));
            Assert.False(player.Click("BuyRestartsButton").Find("BuyRestartsButton").Get<Button>().Interactable);
            Assert.Equal(("x3", 500), (player.Read("RestartsText"), DataManager.Coins));
            player.Click("StartButton");

            // Standing still runs into the time limit.
            player.StartRace().Release(Key.Up).Hold(Key.Down).WaitFor(GameScreenType.MultiplayerCrash, 62);
            player.Release(Key.Down).Click("GiveUpButton").WaitForRaceResults();
            Assert.Equal(
                ("DNF", "-20"),
                (player.Read("InfoPanelPlayer/TimeText"), player.Read("InfoPanelPlayer/CupText"))
            );
        });
    }

    [Fact]
    public void Cups_from_the_wheel_raise_the_level_which_pays_once()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        // Kept outside the callbacks because it carries the expected balance from the first
        // session into the second.
        var coins = 0;

        install.Play(player =>
        {
            // Three prizes of 200 make the 600 cups that the next session must find. Each request
            // is settled before the next is sent, so a failed one is caught at its own turn.
            for (var prize = 0; prize < 3; prize++)
            {
                var cups = MultiplayerManager.GiveCups(200);
                player.Settle();
                Assert.Equal(RequestState.Answered, cups.State);
            }
            // The balance before the rise plus one payment for it. The second session compares
            // this exact sum at its end, after the popup is closed and the level is selected, so
            // paying at either step too would fail.
            coins = DataManager.Coins + DataManager.PlayerMultiplayerLevels[1].CoinsForLevelUp;
        });

        install.Play(player =>
        {
            // The 600 cups alone have left the level at 1. It rises only below, after a track is
            // marked as tried and the level is worked out again.
            Assert.Equal((600, 1), (MultiplayerManager.Cups, MultiplayerManager.MPLevel));
            DataManager.Levels["a___005"].Tried = true;
            MultiplayerManager.RecalculateLevel();
            Assert.NotEqual("+0", player.Read("PopupMultiplayerLevelUp/CoinText"));

            player.Click("PopupMultiplayerLevelUp/OkButton").OpenMultiplayer().Click("CupPanel/Button").Settle();
            Assert.Equal(LevelSliderState.Selected, player.Find("LevelSlider3").Get<LevelSliderBehaviour>().state);
            Assert.Equal(("500", coins), (player.Read("InfoPanel/CoinText"), DataManager.Coins));
        });
    }

    [Fact]
    public void Cups_won_as_a_guest_right_after_a_log_out_are_still_there_at_the_next_start()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann");
            UIManager.SwitchScreen(GameScreenType.Levels);
            // The log-out goes straight before the race, so the 30 cups are won by a guest whose
            // account has only just been replaced.
            GameManager.ExecuteCommand(GameCommand.SettingsFBLogOut);
            player.Settle();

            player.OpenMultiplayer().Click("LeagueButton").Settle().Click("PlayButton").StartRace();
            player.WaitForRaceResults();
            Pointers.Click(player.Find("LevelButton"));
            player.WaitFor(GameScreenType.Levels);
            Assert.Equal(30, MultiplayerManager.Cups);
        });

        install.Play(player =>
        {
            player.AcceptPrivacy().Settle();
            Assert.True(MultiplayerManager.LoggedIn);
            // The message is worked out before the assertion runs, whether it fails or not, so the
            // notice is read only when there is one.
            Assert.False(player.Sees("Notice"), player.Sees("Notice") ? player.Read("Notice") : "");
            Assert.Equal("30", player.OpenMultiplayer().Read("CupPanel/Text"));
        });
    }

    [Fact]
    public void A_second_rise_while_the_level_up_popup_is_open_shows_the_level_and_coins_that_it_paid()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            RiseToLeagueTwo(player);
            Assert.Equal(2, MultiplayerManager.MPLevel);
            Assert.Equal("+5000", player.Read("PopupMultiplayerLevelUp/CoinText"));

            // Taken after the first rise has paid its 5000, so the difference below is the second
            // payment alone: 7500 and not 12500.
            var coins = DataManager.Coins;
            Climb(player, 400);
            Assert.Equal(3, MultiplayerManager.MPLevel);
            Assert.Equal(7500, DataManager.Coins - coins);
            // The popup is still open from the rise before; it must now show this level and what it paid.
            Assert.Equal(
                ("+7500", UIManager.GetLevelNumberSprite(3, grey: false)),
                (
                    player.Read("PopupMultiplayerLevelUp/CoinText"),
                    player.Find("PopupMultiplayerLevelUp/BadgePanel/NumberImage").Get<Image>().Sprite
                )
            );
        });
    }

    [Fact]
    public void The_medal_of_a_new_league_drops_in_once_its_popup_has_closed_and_not_over_its_title()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            RiseToLeagueTwo(player);
            Assert.True(player.Sees(GameScreenType.PopupMultiplayerLevelUp));
            // Four seconds pass with the popup open, and the medal's toast must still be waiting.
            Assert.False(player.Seconds(4).Sees("Toast"));

            // A notice is not held back behind the medal: it says what is true now.
            Platform.Dialogs.Show(new Toast(ToastKind.Reminder, "Free spin", "Try your luck"));
            Assert.Equal("Free spin", player.WaitUntil(() => player.Sees("Toast")).Read("Toast/Title"));
            // The reminder has to be gone first, or the wait below would take it for the medal.
            player.WaitUntil(() => !player.Sees("Toast"));

            // Enter closes the popup, and that releases the medal held back behind it.
            player.Press(Key.Enter).WaitUntil(() => player.Sees("Toast"));
            Assert.Equal(Lang.Get("UI:Games:league", 2), player.Read("Toast/Text"));
        });
    }

    /// <summary>A new player's first rise, which opens the level-up popup and unlocks a medal.</summary>
    private static void RiseToLeagueTwo(Player player)
    {
        player.AcceptPrivacy().Settle();
        // Marked before the climb, so that the flag is in place when the level is next worked out.
        DataManager.Levels["a___005"].Tried = true;
        Climb(player, 400);
    }

    /// <summary>Wins the cups in steps, and lets the next friends list see them, as the multiplayer menu would.</summary>
    private static void Climb(Player player, int cups)
    {
        // Cups come in steps of 200, so 400 takes two rounds. An amount between steps is rounded
        // up: 500 would give 600.
        for (var given = 0; given < cups; given += 200)
        {
            MultiplayerManager.GiveCups(200);
            player.Settle();
        }
        player.SkipTime(TimeSpan.FromMinutes(5)).Settle();
        var friends = MultiplayerManager.MPGetFriends();
        // Callers check the level and the popup straight after this, so it waits for the answer
        // and then a few frames more for what the answer sets off.
        player.WaitUntil(() => friends.State == RequestState.Answered).Settle().Frames(3);
    }
}
