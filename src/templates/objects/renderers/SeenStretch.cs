namespace Drovanite.Templates.Objects;

/// <summary>
/// Which items of a long row, evenly spaced along its local x, fall on the picture, so that a row as long as a level
/// costs what its stretch on the screen does.
/// </summary>
internal static class SeenStretch
{
    /// <param name="last">The number of the last item; the first is 0.</param>
    /// <param name="perUnit">Items per local unit: item n is at x = (n - <paramref name="atZero"/>) / perUnit.</param>
    /// <param name="reach">How many items to either side an item's picture may overlap.</param>
    /// <returns>The first and the last that may show, all of them when the pose flattens the row.</returns>
    public static (int First, int Last) Items(
        Rect clip,
        in Matrix4x4 toPixels,
        int last,
        float perUnit,
        float atZero,
        float reach = 0
    )
    {
        if (!Matrix4x4.Invert(toPixels, out var toLocal))
            return (0, last);

        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [clip.Min, clip.Max, new(clip.Left, clip.Top), new(clip.Right, clip.Bottom)]
        )
        {
            var item = Vector2.Transform(corner, toLocal).X * perUnit + atZero;
            (low, high) = (MathF.Min(low, item), MathF.Max(high, item));
        }
        if (!float.IsFinite(low) || !float.IsFinite(high))
            return (0, last);

        // One more at either side, for the band between two edges and for rounding.
        var margin = MathF.Ceiling(reach) + 1;
        return (
            (int)Math.Clamp(MathF.Floor(low) - margin, 0, last),
            (int)Math.Clamp(MathF.Ceiling(high) + margin, 0, last)
        );
    }
}
