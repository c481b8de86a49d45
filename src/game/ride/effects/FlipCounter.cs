namespace Drovanite.Game.Ride;

/// <summary>Counts flips by the quarters that a bike's angle passes. The third has to be passed in the air.</summary>
public struct FlipCounter
{
    private int backflipStage;
    private int frontflipStage;

    public int Backflips { get; private set; }

    public int Frontflips { get; private set; }

    /// <param name="angle">0..360, counter-clockwise.</param>
    /// <param name="flying">Whether the bike is in the air.</param>
    public void Observe(float angle, bool flying)
    {
        var quarter = (int)(angle / 90);
        if (Advance(ref backflipStage, quarter, flying))
            Backflips++;
        if (Advance(ref frontflipStage, 4 - quarter, flying))
            Frontflips++;
    }

    public void ClearCounts() => Backflips = Frontflips = 0;

    private bool Advance(ref int stage, int quarter, bool flying)
    {
        if (quarter == stage + 1 && (quarter != 2 || flying))
            stage = quarter;
        if (stage < 3)
            return false;

        backflipStage = frontflipStage = 0;
        return true;
    }
}
