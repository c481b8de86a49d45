using System.Collections.Immutable;
using Drovanite.Baker.Levels;

namespace Drovanite.Workshop;

/// <summary>
/// The way through a level and what lies along it. Progress is the distance along the compiler's ride line, so a
/// bike also gets on while it climbs a wall or rides backwards through a loop.
/// </summary>
internal sealed class Route
{
    private const string GoldenHelmet = "DiamondEgg";
    private const float CoinRadius = 0.55f;
    private const int LookBack = 12;
    private const int LookAhead = 130;

    // A bike above or below the line has come as far as one on it, and a near part of the line beats a later one.
    private const float HeightWeight = 0.5f;
    private const float SkipPenalty = 0.2f;

    private readonly List<Vector2> marks = [];
    private readonly float[] coinXs;
    private readonly Vector2[] coins;

    public Route(Draft level)
    {
        marks.Add(level.Line.Points[0].Position);
        foreach (var next in level.Line.Points.Select(point => point.Position).Append(level.Course.Finish))
        {
            while (Vector2.Distance(marks[^1], next) >= 1)
                marks.Add(marks[^1] + Vector2.Normalize(next - marks[^1]));
        }

        var placed = level.Placements.ToLookup(placement => placement.Name, placement => placement.Position);
        coins = [.. placed[Pickups.Coin].OrderBy(coin => coin.X)];
        coinXs = [.. coins.Select(coin => coin.X)];
        Helmet = placed[GoldenHelmet].Cast<Vector2?>().FirstOrDefault();
    }

    public Vector2? Helmet { get; }

    /// <summary>How far a bike has come that had come so far a moment ago, and has since moved by some distance.</summary>
    public float Progress(Vector2 position, float earlier, float moved)
    {
        var (best, least) = (0, float.MaxValue);
        var last = Math.Min((int)earlier + LookAhead, marks.Count - 2);
        for (var i = Math.Clamp((int)earlier - LookBack, 0, last); i <= last; i++)
        {
            var miss = ((position - marks[i]) * new Vector2(1, HeightWeight)).Length();
            miss += SkipPenalty * Math.Max(0, i - earlier - moved - 2);
            if (miss < least)
                (best, least) = (i, miss);
        }

        return best + Math.Clamp(Vector2.Dot(position - marks[best], marks[best + 1] - marks[best]), 0, 1);
    }

    /// <summary>Adds the plain coins that a circle touches to those already taken.</summary>
    public ImmutableHashSet<int> Collect(ImmutableHashSet<int> taken, (Vector2 Center, float Radius) circle)
    {
        var reach = circle.Radius + CoinRadius;
        var first = Array.BinarySearch(coinXs, circle.Center.X - reach);
        for (var i = first < 0 ? ~first : first; i < coins.Length && coinXs[i] <= circle.Center.X + reach; i++)
        {
            if (Vector2.Distance(coins[i], circle.Center) <= reach)
                taken = taken.Add(i);
        }

        return taken;
    }
}
