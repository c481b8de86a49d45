/*
 * Checks the objects that react to the passing bike: checkpoints, bullet time, sound zones, birds,
 * leaf piles, puddles, stunt zones and the finish. Each ride test builds a TestTrack, rides or
 * waits to a chosen x, and compares the state before and after a restart. Zones are stretched so
 * that the bike is inside them at the moment of the check. The last test needs no track: it
 * creates the object templates directly and sends their script parameters through Save and Load.
 */
using static Drovanite.Scenarios.TestTrack;

namespace Drovanite.Scenarios;

public sealed class ZoneTests
{
    [Fact]
    public void A_checkpoint_raises_its_flag_and_is_the_start_until_the_restarts_run_out() =>
        Install.PlayOnce(player =>
        {
            // The long level allows one restart from a checkpoint. The zone is tied to the pole of
            // its own group, the coin lies before it and the boost after it.
            var track = new TestTrack(
                player,
                [
                    Put("Coin", 20, 1.3f),
                    Put("CheckpointZone", 40, 0.6f, "PSCheckpoint", ("group", 1)),
                    Put("CheckpointPole", 40, 0, "PSCheckpointPole", ("group", 1)),
                    Put("Boost_fuel", 60, 1.3f),
                    Put("CheckpointPole", 200, 0, "PSCheckpointPole", ("group", 2)),
                ],
                level: LongLevel
            );
            var poles = Scene.FindAllByTag(LevelTags.CheckpointPole);

            track.Go().RideTo(80);
            // The pole at 200 belongs to group 2, so it must stay down.
            Assert.Equal([true, false], poles.Select(IsRaised));

            track.Restart();
            Assert.Equal(40, Bike.X, 0.1f);
            // What lay before the checkpoint stays collected, and what lay after it returns, since
            // the bike will pass only the latter again.
            Assert.Equal((true, false, true), (IsRaised(poles[0]), Shows("Coin"), Shows("Boost_fuel")));

            track.Go().RideTo(50);
            track.Restart();
            // The one allowed restart is spent, so this one goes back to the very start, lowers
            // the flag and returns the coin.
            Assert.Equal(0, Bike.X, 0.1f);
            Assert.Equal((false, true), (IsRaised(poles[0]), Shows("Coin")));

            // A full reset must also leave the checkpoint able to work again.
            track.Go().RideTo(80);
            Assert.True(IsRaised(poles[0]));

            static bool IsRaised(SceneObject pole) => pole.Child("Flags").LocalPosition.Y > 4;
        });

    [Fact]
    public void Bullet_time_runs_once_and_its_timer_never_resumes_a_paused_game() =>
        Install.PlayOnce(player =>
        {
            var zone = Stretch(Put("BulletTimeZone", 30, 2, "PSBulletTime", ("time", 0.25f)), 2, 8);
            var track = new TestTrack(player, [zone]);
            track.Go().RideTo(30);
            Assert.Equal(0.25f, Clock.Scale);
            player.Seconds(1.1);
            // The physics step has to return together with the time scale, or the simulation would
            // go on in slow motion steps.
            Assert.Equal((1, Clock.RealDelta), (Clock.Scale, Clock.FixedStep));

            // The level remembers that bullet time was used, so a restart does not bring it back
            // until that mark is cleared below.
            track.Restart().Go().RideTo(30);
            Assert.Equal(1, Clock.Scale);

            // A pause in the very frame in which the timer runs out.
            DataManager.Levels[Level].BulletTimeUsed = false;
            track.Restart().Go();
            player.WaitUntil(() => Clock.Scale < 1);
            Find("BulletTimeZone")
                .Get<PSBulletTime>()
                .CallAfter(0.24f, () => Pointers.Click(player.Find("Game/PauseButton")));
            // Long enough for the timer to have run out; if it reset the scale to 1, the game
            // would move on behind the pause screen.
            player.Seconds(3);
            Assert.Equal(0, Clock.Scale);

            GameManager.ExecuteCommand(GameCommand.PauseOff);
            player.Seconds(0.1);
            // Resuming gives normal speed and not 0.25, because the slowdown ended during the
            // pause.
            Assert.Equal((1, Clock.RealDelta), (Clock.Scale, Clock.FixedStep));
        });

    [Fact]
    public void A_sound_zone_repeats_while_the_bike_stays_and_never_stacks() =>
        Install.PlayOnce(player =>
        {
            // The zone lies over the start and the throttle is left alone, so the bike stays
            // inside it.
            var zone = Stretch(Put("SoundZone", 0, 2, "PSSound", ("Sound", 1), ("Repeat", true)), 10, 8);
            new TestTrack(player, [zone]).Go(throttle: false);
            var shape = Find("SoundZone").Get<Collider>();
            var mostAtOnce = 0;
            // Sampled in every frame, since two voices might overlap only briefly between the
            // checks.
            player.FrameRan += () => mostAtOnce = Math.Max(mostAtOnce, Voices("cow"));

            // Switching the collider stands in for leaving and entering. Six switches are an even
            // number, so it ends enabled, with the bike inside.
            for (var crossing = 0; crossing < 6; crossing++)
            {
                player.Seconds(0.2);
                shape.Enabled = !shape.Enabled;
            }
            // Two clip lengths on, a sound that played only once would have ended.
            player.Seconds(2 * SoundManager.GetClipLength("Cow"));
            Assert.True(IsHeard("cow"));
            Assert.Equal(1, mostAtOnce);

            shape.Enabled = false;
            // The clip that is already playing may finish, but no further one may start.
            player.Seconds(SoundManager.GetClipLength("Cow") + 0.1);
            Assert.False(IsHeard("cow"));
        });

    [Fact]
    public void The_trackside_answers_the_passing_bike_and_settles_with_a_restart() =>
        Install.PlayOnce(player =>
        {
            var track = new TestTrack(
                player,
                [
                    Put("LeafPile", 3, 0),
                    Put("Puddle", 30, 0, "PSPuddle", ("scaleX", 1), ("scaleY", 1)),
                    Stretch(Put("BirdZone", 20, 2, "PSBirdZone", ("group", 4)), 2, 8),
                    Put("Bird", 40, 0, "PSBird", ("group", 4)),
                    Put("Bird", 42, 0, "PSBird", ("group", 5)),
                    Put("LeafPile", 36, 0),
                    Stretch(Put("StuntZone", 40, 2), 10, 8),
                ]
            );
            var birds = Scene.FindAllByTag(LevelTags.Bird);
            var scattered = Scene
                .FindAll<ScatteringProp>()
                .ConvertAll(prop => prop.Owner.Get<ParticleEmitter>("Particles"));

            for (var attempt = 0; attempt < 2; attempt++)
            {
                // Stops short of the first leaf pile at 3, while the starting acceleration is
                // still in force.
                track.Go().RideTo(2);
                Assert.True(GameManager.playerControl!.useAccelerationStart);

                track.RideTo(40);
                Assert.True(Rider.stunt && !GameManager.playerControl.useAccelerationStart);
                Assert.Equal([false, true, true], scattered.Select(particles => particles.Count > 0));
                // The birds stand 2 apart, yet only the one that shares group 4 with the zone may
                // fly up.
                Assert.Equal([true, false], birds.Select(IsFlying));

                track.Restart();
                Assert.DoesNotContain(scattered, particles => particles.Count > 0);
                Assert.DoesNotContain(birds, IsFlying);
            }

            track.Go().RideTo(302);
            player.Seconds(0.6);
            Assert.Contains(Find("Finish").FindAllBelow<ParticleEmitter>(), fireworks => fireworks.Count > 0);
            track.Restart();
            Assert.DoesNotContain(Find("Finish").FindAllBelow<ParticleEmitter>(), fireworks => fireworks.Count > 0);

            static bool IsFlying(SceneObject bird) => bird.Child("Birdy_body").Position.Y > 0.3f;
        });

    [Fact]
    public void Every_script_saves_what_it_loads() =>
        Install.PlayOnce(_ =>
        {
            var templates = Resources.RegisteredPaths.Where(path =>
                path.StartsWith(Templates.Objects.ObjectTemplates.Folder, StringComparison.Ordinal)
            );
            // The paths are copied to a list before the first template is created, so creating
            // objects can't disturb the enumeration.
            var scripts = templates.ToList().SelectMany(path => Resources.Create(path).GetAll<ISaveable>());
            foreach (var script in scripts.Where(script => script is not PSWindView))
            {
                var changed = new JsonMap();
                // Flips each boolean and gives other members a number by position: the first gets
                // 2, the second 3. Distinct values reveal parameters that are swapped as well as
                // ones that are dropped.
                foreach (var (index, (key, value)) in script.Save().Members.Index())
                    changed[key] = value.Text is "true" or "false" ? (Json)!value.AsBool() : index + 2;

                script.Load(changed);

                Assert.Equal(changed.ToString(), script.Save().ToString());
            }
        });
}
