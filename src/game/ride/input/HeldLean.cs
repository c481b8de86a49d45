namespace Drovanite.Game.Ride;

/// <summary>
/// Makes a held key or stick feel like a hand that tilts. The bike answers only a lean that is still growing, so
/// this one rises quickly to nearly full, creeps on for as long as anyone would hold it, and eases back to 0.
/// </summary>
internal struct HeldLean
{
    private const float FirstReach = 0.85f;
    private const float CreepPerSecond = 0.005f;
    private const float RisePerSecond = 4.5f;
    private const float FallPerSecond = 15;

    private float creep;

    public float Value { get; private set; }

    /// <summary>Advances by one frame towards a wish of -1..1.</summary>
    public void Update(float wish)
    {
        if (wish * Value < 0)
            Value = 0;

        creep = wish * Value > 0 ? creep + CreepPerSecond * Clock.RealDelta : 0;
        var goal = wish * Math.Min(FirstReach + creep, 1);
        var rate = Math.Abs(goal) > Math.Abs(Value) ? RisePerSecond : FallPerSecond;
        Value = Maths.MoveTowards(Value, goal, rate * Clock.RealDelta);
    }
}
