/*
 * Rides the stored tapes in the real game and compares the outcome with throttle-only rides,
 * reference rides, achievements and a race. The largest test shares one queue of levels between
 * several launches; each takes a level, rides it with the throttle alone, lets FaultOf judge every
 * tape due and then tries the boosts. Faults are gathered as text in thread-safe collections and
 * asserted together at the end, so one bad level doesn't hide the others. Shipped finds the files
 * below the test's own folder.
 */
using System.Collections.Concurrent;

namespace Drovanite.Scenarios;

/// <summary>The committed tapes, ridden through the real loader and physics. "workshop levels" mends what fails here.</summary>
public class TapeTests
{
    /// <summary>
    /// The number of games that ride side by side, each with its own Install.PlayOnce.
    /// </summary>
    private const int Launches = 4;

    /// <summary>
    /// Reads the folder anew on each use. The order makes Levels[^1] the last name by sort, not
    /// whichever file the disk lists last.
    /// </summary>
    private static string[] Levels =>
        [
            .. Directory
                .GetFiles(Shipped("resources", "Levels"), "*.bytes")
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Order(),
        ];

    [Fact]
    public void Every_level_is_proven_by_its_tapes_its_boosts_help_and_the_worlds_outgrow_the_throttle()
    {
        // A launch takes the next level when it is free, so a slow level holds up one launch and
        // no level is ridden by two.
        var (waiting, faults) = (new ConcurrentQueue<string>(Levels), new ConcurrentQueue<string>());
        ConcurrentBag<string> easy = [];
        Parallel.For(
            0,
            Launches,
            _ =>
                Install.PlayOnce(player =>
                {
                    while (waiting.TryDequeue(out var level))
                    {
                        // This ride comes first because the limits, the world count and the boost
                        // trial all use its result. It also leaves the level loaded, which the
                        // checks below rely on.
                        var throttle = player.LoadLevelFor(level, TapeKind.Main).Try(Tape.ThrottleAlone);
                        if (throttle.Finished)
                            easy.Add(level);
                        if (ThrottleLimits.FaultOf(throttle) is { } tooEasy)
                            faults.Enqueue($"{level}: {tooEasy}");

                        Attempt? main = null;
                        // Scene.Find looks at the loaded level, so the kinds can be listed only
                        // after the load above.
                        foreach (var kind in TapeKind.DueFor(level, hasHelmet: Scene.Find("DiamondEgg") is not null))
                        {
                            var (fault, ride) = FaultOf(player, level, kind);
                            if (fault is not null)
                                faults.Enqueue($"{level}: the {kind.Name} tape {fault}");
                            if (kind == TapeKind.Main)
                                main = ride;
                        }

                        // Boosts are measured against a finished main ride. A missing or failed
                        // one is already among the faults and would give nothing to compare with.
                        if (main is { Finished: true })
                        {
                            foreach (var (boost, gain) in BoostTrial.Run(player, level, Tape.Of(level), main, throttle))
                            {
                                if (gain is null)
                                    faults.Enqueue($"{level}: the suggested {boost} boost does not help");
                            }
                        }
                    }
                })
        );

        // Worlds are judged after all launches have ended, since the levels of one world may have
        // been ridden by different launches. With a limit of 3, a world with four easy levels is
        // reported with all four names.
        var tooEasyWorlds =
            from world in easy.Order().GroupBy(ThrottleLimits.WorldOf)
            where world.Count() > ThrottleLimits.MostFinished(world.Key)
            select $"The throttle alone finishes too much of a world: {string.Join(", ", world)}";
        // Launches end in no fixed order, so the faults are sorted to give the same message each
        // time.
        Assert.True(faults.IsEmpty && !tooEasyWorlds.Any(), string.Join('\n', faults.Order().Concat(tooEasyWorlds)));
    }

    [Fact]
    public void The_wheelie_tapes_earn_their_achievements() =>
        Install.PlayOnce(player =>
        {
            (string Level, string Achievement)[] feats =
            [
                ("a___001", "wheelie_level__2"),
                ("a___063", "wheelie_level__3"),
            ];
            // A feat whose level isn't among the files is skipped, not failed.
            foreach (var (level, achievement) in feats.Where(feat => Levels.Contains(feat.Level)))
            {
                // An ordinary finish must leave the achievement open; otherwise the check after
                // the tape would prove nothing about the tape.
                player.LoadLevel(level).RideToFinish().WaitFor(GameScreenType.PostGame).Settle();
                Assert.False(DataManager.Achievements[achievement].Done);

                player
                    .LoadLevel(level)
                    .Ride(Tape.Of(level, TapeKind.Wheelie))
                    .WaitFor(GameScreenType.PostGame)
                    .Settle();
                Assert.True(DataManager.Achievements[achievement].Done);
            }
        });

    [Fact]
    public void The_ghost_of_a_new_install_rides_the_tape_and_a_stale_one_is_replaced() =>
        Install.PlayOnce(player =>
        {
            // Ten frames are far too short for a whole level, so a ghost that still used this ride
            // couldn't be beside the bike at the finish.
            Riding.SaveRide("a___002", singlePlayer: true, frames: 10);
            DataManager.SettingsSPGhost = true;
            player.LoadLevel("a___002").RideToFinish().Frames();

            var ghost = Assert.Single(GameManager.ais);
            Assert.True(GameManager.aiStates[0].finished);
            Assert.Contains(ghost.FindAllBelow<Renderer>(), part => part.Enabled);
            // The ghost must end within one unit of the bike, next to a rider who has just
            // finished.
            Assert.InRange(Vector2.Distance(ghost.Position.XY(), Riding.Bike.Position), 0, 1);
        });

    [Fact]
    public void A_race_rides_like_the_solo_ride_that_its_rivals_are_recorded_from() =>
        Install.PlayOnce(player =>
        {
            var level = Levels[^1];
            var kind = TapeKind.IsTrack(level) ? TapeKind.Upgraded : TapeKind.Main;
            var solo = player.LoadLevelFor(level, kind).Try(Tape.Of(level, kind));

            new MPOpponent
            {
                MPType = MPTypes.first,
                NextTrack = level,
                Done = true,
            }.Play();
            var race = player.WaitFor(GameScreenType.MultiplayerPreGame).Settle().Try(Tape.Of(level, kind));

            Assert.False(GameManager.singlePlayer);
            // Compares sample by sample, so any difference between race and solo physics under the
            // same tape fails, even if both finish.
            Assert.Equal(solo.Samples, race.Samples);
        });

    /// <summary>
    /// The reference rides were recorded on a newly loaded level. So a tape that gives the same ride here, after a
    /// restart and after other levels, also shows that nothing of one attempt reaches into the next.
    /// </summary>
    private static (string? Fault, Attempt? Ride) FaultOf(Player player, string level, TapeKind kind)
    {
        // Checked before anything is loaded, and there is no ride to hand back.
        if (!File.Exists(kind.ShippedFile(level)))
            return ("is missing", null);

        // The main tape starts from a restart, because the caller has just ridden this level; this
        // would be wrong for a level that isn't loaded. Long levels and other kinds get a fresh
        // load.
        var restarted = kind == TapeKind.Main && !GameManager.longLevel;
        var atStart = restarted ? player.BackToStart() : player.LoadLevelFor(level, kind);
        var (ride, record) = ReferenceRide.Record(atStart, Tape.Of(level, kind));
        // A ride that fails its own kind's demands is reported as such, and its record is then not
        // compared.
        if (kind.FaultOf(ride) is { } fault)
            return (fault, ride);
        // A kind without a reference ride passes on its own result.
        if (kind.RideFile(level) is not { } name)
            return (null, ride);

        var folder = TapeKind.IsTrack(level) ? Shipped("server", "rides") : Shipped("resources", "Rides");
        var committed = DataManager.UnzipFileToString(Path.Combine(folder, Path.GetFileName(name)));
        // The texts must match exactly, so the smallest change in a ride counts as a fault.
        return (committed == record ? null : "does not give its reference ride", ride);
    }

    private static string Shipped(string folder, string name) => Path.Combine(AppContext.BaseDirectory, folder, name);
}
