/*
 * Plays the screens around a ride through simulated keys, clicks and mouse: start line, crash,
 * pause, results, whole-level view and the way back to the map. Scenarios either open a shipped
 * level by name or build a small track in code, whose coins, crates and finish line stand at known
 * x positions that the waits and expected numbers rely on. The riding verbs and the shortcuts to
 * the bike come from the static import, and they read whatever level is loaded at that moment.
 * Where the length of a step is not fixed, a scenario waits for a screen or a state and only then
 * checks.
 */
using static Drovanite.Scenarios.Riding;

namespace Drovanite.Scenarios;

public sealed class RideScreenTests
{
    /// <summary>
    /// Builds a new track on each read, so crates that one scenario adds do not reach another. The
    /// coins stand at x = 10, 12, 14, 16 and 18, the finish at 40.
    /// </summary>
    private static Track Sprint => new Track().WithCoins(5, from: 10).With("Finish", 40);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keys_alone_lead_from_the_map_through_a_crash_and_a_finish_to_the_next_level(bool tilts)
    {
        using var install = new Install();
        install.Play(player =>
        {
            // Has to be set before the levels open, because the tutorial checked at the end
            // depends on it: the tilting lesson or the on-screen controls.
            DataManager.SettingsAccelerometer = tilts;
            player.Press(Key.Enter).Press(Key.Enter).WaitForStartLine();
            // Throttle with a backward lean tips the bike over. The empty Keys() then lets go of
            // both, since a reported key stays down until it is reported up.
            player.Keys(Key.Up, Key.Left).WaitFor(GameScreenType.Crash).Keys();

            // Six frames of R must be enough to leave the crash screen, revive the rider and set
            // the watch back to zero.
            player.Hold(Key.R).Frames(6).Release(Key.R);
            Assert.Equal(("PreGame", false, 0), (player.Showing, State.dead, GameManager.TimeElapsed));

            player
                .Keys(Key.Up)
                .WaitFor(GameScreenType.PostGame, 60)
                .Keys()
                .WaitUntil(() => player.Sees("FinishCallout"));
            Assert.True(player.Sees("PostGame/Star1"));
            player.Press(Key.Enter).Settle().Press(Key.Enter).WaitForStartLine();
            Assert.Equal("Level 2", player.Read("LevelTitle"));
            Assert.True(player.Sees(tilts ? "TutorialPanel/Lesson" : "OnScreenControlPanel/Tutorial"));
            player.StartRide();
        });

        // A second launch of the same install can know of the finish only from what the first one
        // stored. The finish and the start of level 2 open the map up to level 3, and no further.
        install.Play(player =>
            Assert.True(player.Sees("a___001/Star1") && player.CanOpen("a___003") && !player.CanOpen("a___004"))
        );
    }

    [Fact]
    public void The_whole_level_shows_one_key_on_its_way_back_and_answers_the_others_too() =>
        Install.PlayOnce(player =>
        {
            player.LoadLevel("a___001").WaitForStartLine().Press(Key.Z).WaitFor(GameScreenType.Unzoomed, 1);
            // Only direct children named KeyCap count, so the check fails if Enter, which works
            // here as well, gets a cap of its own.
            var caps = player.Find("Unzoomed/ZoomButton").Children.Where(child => child.Name == "KeyCap");
            Assert.Equal(["Z"], caps.Select(cap => cap.FindBelow<Label>()?.Text));
            player.Press(Key.Enter).WaitForStartLine();
        });

    [Fact]
    public void Every_way_back_to_the_map_ends_the_level() =>
        Install.PlayOnce(player =>
        {
            // Each way starts at the start line of a newly loaded track and stops in a different
            // state: back from the whole-level view, riding, crashed, at the results, or past the
            // finish before the results show.
            Action[] ways =
            [
                () => player.Press(Key.Z).Press(Key.Escape).WaitForStartLine(),
                () => player.StartRide(),
                () => player.StartRide().Command(GameCommand.KillBike).WaitFor(GameScreenType.Crash),
                () => player.Keys(Key.Up).WaitFor(GameScreenType.PostGame),
                () => player.Keys(Key.Up).WaitUntil(() => State.finished).Frames().Press(Key.Escape),
            ];
            foreach (var way in ways)
            {
                // The track is loaded again for each way, because leaving the ride takes the level
                // container out of the scene.
                Sprint.Load(player).WaitForStartLine();
                way();
                // Some ways end with the throttle down. It is let go first, so that it does not
                // carry over into the next round.
                player.Keys().LeaveRide().Frames(3);
                // The map alone is not enough: the clock must run at normal speed and nothing of
                // the level may remain in the scene.
                Assert.Equal(("Levels", 1, null), (player.Showing, Clock.Scale, Scene.Find("LevelContainer")));
                Assert.False(player.Sees("TimeDisplay_SP"));
            }
        });

    [Fact]
    public void A_pause_stops_the_watch_and_the_time_limit_ends_even_a_shielded_ride() =>
        Install.PlayOnce(player =>
        {
            Sprint.Load(player).WaitForStartLine().StartRide().Seconds(1).Press(Key.Escape);
            var time = player.Read("Pause/TimeDisplay");
            // Two more seconds pass while paused, then Escape resumes. The watch of the ride must
            // still read what the pause screen showed.
            Assert.Equal(time, player.Seconds(2).Press(Key.Escape).Read("TimeDisplay_SP"));

            // With the rider shielded, a crash of the bike cannot end the ride before the time
            // limit does.
            State.invincible = true;
            player.WaitFor(GameScreenType.Crash, 60);
            Assert.Equal(60, GameManager.TimeElapsed, 0.1);
            Assert.Equal(Lang.Get("UI:Crash:TimeUp"), player.Read("Cause"));
        });

    // The bike is put on the finish line so that it crosses it in the very step in which the time runs out.
    [Fact]
    public void A_finish_in_the_step_that_the_time_runs_out_is_no_crash() =>
        Install.PlayOnce(player =>
        {
            Sprint.Load(player).WaitForStartLine().StartRide();
            // The margin is half a step of 1/60 s, about 0.0083 s. The wait therefore ends at the
            // step nearest to the limit, even if rounding leaves the summed time a little short of
            // it.
            player.WaitUntil(() => GameManager.StretchElapsed >= GameBehaviour.TimeLimit - 0.5f / 60, 70);
            Bike.Position = new Vector2(40, 0.6f);
            player.Frames(3);

            // Both have to be true, or the finish and the limit did not meet and the next check
            // would prove nothing.
            Assert.Equal((true, true), (State.finished, GameBehaviour.IsTimeUp));
            Assert.Equal((false, 0), (State.dead, Progress("crash__3")));
        });

    [Fact]
    public void A_paused_ride_holds_its_picture_still_and_its_scenery_moves_again_at_the_start_line() =>
        Install.PlayOnce(player =>
        {
            // The jungle storm, with its rain, clouds and coins.
            player.LoadLevel("a___053").WaitForStartLine();
            // Shows first that the comparison can see the scenery move. Without this, a picture
            // that never changes would pass the paused check below.
            Assert.False(PictureHoldsStill(player));

            player.StartRide().Seconds(1).Press(Key.Escape).WaitFor(GameScreenType.Pause).Settle();
            Assert.True(PictureHoldsStill(player));

            player.Press(Key.R).WaitForStartLine();
            Assert.False(PictureHoldsStill(player));
        });

    /// <summary>
    /// Paints the scene twice, half a second of play apart, and compares the vertices exactly. The
    /// first picture is copied to an array so that the second painting cannot alter it. Calling
    /// this moves the game on by that half second.
    /// </summary>
    private static bool PictureHoldsStill(Player player)
    {
        var painter = new ScenePainter();
        var before = painter.Paint().Vertices.ToArray();
        player.Seconds(0.5);
        return painter.Paint().Vertices.SequenceEqual(before);
    }

    [Fact]
    public void A_held_throttle_rides_on_over_a_restart_at_once_and_a_held_mouse_button_over_the_start() =>
        Install.PlayOnce(player =>
        {
            // Up is never let go here, so the bike has to set off again after the restart without
            // a new press.
            Sprint.Load(player).Keys(Key.Up).RideTo(10).Hold(Key.R).Frames().Release(Key.R);
            var framesAfterKey = 0;
            // Counts the frames until the restart has put the bike at the start line. The same
            // counter runs on in the loop below, so the limit of six frames covers the restart and
            // the first forward movement together.
            for (; !GameManager.gamePaused; framesAfterKey++)
                player.Frames();

            // The view that the camera would come to rest at, straight away.
            var (camera, view) = (BikeCamera.OfMainCamera()!, Camera.Main!);
            // At the nearest size the camera should stand minCameraSize ahead of the bike: the
            // view size less this correction is nearest - (nearest - min) = min.
            var correction = camera.nearestCameraSize - camera.minCameraSize;
            var offset = camera.Owner.Position - Bike.Owner.Position;
            Assert.Equal(camera.nearestCameraSize, view.Size, 0.001f);
            Assert.Equal(view.Size - correction, offset.X, 0.001f);
            Assert.Equal(0, offset.Y, 0.001f);

            for (; Bike.Velocity.X <= 0; framesAfterKey++)
                player.Frames();
            Assert.InRange(framesAfterKey, 1, 6);

            player.RideTo(10).Keys().Restart();
            Assert.Equal(GameScreenType.PreGame, player.Screen);
            // The button is pressed and not released, so one press must both start the ride and
            // keep the throttle open as far as x = 10.
            player.PointAt(player.Find("PreGame/AccelerateButton")).MouseDown().RideTo(10);
        });

    [Theory]
    [InlineData(640, 480)]
    [InlineData(640, 700)]
    [InlineData(400, 720)]
    public void A_window_narrower_than_four_by_three_sees_the_bike_where_four_by_three_does(int width, int height) =>
        Install.PlayOnce(player =>
        {
            // The window gets its size before the level loads. 640 by 480 is exactly 4:3; 640 by
            // 700 and 400 by 720 are narrower, with ratios of about 0.91 and 0.56.
            Sprint.Load(player.AcceptPrivacy().Resize(width, height)).WaitForStartLine().StartRide().Seconds(2);
            var (camera, view) = (BikeCamera.OfMainCamera()!, Camera.Main!.View);

            // A 4:3 view at the nearest size, and the share of it that lies behind the bike.
            var across = 4f / 3 * 2 * camera.nearestCameraSize;
            // The camera is minCameraSize ahead of the bike, so that much of the left half lies
            // between them. With a nearest size of 3 and a minimum of 2, the view is 8 wide and (4
            // - 2) / 8 = 0.25 of it is behind the bike.
            var behind = (across / 2 - camera.minCameraSize) / across;
            Assert.Equal(across, view.Width, 0.01f);
            Assert.Equal(behind, (Bike.Position.X - view.Left) / view.Width, 0.01f);
        });

    [Theory]
    [InlineData("a___051", 400, 720)]
    [InlineData("a_mp_012", 480, 720)]
    public void The_whole_level_in_a_narrow_window_shows_ground_down_to_its_lower_edge(
        string level,
        int width,
        int height
    ) =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy().Resize(width, height).LoadLevel(level).WaitForStartLine().Press(Key.Z);
            player.WaitFor(GameScreenType.Unzoomed, 1).Seconds(12);

            // A mesh without a renderer yields null, which Min passes over. If no mesh has one,
            // the minimum is null, the comparison is false and the scenario fails.
            var ground = Scene.FindAll<PolyMesh>().Select(mesh => mesh.Owner.TryGet<MeshRenderer>()?.Bounds.Bottom);
            Assert.True(ground.Min() < Camera.Main!.View.Bottom, $"{ground.Min()} is above {Camera.Main.View.Bottom}");
        });

    [Fact]
    public void A_chosen_boost_is_spent_once_a_ride_and_its_end_is_announced() =>
        Install.PlayOnce(player =>
        {
            // One condition is left out for each of the other boosts: fuel is discovered but not
            // suggested by the track, ice is suggested but not discovered. Only the magnet meets
            // both, and just one is in stock.
            var magnet = DataManager.Boosts[BoostLineupManager.Magnet];
            (magnet.Discovered, magnet.Number, DataManager.Boosts[BoostLineupManager.Fuel].Discovered) = (
                true,
                1,
                true
            );
            new Track
            {
                Info = new() { SuggBoostMagnet = true, SuggBoostIce = true },
            }
                .Load(player)
                .WaitForStartLine();
            Assert.False(player.Sees("FreezeBoostToggle") || player.Sees("FuelBoostToggle"));

            // Two selects the magnet and the start spends it. Pausing and resuming must neither
            // end it nor spend another.
            player.Settle().Press(Key.Two).StartRide().Press(Key.Escape).Press(Key.Escape);
            Assert.Equal((true, "x0"), (magnet.Active, player.Read("Game/MagnetBoostToggle")));

            // The choice outlives the ride but the stock is empty, so the restart has to say so.
            // Clicking the toggle again gives the same answer and selects nothing.
            Assert.True(player.Restart().Sees(GameScreenType.PopupNoBoosts));
            Assert.True(player.Press(Key.Enter).Click("MagnetBoostToggle").Sees(GameScreenType.PopupNoBoosts));
            Assert.False(magnet.Selected);
        });

    [Fact]
    public void The_restarts_of_a_long_level_keep_clear_of_the_restart_button() =>
        Install.PlayOnce(player =>
        {
            new Track(Track.LongLevel) { Info = new() { AllowedRestartCount = 3 } }
                .Load(player)
                .WaitForStartLine()
                .StartRide()
                .Frames(2);
            var button = player.Find("Game/RestartButton").Box.ScreenRect;
            var heart = player.Find("Game/RestartsText/Icon").Box.ScreenRect;
            Assert.True(
                heart.Left > button.Right,
                $"The heart starts at {heart.Left}, the button ends at {button.Right}."
            );
        });

    [Fact]
    public void The_last_restart_of_a_long_level_leads_to_its_flags() =>
        Install.PlayOnce(player =>
        {
            var track = new Track(Track.LongLevel)
            {
                Info = new() { AllowedRestartCount = 1, CheckpointsInLevel = 10 },
            };
            // One flag counts as reached earlier, so that the results can tell an old flag from
            // one reached in this ride.
            DataManager.Levels[Track.LongLevel].BestCheckpoints = 1;
            track.With("CheckpointZone", 10, 0.6f).With("CheckpointZone", 20, 0.6f).Load(player).WaitForStartLine();
            Assert.Equal("x1", player.Read("RestartsText"));

            // Riding to 25 passes the flags at 10 and 20, and the restart then uses up the only
            // one allowed.
            Assert.Equal("x0", player.Keys(Key.Up).RideTo(25).Keys().Restart().Read("RestartsText"));
            // With no restart left, R leads to the results instead of the start line.
            player.StartRide().Press(Key.R).WaitFor(GameScreenType.PostGameLong, 1).Seconds(1);

            // The first flag was reached before, the second is new in this ride and the third is
            // still ahead, hence the three different states.
            var bars = player.Find("SliderPanel").FindAllBelow<CheckpointSliderBehaviour>().Take(3);
            Assert.Equal(
                [
                    (CheckpointSliderState.Unlocked, true),
                    (CheckpointSliderState.Selected, true),
                    (CheckpointSliderState.Locked, false),
                ],
                bars.Select(bar => (bar.state, bar.animationEnded))
            );
            Assert.Equal("100", player.Read("InfoPanel/CoinText"));
            Assert.Equal("x1", player.Restart().Read("RestartsText"));
        });

    [Fact]
    public void A_waiting_crate_and_the_buttons_keep_clear_of_the_results_in_any_window() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy();
            // The crate stands at x = 24, between the last coin and the finish, so the bike
            // collects it on the way.
            Sprint
                .With("CoinCrate", 24, 1.3f, script: Holding(100))
                .Load(player)
                .Keys(Key.Up)
                .WaitFor(GameScreenType.PostGame);
            player.Keys().WaitUntil(() => player.Sees("CrateButton")).Settle();
            Clearance.AssertButtonsStandClear(player, "PostGame");
        });

    [Fact]
    public void Crates_open_one_by_one_and_a_double_coin_weekend_doubles_only_coins()
    {
        // The server and the install get the same date, which falls in the double coin weekend.
        var saturday = LaunchOptions.DefaultStart.AddDays(3);
        using var server = new HostedServer(saturday);
        using var install = server.NewInstall(new() { Now = saturday });
        install.Play(player =>
        {
            player.AcceptPrivacy().WaitFor(GameScreenType.PopupDoubleCoinWeekend).Settle().Press(Key.Escape);
            var track = Sprint
                .With("CoinCrate", 24, 1.3f, script: Holding(100))
                .With("Boost_ice_crate", 30, 1.3f, script: Holding(3));
            track
                .Load(player)
                .Keys(Key.Up)
                .WaitFor(GameScreenType.PostGame)
                .WaitUntil(() => player.Sees("CrateButton"));
            // Five coins count as ten.
            Assert.Equal("10", player.Read("LevelCoinPanel"));
            Assert.False(player.Sees("LevelButton/KeyCap"));

            // The crate collected last opens first. Its three ice boosts are not doubled, while
            // the 100 coins of the next crate become 200.
            Assert.Equal("x3", player.Press(Key.Enter).Read("ItemBox_Reveal"));
            Assert.Equal("x200", player.Press(Key.Enter).Read("ItemBox_Reveal"));
            Assert.False(player.Sees("CrateButton"));
            player.WaitUntil(() => player.Sees("FinishCallout"));
            Assert.True(player.Sees("LevelButton/KeyCap"));
            // The new install starts without coins, so the balance is 10 from the track and 200
            // from the crate.
            Assert.Equal((210, 3), (DataManager.Coins, DataManager.Boosts[BoostLineupManager.Ice].Number));
        });
    }

    private static JsonMap Holding(int count) => new() { ["componentName"] = nameof(PSCrate), ["count"] = count };
}
