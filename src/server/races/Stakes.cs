namespace Drovanite.Backend;

/// <summary>The cups that a victory brings and a defeat costs. The opponent gets the opposite.</summary>
internal readonly record struct Stakes(int Win, int Lose)
{
    public int CupsFor(RaceTime mine, RaceTime theirs) =>
        mine.Beats(theirs) ? Win
        : theirs.Beats(mine) ? -Lose
        : 0;
}
