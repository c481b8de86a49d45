namespace Drovanite.Game.Levels;

/// <summary>
/// For each point of a closed outline, a ray to the outline's right that crosses neither another ray nor the outline.
/// Points at the same position share one ray.
/// </summary>
public sealed class OutlineOffsets
{
    /// <summary>A band thinner than this is not built.</summary>
    public const float Thinnest = 0.01f;

    private const int UntanglingPasses = 4;

    private readonly IReadOnlyList<Vector2> outline;
    private readonly Dictionary<Vector2, Vector2> offsets = [];

    public OutlineOffsets(IReadOnlyList<Vector2> outline, float thickness)
    {
        this.outline = outline;
        for (var i = 0; i < outline.Count; i++)
            offsets[outline[i]] = DirectionAt(outline, i, closed: true) * thickness;

        for (var pass = 0; pass < UntanglingPasses && thickness >= Thinnest && Untangle(); pass++) { }
        KeepInside();
    }

    public Vector2 this[Vector2 point] => offsets[point];

    /// <summary>The direction to the right of a line at one of its points, half way between those of its two edges.</summary>
    public static Vector2 DirectionAt(IReadOnlyList<Vector2> line, int index, bool closed)
    {
        Vector2 Point(int i) => line[closed ? (i + line.Count) % line.Count : Math.Clamp(i, 0, line.Count - 1)];
        var along = (Point(index) - Point(index - 1)).Normalized() + (Point(index + 1) - Point(index)).Normalized();
        return new Vector2(along.Y, -along.X).Normalized();
    }

    private bool Untangle()
    {
        var changed = false;
        foreach (var a in outline)
        foreach (var b in outline)
        {
            if (a == b || Segments.Intersection(a, a + offsets[a], b, b + offsets[b]) is not { } crossing)
                continue;
            offsets[a] = Segments.Shorten(crossing - a, 0.001f);
            offsets[b] = Segments.Shorten(crossing - b, 0.001f);
            changed = true;
        }
        return changed;
    }

    private void KeepInside()
    {
        foreach (var point in outline)
        {
            for (var i = 0; i < outline.Count; i++)
            {
                var (from, to, end) = (outline[i], outline[(i + 1) % outline.Count], point + offsets[point]);
                if (point != from && point != to && Segments.Intersection(point, end, from, to) is { } crossing)
                    offsets[point] = Segments.Shorten(offsets[point], Vector2.Distance(crossing, end) + 0.01f);
            }
        }
    }
}
