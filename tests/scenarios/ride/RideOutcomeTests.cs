/*
 * Checks what a ride leads to: stars, best results, coins, challenge progress, checkpoints,
 * restarts and the screen it ends on. The tests build a track with a LevelInfo and zones at known
 * positions, ride it with held keys until the finish or a crash, and compare the static game state
 * with values worked out from that layout. Many ride the same track twice, since what carries over
 * a restart and what is paid only once is the point. The last test starts the game several times
 * on one install to see what reached the disk.
 */
using static Drovanite.Scenarios.Riding;

namespace Drovanite.Scenarios;

public sealed class RideOutcomeTests
{
    [Fact]
    public void A_finish_awards_stars_bests_and_coins_and_stops_the_watch_for_good() =>
        Install.PlayOnce(player =>
        {
            // The first ride takes about three seconds with five coins, which meets the second
            // pair of targets but not the six coins of the third. The slower second ride misses
            // the four seconds and still gets one star, so the -1 in TimePar does not act as a
            // limit.
            var targets = new LevelInfo
            {
                CoinPar = 0,
                TimePar = -1,
                CoinPar2 = 5,
                TimePar2 = 4,
                CoinPar3 = 6,
                TimePar3 = 4,
            };
            var coins = DataManager.Coins;
            new Track { Info = targets }
                .WithCoins(5, from: 10)
                .With("Finish", 50)
                .Load(player)
                .Seconds(1);
            player.Go(Key.Up).RideToEnd();
            var time = GameManager.TimeElapsed;
            Assert.InRange(time, 2.5, 3.2);
            Assert.Equal((2, 2, time, 5), (State.starsEarned, Bests.BestStars, Bests.BestTime, Bests.BestCoins));

            // Neither a pause nor its end may start the watch again once the line is crossed; the
            // bike has to roll to a stop in the meantime.
            player.Command(GameCommand.PauseOn).Frames(5).Command(GameCommand.PauseOff).Seconds(1.8);
            Assert.Equal(time, GameManager.TimeElapsed);
            Assert.Equal(0, Bike.Velocity.X, 0.5);

            // Two idle seconds before the throttle push the time past the four-second target.
            player.BackToStart().Go().Seconds(2).Keys(Key.Up).RideToEnd();
            // The poorer ride earns one star but must leave the best stars and the best time as
            // they were.
            Assert.Equal((1, 2, time), (State.starsEarned, DataManager.Stars, Bests.BestTime));
            // Both rides pay their five coins, while finishing the same level a second time does
            // not count again in finish_unq__3.
            Assert.Equal((coins + 10, 1), (DataManager.Coins, Progress("finish_unq__3")));
            Assert.Equal((10, 10, 10), (Progress("money"), Progress("money__2"), Progress("money__3")));
        });

    [Fact]
    public void A_ride_that_takes_exactly_the_target_time_meets_it() =>
        Install.PlayOnce(player =>
        {
            // Holding the throttle from the start line, the bike reaches this line on the 600th step: ten seconds.
            var targets = new LevelInfo
            {
                CoinPar = 0,
                TimePar = 10,
                CoinPar2 = 0,
                TimePar2 = 10,
                CoinPar3 = 0,
                TimePar3 = 10,
            };
            // All three stars ask for the same ten seconds and no coins, so the ride earns either
            // three or none.
            new Track { Info = targets }
                .With("Finish", 340.18744f)
                .Load(player);
            player.Go(Key.Up);
            var steps = 0;
            // The cap of 700 ends the loop if the line is never reached, and the step count then
            // fails the check.
            for (; !State.finished && steps < 700; steps++)
                player.Frames();
            // Adding up 600 steps of a sixtieth in floating point need not give exactly 10, yet
            // the time must still meet the target.
            Assert.Equal((600, "10.00"), (steps, GameManager.TimeElapsed.ToText("F2")));
            Assert.Equal((3, 3), (State.starsEarned, Bests.BestStars));
        });

    // Slow motion runs the watch in quarter frames, and a pause ends it at any of them; two decimals do not show them.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_time_after_slow_motion_is_kept_and_judged_as_it_is_shown(int slowFrames) =>
        Install.PlayOnce(player =>
        {
            // The third star needs no coins here, so that it depends on time alone once TimePar3
            // is set below.
            new Track { Info = new LevelInfo { CoinPar3 = 0 } }
                .WithZone("BulletTimeZone", 15, script: new() { ["time"] = 2 })
                .With("Finish", 60)
                .Load(player);
            float Ride()
            {
                // Both calls have to enter slow motion, or the wait for a clock scale below 1
                // would run out on the second ride.
                Bests.BulletTimeUsed = false;
                player.Go(Key.Up).WaitUntil(() => Clock.Scale < 1).Frames(slowFrames);
                // The pause also ends slow motion, so the watch goes on at full frames from
                // whatever quarter it stopped at; one slow frame adds 1/240 of a second.
                player.Command(GameCommand.PauseOn).Frames(2).Command(GameCommand.PauseOff).Keys(Key.Up).RideToEnd();
                return GameManager.TimeElapsed;
            }

            var time = Ride();
            var shown = float.Parse(time.ToText("F2"), CultureInfo.InvariantCulture);
            // The kept time must equal the displayed text read back as a number, with no hidden
            // fraction left over.
            Assert.Equal((shown, shown), (time, Bests.BestTime));

            // The target becomes the time just shown. An equal second ride has to earn the third
            // star, which a few hidden thousandths would cost it.
            GameManager.levelInfo.TimePar3 = shown;
            player.BackToStart();
            Assert.Equal((shown, 3), (Ride(), State.starsEarned));
        });

    [Fact]
    public void A_long_level_counts_its_restarts_down_and_pays_each_run_once() =>
        Install.PlayOnce(player =>
        {
            var info = new LevelInfo { AllowedRestartCount = 1, CheckpointsInLevel = 10 };
            var track = new Track(Track.LongLevel) { Info = info }
                .WithCoins(3, from: 10)
                .With("Finish", 120);
            track.With("CheckpointZone", 30, 0.6f).With("CheckpointZone", 60, 0.6f).Load(player);
            var coins = DataManager.Coins;

            // The first crash spends the only restart. The ride resumes at the checkpoint at 30
            // with its coins, and nothing is paid out yet because the run is not over.
            player.Go(Key.Up).RideTo(35).Command(GameCommand.KillBike).BackToStart();
            Assert.Equal((30, 0, 3), (Bike.Position.X, GameManager.singlePlayerRestarts, PickupManager.CoinsCollected));
            Assert.Equal(coins, DataManager.Coins);

            player.Go(Key.Up).RideTo(65).Command(GameCommand.KillBike);
            var lastLife = GameManager.TimeElapsed;
            // Losing the last life pays the run: 3 coins picked up, plus 50 and 100 for the two
            // checkpoints.
            Assert.Equal((coins + 3 + 50 + 100, 2), (DataManager.Coins, Bests.BestCheckpoints));
            // The run counts as finished although the line at 120 was not reached.
            Assert.Equal((true, lastLife), (Bests.Finished, Bests.BestTime));

            player.BackToStart();
            // After the run is over the next start is a fresh attempt, from 0 with the restart
            // given back and no coins.
            Assert.Equal((0, 1, 0), (Bike.Position.X, GameManager.singlePlayerRestarts, PickupManager.CoinsCollected));

            // The crash after the finish must not pay the run a second time.
            player.BackToStart().Go(Key.Up).RideToEnd().Command(GameCommand.KillBike).Frames(5);
            // The first run has already paid 3 + 150. The second adds its own 3 coins and only the
            // rest of the checkpoint bonuses, so the whole list is paid once across both runs.
            Assert.Equal(coins + 6 + DataManager.CheckpointCoinBonus.Sum(), DataManager.Coins);
            Assert.Equal(Math.Min(lastLife, GameManager.TimeElapsed), Bests.BestTime);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_checkpoint_that_the_ragdoll_reaches_after_a_crash_is_not_counted(int restarts) =>
        Install.PlayOnce(player =>
        {
            var info = new LevelInfo { AllowedRestartCount = restarts, CheckpointsInLevel = 10 };
            new Track(Track.LongLevel) { Info = info }
                .With("CheckpointZone", 30, 0.6f)
                .With("Finish", 120)
                .Load(player);
            var coins = DataManager.Coins;

            // The bike is stopped 2.5 units short of the checkpoint, and the two seconds let the
            // thrown body fly on.
            player.Go(Key.Up).RideTo(27.5f).Command(GameCommand.KillBike).Seconds(2);
            // Confirms that the body really passed the checkpoint at 30; without that the zeros
            // below would prove nothing.
            Assert.InRange(GameManager.playerRagdoll!.Child("Core").Position.X, 31, 120);
            Assert.Equal((0, 0, coins), (GameManager.checkpointsReached, Bests.BestCheckpoints, DataManager.Coins));
            if (restarts > 0)
            {
                player.BackToStart();
                // With no checkpoint counted, the restart has to begin at the start line.
                Assert.Equal(0, Bike.Position.X);
            }
        });

    // Either way round, the checkpoint and the spikes that end the ride there are reached in the same step; on the last
    // life the fall also pays the run.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void A_checkpoint_that_the_bike_reaches_as_it_crashes_counts(bool spikesFirst, int restarts) =>
        Install.PlayOnce(player =>
        {
            var track = new Track(Track.LongLevel)
            {
                Info = new() { AllowedRestartCount = restarts, CheckpointsInLevel = 10 },
            };
            // The spikes are added either before or after the checkpoint at the same place, so
            // that each order of contact gets its turn.
            if (spikesFirst)
                track.With("SpikeZone", 30, size: new Vector2(1, 1));
            track.With("CheckpointZone", 30, 0.6f);
            if (!spikesFirst)
                track.With("SpikeZone", 30, size: new Vector2(1, 1));
            track.With("Finish", 120).Load(player).Go(Key.Up);
            player.WaitUntil(() => State.dead, limitSeconds: 10).Seconds(2);

            Assert.Equal(1, GameManager.checkpointsReached);
            if (restarts == 0)
                Assert.Equal(1, Bests.BestCheckpoints);
            else
            {
                // With a restart left, the checkpoint proves itself by being the place where the
                // next ride begins.
                player.BackToStart();
                Assert.Equal(30, Bike.Position.X);
            }
        });

    [Fact]
    public void A_long_level_times_the_whole_attempt_across_its_restarts_from_checkpoints() =>
        Install.PlayOnce(player =>
        {
            var info = new LevelInfo { AllowedRestartCount = 2, CheckpointsInLevel = 1 };
            var track = new Track(Track.LongLevel) { Info = info }
                .With("CheckpointZone", 30, 0.6f)
                .With("Finish", 60);
            track.Load(player).Go(Key.Up).RideTo(35).Command(GameCommand.KillBike);
            var toCheckpoint = GameManager.TimeElapsed;

            // The watch does not go back to zero here: the time up to the crash is carried into
            // the next life.
            player.BackToStart();
            var restarted = Clock.Time;
            Assert.Equal((30, toCheckpoint), (Bike.Position.X, GameManager.TimeElapsed));

            player.Go(Key.Up).RideToEnd();
            var lastStretch = (float)(Clock.Time - restarted);
            Assert.Equal((true, GameManager.TimeElapsed), (State.finished, Bests.BestTime));
            // The best time is the first stretch plus the time since the restart; the tolerance of
            // 0.05 allows for about three frames between the two clocks.
            Assert.Equal(toCheckpoint + lastStretch, Bests.BestTime, 0.05f);

            player.BackToStart();
            // A finish closes the attempt, so position and watch start from zero even though one
            // of the two restarts was unused.
            Assert.Equal((0, 0), (Bike.Position.X, GameManager.TimeElapsed));

            // A new load begins a new attempt, though the last one still had restarts left.
            player.Go(Key.Up).RideTo(35).Command(GameCommand.KillBike);
            track.Load(player);
            Assert.Equal(0, GameManager.TimeElapsed);
        });

    [Fact]
    public void A_crash_throws_the_rider_off_and_a_restart_seats_him_again() =>
        Install.PlayOnce(player =>
        {
            // Throttle and a backward lean together tip the bike over, and three seconds let the
            // body come to rest.
            new Track().Load(player).Go(Key.Up).Seconds(1).Keys(Key.Up, Key.Left).RideToEnd().Seconds(3);
            var core = GameManager.playerRagdoll!.Child("Core");
            Assert.Equal((true, false, 1), (State.dead, State.drowned, Progress("crash__3")));
            // Each limb must end close to the ground, neither sunk into it nor hanging in the air.
            Assert.All(core.Parent!.FindAllBelow<Collider>(), limb => Assert.InRange(limb.Bounds.Center.Y, 0, 1.2));
            Assert.Same(core, BikeCamera.OfMainCamera()?.target);
            // The seated rider and the ragdoll are separate figures that swap visibility: the
            // crash hides this one, and the restart brings it back and hides the ragdoll.
            Assert.DoesNotContain(GameManager.playerRider!.FindAllBelow<Renderer>(), part => part.Enabled);

            player.BackToStart().Go().Seconds(1);
            Assert.False(State.dead);
            Assert.DoesNotContain(core.Parent!.FindAllBelow<Renderer>(), part => part.Enabled);
            Assert.All(GameManager.playerRider!.FindAllBelow<Renderer>(), part => Assert.True(part.Enabled));
        });

    [Fact]
    public void Deep_water_drowns_the_rider() =>
        Install.PlayOnce(player =>
        {
            var drag = new JsonMap { ["componentName"] = nameof(PSWater), ["force"] = 3 };
            // The ground drops six units at X 10, and the zone, 80 wide around X 50, covers the
            // pit up to 90.
            new Track { Ground = [new(-9, 0), new(10, 0), new(10, -6), new(90, -6)] }
                .With("WaterZone", 50, -0.2f, new Vector2(80, 6), drag)
                .Load(player);

            player.Go(Key.Up).RideToEnd();

            // A drowning is counted on its own and must not also add to the crashes.
            Assert.Equal((true, 1, 0), (State.drowned, Progress("drown__3"), Progress("crash__3")));
        });

    [Fact]
    public void Invincibility_is_paid_once_and_passes_spikes_but_not_a_death_zone() =>
        Install.PlayOnce(player =>
        {
            new Track().With("SpikeZone", 20, size: new Vector2(3, 1)).WithZone("DeathZone", 60).Load(player);
            player.Go(Key.Up).RideToEnd();
            // Without the boost the spikes at 20 end the ride, which shows that they are deadly
            // before the boosted ride passes them.
            Assert.InRange(Bike.Position.X, 16, 20);

            var boost = DataManager.Boosts[BoostLineupManager.Invincibility];
            player.BackToStart();
            (boost.Selected, boost.Number) = (true, 2);
            // The pause and second start fall in the middle of the boosted ride. One of the two
            // boosts may be spent, not another one on resuming.
            player.Go(Key.Up).RideTo(30).Command(GameCommand.PauseOn).Go(Key.Up).RideTo(55).Keys();
            Assert.Equal((false, 1), (State.dead, boost.Number));

            player.WaitFor(GameScreenType.PreGame).Frames(5);
            // The death zone sends the bike back and switches the boost off. The count of 2 is one
            // crash on the spikes and one here.
            Assert.Equal((0, false, 2), (Bike.Position.X, boost.Active, Progress("crash__3")));
        });

    [Fact]
    public void Leaving_the_level_restarts_it_unless_the_finish_was_crossed() =>
        Install.PlayOnce(player =>
        {
            new Track { Ground = [new(-9, 0), new(30, 0)] }
                .With("Finish", 28)
                .Load(player)
                .Go(Key.Up)
                .RideToEnd();
            // Carried on past the finish, the bike reaches the right edge of the level. This must
            // neither queue a reset nor count as a crash.
            player.Keys().RideTo(GameManager.levelBounds.Right);
            GameManager.CheckBikeAgainstBounds();
            Assert.Empty(GameManager.commandQueue);
            Assert.Equal((false, 0), (State.dead, Progress("crash__3")));

            // X -40 lies well to the left of the ground, which starts at -9. High above the level
            // this is not yet out, but at height 3 it is.
            foreach (var (height, isOut) in ((float, bool)[])[(500, false), (3, true)])
            {
                player.BackToStart().Go();
                Bike.Position = new Vector2(-40, height);
                // Called directly, so that the queued Reset can be seen before a frame takes it
                // off the queue.
                GameManager.CheckBikeAgainstBounds();
                Assert.Equal((isOut, isOut), (State.dead, GameManager.commandQueue.Contains(GameCommand.Reset)));
                // Gives the queued reset time to run before the next round starts over.
                player.Frames(3);
            }
        });

    [Fact]
    public void Leaving_a_long_level_on_its_last_life_ends_the_run_on_its_results() =>
        Install.PlayOnce(player =>
        {
            LoseTheLastLifeOfALongLevel(player);

            player.WaitFor(GameScreenType.Crash).Press(Key.Enter).WaitFor(GameScreenType.PostGameLong);
            Assert.Equal((3, "3"), (DataManager.CoinsInLastLevel, player.Read("InfoPanel/CoinText")));
            // A command left in the queue could still act on the run after its results are shown.
            Assert.Empty(GameManager.commandQueue);
        });

    [Fact]
    public void However_bullet_time_ends_the_step_comes_back_and_a_pause_holds() =>
        Install.PlayOnce(player =>
        {
            (GameCommand[] Commands, float Scale)[] endings =
            [
                ([GameCommand.BulletTimeOn, GameCommand.BulletTimeOff], 1),
                ([GameCommand.PauseOn, GameCommand.PauseOff], 1),
                ([GameCommand.PauseOn, GameCommand.BulletTimeOff], 0),
                ([GameCommand.Reset, GameCommand.Reset], 0),
                ([GameCommand.KillLevel], 1),
            ];
            new Track().Load(player);
            // A scale of 1 means that the game runs and 0 that it is paused. Turning slow motion
            // off during a pause must therefore leave 0, and the physics step has to be back to a
            // full frame in every case.
            foreach (var (commands, scale) in endings)
            {
                player.Go(Key.Up).Command(GameCommand.BulletTimeOn).Frames(4);
                // The step shrinks along with the clock, so slow motion moves in finer steps
                // instead of skipping frames.
                Assert.Equal((0.25f, Clock.RealDelta / 4), (Clock.Scale, Clock.FixedStep));

                // The commands run back to back with no frame between them, so nothing but the
                // commands can have restored the step.
                Array.ForEach(commands, GameManager.ExecuteCommand);
                Assert.Equal((scale, Clock.RealDelta), (Clock.Scale, Clock.FixedStep));
            }
        });

    [Fact]
    public void A_change_in_the_garage_rebuilds_the_bike_at_the_next_restart() =>
        Install.PlayOnce(player =>
        {
            new Track().WithCoins(3, from: 10).Load(player);
            // Keeps the present bike, because Bike refers to the new one after the rebuild.
            var old = Bike;
            (DataManager.PlayerBike.StyleID, GameManager.reloadBikeAtRestart) = (StyleLineupManager.Beach, true);

            player.BackToStart().Go(Key.Up).RideTo(20);

            Assert.True(old.IsDestroyed);
            Assert.True(Bike.Owner.Get<SpriteRenderer>("wheel_back/Tire_decal").Enabled);
            // The coins are collected by the rebuilt bike, so it must be connected to the pickups
            // as the old one was.
            Assert.Equal(3, PickupManager.CoinsCollected);
        });

    [Fact]
    public void A_run_is_on_disk_by_the_time_its_results_show()
    {
        // One install is shared by three starts of the game, so what the last one reads can only
        // come from what the first two stored.
        using var install = new Install();
        var (stars, coins) = (0, 0);
        using (var killed = install.Launch())
            killed.Do(player =>
            {
                player.AcceptPrivacy().OpenLevel("a___001").RideToFinish().WaitFor(GameScreenType.PostGame).Settle();
                stars = DataManager.Levels["a___001"].BestStars;
                // Guards the final comparison, which a level without any result would pass with
                // zero stars.
                Assert.True(stars > 0);
            });

        // A long level's run ends on its results when its last life is lost.
        using (var killed = install.Launch())
            killed.Do(player =>
            {
                LoseTheLastLifeOfALongLevel(player);
                player.WaitFor(GameScreenType.Crash).Press(Key.Enter).WaitFor(GameScreenType.PostGameLong).Settle();
                coins = DataManager.Coins;
                Assert.Equal(3, DataManager.CoinsInLastLevel);
            });

        // The stars come from the first session and the coins from the second, so the later save
        // must also have kept the earlier result.
        install.Play(_ => Assert.Equal((stars, coins), (DataManager.Levels["a___001"].BestStars, DataManager.Coins)));
    }

    /// <summary>Rides a long level with three coins and no restarts left, and drops the bike off its edge.</summary>
    private static void LoseTheLastLifeOfALongLevel(Player player)
    {
        new Track(Track.LongLevel) { Info = new() { AllowedRestartCount = 0 } }
            .WithCoins(3, from: 6)
            .Load(player)
            .Go(Key.Up)
            .RideTo(14)
            .Keys();
        // Puts the bike far to the left of the track and returns at once. The run ends only as
        // further frames pass, so callers have to wait for the crash screen.
        Bike.Position = new Vector2(-60, 0.6f);
    }
}
