namespace Drovanite.Game.Levels;

/// <summary>Sums on straight pieces of line.</summary>
public static class Segments
{
    /// <summary>Where two segments meet, ends included. Parallel ones never do.</summary>
    public static Vector2? Intersection(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        if (
            Vector2.LessThanAny(Vector2.Max(a1, a2), Vector2.Min(b1, b2))
            || Vector2.LessThanAny(Vector2.Max(b1, b2), Vector2.Min(a1, a2))
        )
            return null;

        var (a, b, between) = (a2 - a1, b2 - b1, b1 - a1);
        var divisor = Vector2.Cross(a, b);
        if (divisor == 0)
            return null;
        var (alongA, alongB) = (Vector2.Cross(between, b) / divisor, Vector2.Cross(between, a) / divisor);
        return alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1 ? a1 + a * alongA : null;
    }

    /// <summary>The segment's end, moved on in its direction.</summary>
    public static Vector2 Extend(Vector2 from, Vector2 to, float length) => to + (to - from).Normalized() * length;

    /// <summary>The offset moved toward zero, but not past it.</summary>
    public static Vector2 Shorten(Vector2 offset, float length) =>
        offset.Normalized() * MathF.Max(0, offset.Length() - length);
}
