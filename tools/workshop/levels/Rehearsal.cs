/*
 * Finds the tapes of one level and measures how a less exact rider fares on it. The constructor
 * compiles the level, which the player needs before any load. Search works through the kinds that
 * are due, and each success ends in Keep, which rides the tape once more and writes it to the
 * repository. From there the helmet's search and TryImprecisely read the main tape, so the main
 * one has to be found before them.
 */
using Drovanite.Baker.Levels;
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>The work on one level that rewinds the game: finding its tapes, and letting the imprecise rider try it.</summary>
internal sealed class Rehearsal
{
    private const int FirstTries = 5;
    private const int MostTries = 10;

    private readonly Player player;
    private readonly string level;
    private readonly Draft draft;
    private readonly Route route;

    public Rehearsal(LevelBench bench, string level)
    {
        (player, this.level, draft) = (bench.Player, level, bench.Compile(level));
        route = new Route(draft);
    }

    /// <summary>Tells whether every tape that is due was found.</summary>
    public bool Search(string? planFolder)
    {
        // A level without a helmet has no use for a helmet tape, so one left from earlier is
        // removed.
        if (route.Helmet is null)
            Files.TryDelete(LevelBench.TapeFile(level, TapeKind.Helmet));

        var complete = true;
        foreach (var kind in TapeKind.DueFor(level, route.Helmet is not null))
        {
            complete &= Search(kind, planFolder);
            // Without a main tape the other kinds are given up, as the helmet's search takes it as
            // its lead. A miss in a later kind only makes the result false.
            if (!complete && kind == TapeKind.Main)
                break;
        }

        return complete;
    }

    public void TryImprecisely()
    {
        if (LevelBench.TapeOf(level, TapeKind.Main) is not { } tape)
            return;

        var rider = new ImpreciseRider(new Sandbox(player, level, TapeKind.Main), route, tape);
        // The number of the try is passed to the rider, and the second round goes on from 5 to 9
        // instead of repeating 0 to 4. Five finishes settle it as "5 of 5"; a single failure leads
        // to ten tries in all.
        List<Ending> endings = [.. Enumerable.Range(0, FirstTries).Select(rider.Try)];
        if (endings.Any(ending => ending.Fate != Fate.Finishes))
            endings.AddRange(Enumerable.Range(FirstTries, MostTries - FirstTries).Select(rider.Try));

        var failed = endings.FindAll(ending => ending.Fate != Fate.Finishes);
        var share = $"{(endings.Count - failed.Count).ToText()} of {endings.Count.ToText()}";
        Console.WriteLine($"    imprecise rider finishes {share}{Summary(failed)}");
    }

    /// <summary>
    /// Endings count as alike if they share a fate and a stretch of about 16 units: X 100 and 103
    /// both round to 6, while 105 gives 7. The first four groups in order of appearance are shown,
    /// not the largest.
    /// </summary>
    private static string Summary(IEnumerable<Ending> endings) =>
        string.Concat(
            endings
                .GroupBy(ending => (ending.Fate, MathF.Round(ending.Position.X / 16)))
                .Take(4)
                .Select(alike => $"; {alike.First()} ({alike.Count().ToText()}x)")
        );

    private bool Search(TapeKind kind, string? planFolder)
    {
        // Only the helmet's search gets a lead. If the main tape already takes the helmet, it is
        // kept for both kinds and no search is run.
        var lead = kind == TapeKind.Helmet ? LevelBench.TapeOf(level, TapeKind.Main) : null;
        if (lead is not null && Replay(lead, kind).TookHelmet)
            return Keep(lead, kind);

        var search = new TapeSearch(new Sandbox(player, level, kind), route, kind);
        if (search.Find(lead) is { } tape)
            return Keep(tape, kind);

        // The limit keeps the summary to the first 300 failures, and the first of them is the one
        // drawn. The nearest miss of the helmet is still taken over all failures.
        Branch[] best = [.. search.Failures.Take(300)];
        var miss =
            kind == TapeKind.Helmet
                ? $"; nearest to the helmet {search.Failures.Min(branch => branch.HelmetMiss).ToText("0.0")} (2.2 takes it)"
                : "";
        Console.WriteLine($"    !! no {kind.Name} tape found{Summary(best.Select(branch => branch.Ending))}{miss}");
        if (planFolder is not null && best.Length > 0)
            RidePicture.Save(
                draft,
                Path.Combine(planFolder, $"{level}.{kind.Name}.failed.png"),
                Replay(best[0].Tape, kind)
            );
        return false;
    }

    private bool Keep(Tape tape, TapeKind kind)
    {
        // The figures in the header come from a fresh ride of the finished tape, not from the
        // search. Compile reads the star lines back from the main tape's file, so new targets
        // reach the game only when the level is next compiled.
        var ride = Replay(tape, kind);
        var targets = kind == TapeKind.Main ? StarRules.For(ride, TooEasy()) : [];
        string[] lines =
        [
            $"# {ride.Seconds.ToText("0.00")} s, {ride.Coins.ToText()} coins",
            .. targets.Select((star, i) => $"star{(i + 1).ToText()} {star.Seconds.ToText()} {star.Coins.ToText()}"),
            .. tape.Lines,
        ];
        Files.Write(LevelBench.TapeFile(level, kind), string.Join('\n', lines) + "\n");
        return true;
    }

    /// <summary>
    /// Null tells StarRules that no ride has to be kept from three stars, because this level allows
    /// the throttle alone to earn them.
    /// </summary>
    private Attempt? TooEasy() =>
        ThrottleLimits.MayEarnThreeStars(level) ? null : Replay(Tape.ThrottleAlone, TapeKind.Main);

    private Attempt Replay(Tape tape, TapeKind kind) => player.LoadLevelFor(level, kind).Try(tape);
}
