namespace Drovanite.Workshop;

/// <summary>
/// The branches that have reached one short stretch of the route. It hands out good ones first, but also slow, high
/// and oddly turned ones, since only what lies ahead will tell which of them was right.
/// </summary>
internal sealed class Station
{
    public const float Length = 8;

    // However much a branch lags, it waits no longer than this many turns behind the best.
    private const float LongestWait = 2;
    private const float TurnsPerSecondOfCost = 2.5f;

    private readonly Dictionary<int, Branch> waiting = [];
    private readonly HashSet<int> served = [];
    private readonly Dictionary<int, int> turns = [];
    private float bestCost = float.MaxValue;

    public int Count => waiting.Count;

    public static int Of(Branch branch) => (int)(branch.Progress / Length);

    /// <summary>False when much the same state has been reached at less cost.</summary>
    public bool Wants(Branch branch) =>
        !served.Contains(State(branch)) && !(waiting.GetValueOrDefault(State(branch))?.Cost <= branch.Cost);

    public void Add(Branch branch)
    {
        waiting[State(branch)] = branch;
        bestCost = Math.Min(bestCost, branch.Cost);
    }

    public Branch? Take()
    {
        if (waiting.Values.MinBy(Wait) is not { } next)
            return null;

        waiting.Remove(State(next));
        served.Add(State(next));
        turns[Line(next)] = turns.GetValueOrDefault(Line(next)) + 1;
        turns[Pose(next)] = turns.GetValueOrDefault(Pose(next)) + 1;
        return next;
    }

    private float Wait(Branch branch)
    {
        var lag = TurnsPerSecondOfCost * (branch.Cost - bestCost);
        return Math.Min(lag, LongestWait + lag / 50)
            + 0.6f * turns.GetValueOrDefault(Line(branch))
            + turns.GetValueOrDefault(Pose(branch));
    }

    private static int Line(Branch b) =>
        Cell(
            b.HasHelmet ? 1 : 2,
            b.Speed / 4,
            b.Position.Y / 4,
            b.Flies ? b.Climb / 2 : 0,
            b.Speed < 15 ? b.Progress / 3 : 0
        );

    private static int Pose(Branch b) => Cell(Line(b), Maths.Wrap(b.Angle + 12, 360) / 24, b.Spin / 120 + 0.5f);

    private static int State(Branch b) =>
        Cell((int?)b.Keys + Line(b) ?? 0, b.Position.X, b.Position.Y * 2, b.Speed, b.Angle / 6, b.Spin / 40 + 0.5f);

    // HashCode is seeded anew in each process, and a search has to be repeatable.
    private static int Cell(int seed, params ReadOnlySpan<float> measures)
    {
        foreach (var measure in measures)
            seed = unchecked(seed * 486_187_739 + (int)MathF.Floor(measure));
        return seed;
    }
}
