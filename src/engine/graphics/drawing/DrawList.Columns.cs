using System.Runtime.InteropServices;

namespace Drovanite.Engine.Graphics;

public sealed partial class DrawList
{
    /// <summary>
    /// The most texels that a pixel may span for a sprite's columns to tell where it shows: a smaller level's filtering
    /// reaches further than the columns allow for.
    /// </summary>
    private const float MostTexelsPerPixel = 3;

    // A draw costs the rasterizer about as much as shading this many pixels, so a smaller gap is drawn over.
    private const float DrawPixels = 64 * 64;

    private readonly List<ShownQuad> shownQuads = [];
    private readonly List<Rect> shownParts = [];

    /// <summary>The quads that show anything only in some of their pixels, in the order of their triangles.</summary>
    public ReadOnlySpan<ShownQuad> ShownQuads => CollectionsMarshal.AsSpan(shownQuads);

    /// <summary>Where a quad shows anything: disjoint rectangles of whole pixels, outside which it is clear.</summary>
    public ReadOnlySpan<Rect> PartsOf(in ShownQuad quad) =>
        CollectionsMarshal.AsSpan(shownParts).Slice(quad.FirstPart, quad.PartCount);

    /// <summary>
    /// Finds the rectangles of pixels in which the sprite's quad, just added, can show anything, from the runs of its
    /// columns. Columns meet between whole pixels, each pixel going to the column of its centre, so that none is drawn
    /// twice.
    /// </summary>
    private void FindShownParts(int start, Sprite sprite, Rect local, Rect part, in Matrix4x4 toPixels)
    {
        if (!CanTellShownParts(sprite, local, part, toPixels))
            return;

        var columns = sprite.Columns;
        var count = columns.Length;
        var wraps = sprite.Texture.Wrap != TextureWrap.None;
        var origin = Vector2.Transform(local.Min, toPixels);
        var scale = (Vector2.Transform(local.Max, toPixels) - origin) / part.Size;
        var (first, end) = ((int)MathF.Floor(part.Left * count), (int)MathF.Ceiling(part.Right * count));
        var firstPart = shownParts.Count;
        var right = MathF.Floor(origin.X);
        for (var step = first; step < end; )
        {
            var runs = columns[ColumnOf(step, count, wraps)];
            var next = step + 1;
            while (next < end && columns[ColumnOf(next, count, wraps)].AsSpan().SequenceEqual(runs))
                next++;

            var left = right;
            right =
                next == end
                    ? MathF.Ceiling(origin.X + part.Width * scale.X)
                    : MathF.Ceiling(origin.X + ((float)next / count - part.Left) * scale.X - 0.5f);
            var firstOfColumn = shownParts.Count;
            foreach (var run in runs)
            {
                var (low, high) = (MathF.Max(run.X, part.Bottom), MathF.Min(run.Y, part.Top));
                if (low >= high || right <= left)
                    continue;

                // A row more each way for the rasterizer's rounding; runs that then meet are one.
                var bottom = MathF.Floor(origin.Y + (low - part.Bottom) * scale.Y) - 1;
                var top = MathF.Ceiling(origin.Y + (high - part.Bottom) * scale.Y) + 1;
                if (shownParts.Count > firstOfColumn && shownParts[^1].Top >= bottom)
                    shownParts[^1] = Rect.FromEdges(left, shownParts[^1].Bottom, right, top);
                else
                    shownParts.Add(Rect.FromEdges(left, bottom, right, top));
            }
            Join(firstPart, firstOfColumn);
            step = next;
        }
        shownQuads.Add(new ShownQuad(start, firstPart, shownParts.Count - firstPart));
    }

    /// <summary>
    /// Draws a column's runs as one where the gaps between them are not worth a draw of their own, and the column with
    /// the one before it where that adds as little.
    /// </summary>
    private void Join(int firstPart, int firstOfColumn)
    {
        var runs = shownParts.Count - firstOfColumn;
        if (runs == 0)
            return;

        var all = shownParts[firstOfColumn].Union(shownParts[^1]);
        var pixels = 0f;
        for (var i = firstOfColumn; i < shownParts.Count; i++)
            pixels += Pixels(shownParts[i]);
        if (runs > 1 && Pixels(all) - pixels > DrawPixels)
            return;

        shownParts.RemoveRange(firstOfColumn, runs);
        shownParts.Add(all);
        if (firstOfColumn == firstPart)
            return;

        var before = shownParts[firstOfColumn - 1];
        var joined = before.Union(all);
        var isAlone = firstOfColumn - 2 < firstPart || shownParts[firstOfColumn - 2].Left != before.Left;
        if (isAlone && before.Right == all.Left && Pixels(joined) - Pixels(before) - Pixels(all) <= DrawPixels)
        {
            shownParts.RemoveAt(shownParts.Count - 1);
            shownParts[^1] = joined;
        }
    }

    private static float Pixels(Rect rect) => rect.Width * rect.Height;

    /// <summary>Which column a step across the sprite falls in, where steps past its edges repeat it or its edge.</summary>
    private static int ColumnOf(int step, int count, bool wraps) =>
        wraps ? ((step % count) + count) % count : Math.Clamp(step, 0, count - 1);

    /// <summary>
    /// Whether the columns tell where the sprite shows: it is upright, and no smaller level is sampled than the columns
    /// allow for.
    /// </summary>
    private static bool CanTellShownParts(Sprite sprite, Rect local, Rect part, in Matrix4x4 toPixels)
    {
        if (toPixels.M12 != 0 || toPixels.M21 != 0 || toPixels.M11 <= 0 || toPixels.M22 <= 0)
            return false;

        var texels = sprite.Region.Size * new Vector2(sprite.Texture.Width, sprite.Texture.Height) * part.Size;
        var pixels = (Vector2.Transform(local.Max, toPixels) - Vector2.Transform(local.Min, toPixels));
        return texels.X <= MostTexelsPerPixel * pixels.X && texels.Y <= MostTexelsPerPixel * pixels.Y;
    }
}

/// <summary>A quad of a draw list that shows anything only in some rectangles of pixels.</summary>
/// <param name="Start">The first of its six indices.</param>
public readonly record struct ShownQuad(int Start, int FirstPart, int PartCount);
