/*
 * Rides one level and collects what is wrong with it in a list of faults, which alone decides the
 * result of Run. Run compiles the level before anything loads it, rides each tape that is due
 * through Ride, then the throttle alone, and prints one line that sums them up. Ride judges a tape
 * by its kind and passes a good ride's record to KeepCurrent, which compares it with the stored
 * reference ride. Boost trials and the picture come last, as they build on those rides.
 */
using Drovanite.Baker.Levels;
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Rides a level's tapes, and the throttle alone, in the whole game, and prints how they fare.</summary>
internal sealed class Inspection(LevelBench bench, string level, LevelOptions options)
{
    /// <summary>
    /// Filled by Run, Ride and KeepCurrent and not cleared in between, so an instance is good for
    /// one Run.
    /// </summary>
    private readonly List<string> faults = [];

    /// <summary>Tells whether every tape still proves what it is there for.</summary>
    public bool Run()
    {
        var draft = bench.Compile(level);
        // ToDictionary calls Ride for each kind, so the riding happens on this line and may
        // already add faults. A kind without a tape keeps its key with a null value.
        var rides = TapeKind.DueFor(level, new Route(draft).Helmet is not null).ToDictionary(kind => kind, Ride);
        var throttle = bench.Player.LoadLevelFor(level, TapeKind.Main).Try(Tape.ThrottleAlone);
        if (ThrottleLimits.FaultOf(throttle) is { } tooEasy)
            faults.Add(tooEasy);

        var (main, info) = (rides[TapeKind.Main], GameManager.levelInfo);
        // The total is in the same unit as a ride's coins: at a hundred for a double coin, 40
        // plain and 2 double ones make 240.
        var coins = info.CoinsInLevel + info.Coins2InLevel * PickupManager.CoinX2Value;
        var keys = LevelBench.TapeOf(level, TapeKind.Main)?.Changes.Count ?? 0;
        var others = rides
            .Where(ride => ride.Key != TapeKind.Main && ride.Value is { Finished: true })
            .Select(ride => $" | {ride.Key.Name} {ride.Value?.Seconds.ToText("0.0")} s");
        Console.WriteLine(
            FormattableString.Invariant(
                $"{level, -15}tape {Describe(main)} of {coins, 3} coins, {keys, 2} keys | throttle {Describe(throttle)}"
            )
                + string.Concat(others)
                + (main is { TookHelmet: true } ? " (on the tape's line)" : "")
        );
        // A boost is measured against the main ride, so there is nothing to compare unless that
        // one finished. A null gain means that the boost brings nothing, which counts as a fault.
        if (main is { Finished: true } && LevelBench.TapeOf(level, TapeKind.Main) is { } tape)
        {
            foreach (var (boost, gain) in BoostTrial.Run(bench.Player, level, tape, main, throttle))
            {
                if (gain is null)
                    faults.Add($"the suggested {boost} boost does not help: drop it from the header");
                else
                    Console.WriteLine($"    {boost}: {gain}");
            }
        }

        faults.ForEach(fault => Console.WriteLine($"    !! {fault}"));

        // Drawn even when there are faults, since a failed ride is worth seeing. The third ride is
        // the helmet's, or the upgraded one if the helmet has no ride.
        if (options.PlanFolder is { } folder)
            RidePicture.Save(
                draft,
                Path.Combine(folder, level + ".png"),
                main,
                throttle,
                rides.GetValueOrDefault(TapeKind.Helmet) ?? rides.GetValueOrDefault(TapeKind.Upgraded)
            );
        return faults.Count == 0;
    }

    private static string Describe(Attempt? ride) =>
        ride is null ? "missing"
        : ride.Finished
            ? FormattableString.Invariant($"{new string('*', ride.Stars), -3} {ride.Seconds, 6:0.00} s {ride.Coins, 3}")
        : ride.Ending.ToString();

    private Attempt? Ride(TapeKind kind)
    {
        if (LevelBench.TapeOf(level, kind) is not { } tape)
        {
            faults.Add($"there is no {kind.Name} tape");
            return null;
        }

        var (ride, record) = ReferenceRide.Record(bench.Player.LoadLevelFor(level, kind), tape);
        // Only a ride that does its job gets as far as KeepCurrent, so a broken tape cannot
        // replace a good reference ride.
        if (kind.FaultOf(ride) is { } fault)
            faults.Add($"the {kind.Name} tape {fault}");
        else if (kind.RideFile(level) is { } name)
            KeepCurrent(LevelBench.Repository.PathOf($"{LevelCompiler.Folder}/rides/{name}"), record);
        return ride;
    }

    private void KeepCurrent(string file, string record)
    {
        // Compares the unpacked text, not the packed bytes, and leaves a file that already matches
        // untouched.
        if (DataManager.UnzipFileToString(file) == record)
            return;

        if (options.Record)
            Files.Write(file, Zip.Pack(record));
        else
            faults.Add($"the reference ride {Path.GetFileName(file)} is out of date: use --record");
    }
}
