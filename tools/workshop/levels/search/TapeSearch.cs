using Drovanite.Harness;
using static Drovanite.Harness.RideKeys;

namespace Drovanite.Workshop;

/// <summary>
/// Finds a tape by trying every way to hold the keys for a moment, station by station along the route. Where no
/// branch gets through, it goes back some way and tries harder.
/// </summary>
internal sealed class TapeSearch(Sandbox game, Route route, TapeKind kind)
{
    private const int SlowestStep = 24;
    private const int HelmetRunUp = 160;

    private static readonly Effort[] Efforts =
    [
        new(Width: 16, StepFrames: 12, StationsBack: 0),
        new(Width: 36, StepFrames: 12, StationsBack: 14),
        new(Width: 50, StepFrames: 9, StationsBack: 28),
        new(Width: 70, StepFrames: 8, StationsBack: 40),
    ];

    private static readonly RideKeys[] InTheAir = [Throttle, Throttle | Back, Throttle | Forward];
    private static readonly RideKeys[] OnTheGround = [.. InTheAir, Coast, Brake];
    private static readonly RideKeys[] Everything = [.. OnTheGround, Back, Brake | Back, Brake | Forward];

    private readonly Judge judge = new(game, route, kind);
    private readonly List<Branch> failures = [];

    /// <summary>The attempts that came farthest, the best first.</summary>
    public IEnumerable<Branch> Failures => failures.OrderByDescending(branch => branch.Progress);

    /// <param name="lead">A tape to follow until the golden helmet is near.</param>
    public Tape? Find(Tape? lead = null)
    {
        var seed = lead is null ? Follow(Tape.ThrottleAlone, _ => true) : Follow(lead, IsNearHelmet);
        var (retries, obstacle) = (0, -1);
        while (true)
        {
            if (Sweep(seed, Efforts[retries], obstacle) is { } finisher)
                return finisher.Tape;

            // Many end at the same place; the cheapest of them has the best lead-in.
            var best = Failures.Take(200).MinBy(branch => branch.Cost) ?? seed;
            var reached = Station.Of(Failures.FirstOrDefault() ?? seed);
            (retries, obstacle) = reached > obstacle + 3 ? (1, reached) : (retries + 1, obstacle);
            if (retries == Efforts.Length)
                return null;

            var restart = obstacle - Efforts[retries].StationsBack;
            seed = Follow(best.Tape, branch => Station.Of(branch) >= restart || branch.Frame + 60 >= best.Frame);
        }
    }

    private bool IsNearHelmet(Branch branch) => branch.Position.X > route.Helmet?.X - HelmetRunUp;

    private Branch Follow(Tape tape, Func<Branch, bool> isFarEnough)
    {
        var branch = judge.Start();
        while (!isFarEnough(branch) && branch.Fate is null)
            branch = judge.Ride(branch, tape.KeysAt(branch.Frame), 1);
        return branch with { Moment = game.Save() };
    }

    /// <summary>Goes on to the finish, with the given effort until the obstacle is well behind.</summary>
    private Branch? Sweep(Branch seed, Effort atObstacle, int obstacle)
    {
        SortedDictionary<int, Station> stations = new() { [Station.Of(seed)] = new() };
        stations[Station.Of(seed)].Add(seed);
        Branch? winner = null;
        while (stations.Count > 0)
        {
            var (index, station) = stations.First();
            var effort = index <= obstacle + 3 ? atObstacle : Efforts[0];
            bool NeedsMore(int taken) =>
                taken < effort.Width
                || (
                    winner is null
                    && taken < 5 * effort.Width
                    && stations.Values.Skip(1).Sum(next => next.Count) < effort.Width
                );

            for (var taken = 0; NeedsMore(taken) && station.Take() is { } branch; taken++)
            {
                foreach (var child in Children(branch, effort))
                {
                    var place = Math.Max(index, Station.Of(child));
                    if (child.Fate == Fate.Finishes && (kind != TapeKind.Helmet || child.HasHelmet))
                        winner = winner?.Cost <= child.Cost ? winner : child;
                    else if (child.Fate is not null)
                        failures.Add(child);
                    else if ((stations.GetValueOrDefault(place) ?? (stations[place] = new())).Wants(child))
                        stations[place].Add(child with { Moment = game.Save() });
                    else if (child.Speed < 2)
                        failures.Add(child);
                }
            }

            stations.Remove(index);
        }

        return winner;
    }

    /// <summary>Each is yielded while the sandbox is in its state.</summary>
    private IEnumerable<Branch> Children(Branch branch, Effort effort)
    {
        var isRelaxed = effort == Efforts[0] && kind != TapeKind.Wheelie;
        var choices =
            effort.StepFrames < Efforts[0].StepFrames && !branch.Flies ? Everything
            : branch.Flies || branch.Speed < 4 ? InTheAir
            : OnTheGround;
        foreach (var keys in choices)
        {
            game.Restore(branch.Moment!);
            var child = judge.Ride(branch, keys, effort.StepFrames);

            // A slow bike needs fewer decisions a second.
            while (
                isRelaxed
                && child.Fate is null
                && Station.Of(child) <= Station.Of(branch)
                && child.Frame - branch.Frame < SlowestStep
            )
                child = judge.Ride(child, keys, 3);
            yield return child;
        }
    }

    /// <param name="Width">How many branches go on from each station.</param>
    /// <param name="StepFrames">The shortest time for which keys are held.</param>
    private sealed record Effort(int Width, int StepFrames, int StationsBack);
}
