/*
 * Checks the recorded rides that run as ghosts, alone beside a player, as rivals in a race and in
 * a replay with no player. The tests build a record with RideJson or SaveRide, load a track that
 * uses it, step the player a set number of frames and compare the ghost with the record at that
 * frame. The ghost is read from the static GameManager.ais list, so the Ghost property only works
 * once a track with one is loaded. The race tests also cover restarts and the screens a fall leads
 * to.
 */
using static Drovanite.Scenarios.Riding;

namespace Drovanite.Scenarios;

public sealed class GhostTests
{
    private static SceneObject Ghost => GameManager.ais[0];

    /// <summary>
    /// A single enabled renderer anywhere below the ghost counts as showing, so a false result
    /// means that the whole figure is hidden.
    /// </summary>
    private static bool GhostShows => Ghost.FindAllBelow<Renderer>().Exists(part => part.Enabled);

    [Fact]
    public void A_ghost_follows_its_record_without_touching_or_earning_anything() =>
        Install.PlayOnce(player =>
        {
            // The record outlasts the crash event at frame 120, so a ghost that missed the event
            // would run on past X 120.
            var ride = RideJson(frames: 300, ("crash", 120, 77));
            new Track { GhostRide = ride }
                .WithCoins(5, from: 10)
                .With("Finish", 50)
                .Load(player);
            Assert.False(GhostShows);

            player.Command(GameCommand.ToggleSingleplayerGhost).BackToStart().Go().Frames(51);
            // The ghost moves one unit per recorded frame, and the 51st frame shows it at 50.
            Assert.Equal((true, 50), (GhostShows, Ghost.Position.X));

            player.Command(GameCommand.BulletTimeOn);
            // Slow motion advances the record by a quarter frame at a time, so positions between
            // two recorded frames have to be interpolated: 50.25, 50.5, 50.75, 51.
            Assert.Equal([50.25f, 50.5f, 50.75f, 51], Enumerable.Range(0, 4).Select(_ => XAfterFrame()));

            player.Command(GameCommand.BulletTimeOff).Seconds(4);
            Assert.Equal((120, true), (Ghost.Position.X, GameManager.aiStates[0].dead));
            // By X 120 the ghost has passed the five coins and the finish at 50, yet neither may
            // count for the player.
            Assert.Equal((false, 0), (State.finished, PickupManager.CoinsCollected));
            Assert.InRange(Progress("airtime__3") + Progress("distance__3"), 0, 0.5);

            float XAfterFrame()
            {
                player.Frames();
                return Ghost.Position.X;
            }
        });

    [Fact]
    public void A_ghost_performs_its_recorded_trick_and_ignores_an_unknown_one() =>
        Install.PlayOnce(player =>
        {
            // The three events are looked at after 55, 140 and 230 frames. Trick 99 at frame 5
            // must start nothing, trick 2 at frame 60 must loop with the override of that index,
            // and -1 at frame 150 must end it.
            var ride = RideJson(frames: 400, ("stunt", 5, 99), ("stunt", 60, 2), ("stunt", 150, -1));
            new Track { GhostRide = ride }
                .Load(player)
                .Go();
            var rider = Ghost.Get<RiderAnimationControl>(BikeParts.Rider);
            var machine = rider.Owner.Get<AnimationMachine>();

            player.Frames(55);
            Assert.DoesNotContain("Trick", machine.StateName);
            player.Frames(85);
            Assert.Equal(("TrickLoop", rider.overrideControllers[2]), (machine.StateName, machine.Overrides));
            player.Frames(90);
            Assert.DoesNotContain("Trick", machine.StateName);
        });

    [Fact]
    public void A_race_uses_the_upgrades_and_a_death_zone_costs_one_restart_on_its_own_screens() =>
        Install.PlayOnce(player =>
        {
            SaveRide("rival", singlePlayer: false, frames: 60);
            foreach (var type in (UpgradeType[])[UpgradeType.MaxSpeed, UpgradeType.Acceleration])
                DataManager.MultiplayerBike.UpgradesSet(type, 10);
            new Track("a_mp_001").WithZone("DeathZone", 400).LoadRace(player, withPlayer: true, "rival");
            var restarts = GameManager.multiPlayerRestarts;

            // The throttle is let go ten units before the zone, so the bike coasts into it and the
            // speed read here is still that of the upgraded bike.
            player.Go(Key.Up).RideTo(390).Keys();
            Assert.InRange(Bike.Velocity.X, 50, 55);
            player.WaitFor(GameScreenType.MultiplayerPreGame, limitSeconds: 1).Frames(10);

            Assert.Equal((0, restarts - 1), (Bike.Position.X, GameManager.multiPlayerRestarts));
        });

    [Theory]
    [InlineData("a death zone")]
    [InlineData("the bottom of the level")]
    public void A_fall_with_no_restart_left_ends_the_race_as_a_crash_does(string fall) =>
        Install.PlayOnce(player =>
        {
            SaveRide("rival", singlePlayer: false, frames: 60);
            // Both dangers begin at X 40, just beyond the 38 that each ride below aims for, so one
            // loop serves either kind of fall.
            var track =
                fall == "a death zone"
                    ? new Track("a_mp_001").WithZone("DeathZone", 40)
                    : new Track("a_mp_001") { Ground = [new(-50, 0), new(40, 0)] };
            track.LoadRace(player, withPlayer: true, "rival");

            // This runs once more than there are restarts: with 2 left it falls at 2, 1 and 0. The
            // first two falls lead back to the pre-game screen, and the one at 0 has to end the
            // race.
            for (var restarts = GameManager.multiPlayerRestarts; restarts >= 0; restarts--)
            {
                Assert.Equal(restarts, GameManager.multiPlayerRestarts);
                player.Go(Key.Up).RideTo(38).Keys().Seconds(3);
                if (restarts > 0)
                    Assert.True(player.Sees(GameScreenType.MultiplayerPreGame), player.Showing);
            }
            Assert.True(player.Sees(GameScreenType.MultiplayerCrash), player.Showing);
        });

    [Fact]
    public void A_replay_follows_two_ghosts_and_the_first_to_finish_sets_off_the_fireworks() =>
        Install.PlayOnce(player =>
        {
            SaveRide("winner", singlePlayer: false, frames: 90, ("finish", 50, 0));
            SaveRide("loser", singlePlayer: false, frames: 90);
            // A ride with a player comes first, so the null playerState checked at the end shows
            // that the replay does not keep the earlier one.
            new Track().Load(player).Go(Key.Up).Seconds(1);
            new Track("a_mp_001").With("Finish", 50).LoadRace(player, withPlayer: false, "winner", "loser");
            var fireworks = Scene.FindByTag(LevelTags.FinishLine)!.Tree().Find(node => node.Name == "animation")!;

            // The winner's finish event is at frame 50, so the fireworks must still be off after
            // 45 frames and on after 55.
            player.Command(GameCommand.PauseOff).Frames(45);
            Assert.False(fireworks.Get<AnimationMachine>().Enabled);
            player.Frames(10);

            Assert.True(fireworks.Get<AnimationMachine>().Enabled);
            Assert.Null(GameManager.playerState);
            Assert.InRange(Scene.FindAll<Camera>()[0].Owner.Position.X, 45, 60);
            Assert.InRange(Ghost.Child(BikeParts.BackWheel).LocalPosition.Y, -0.2, 0.2);
        });
}
