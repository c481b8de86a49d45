namespace Drovanite.Baker.Levels;

/// <summary>Cuts and thins outlines into what the records need.</summary>
public static class Outlines
{
    private const float SteepestLip = 68;
    private const float LongestEdge = 40;

    public static bool BearsLip(GroundPoint point, Vector2 direction) =>
        !point.Bare && MathF.Abs(direction.Angle()) < SteepestLip;

    /// <summary>The line without the points of its straights, but for those within a margin of a bend or an end.</summary>
    public static List<Vector2> Thinned(IReadOnlyList<Vector2> line, int margin)
    {
        bool Bends(int i) =>
            i <= 0
            || i >= line.Count - 1
            || MathF.Abs((line[i] - line[i - 1]).DegreesTo(line[i + 1] - line[i])) > 0.02f;

        List<Vector2> kept = [];
        foreach (var (i, point) in line.Index())
        {
            if (
                Enumerable.Range(i - margin, 2 * margin + 1).Any(Bends)
                || Vector2.Distance(kept[^1], point) > LongestEdge
            )
                kept.Add(point);
        }
        return kept;
    }

    /// <summary>The runs that bear a lip, each draped a little over the edges where it ends.</summary>
    public static IEnumerable<List<Vector2>> Lips(IReadOnlyList<GroundPoint> outline)
    {
        var first = 0;
        for (var i = 0; i < outline.Count; i++)
        {
            if (i + 1 < outline.Count && BearsLip(outline[i], outline[i + 1].Position - outline[i].Position))
                continue;
            var run = outline.Take(Math.Max(first - 1, 0)..(i + 2)).Select(point => point.Position).ToList();
            if (outline[i].Position.X - outline[first].Position.X > 1.5f)
                yield return run;
            first = i + 1;
        }
    }

    /// <summary>Cuts the ground into runs of about a width, only where nothing overhangs the cut.</summary>
    public static IEnumerable<List<Vector2>> Slices(List<Vector2> ground, float width)
    {
        var leftmostAfter = new float[ground.Count];
        leftmostAfter[^1] = float.MaxValue;
        for (var i = ground.Count - 2; i >= 0; i--)
            leftmostAfter[i] = MathF.Min(leftmostAfter[i + 1], ground[i + 1].X);

        const float Clearance = 0.05f;
        var (first, rightmostBefore) = (0, ground[0].X);
        for (var i = 1; i < ground.Count; i++)
        {
            var x = ground[i].X;
            var clear = rightmostBefore + Clearance < x && x < leftmostAfter[i] - Clearance;
            if (i == ground.Count - 1 || (clear && x - ground[first].X >= width))
            {
                yield return ground[first..(i + 1)];
                first = i;
            }
            rightmostBefore = MathF.Max(rightmostBefore, x);
        }
    }
}
