using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drovanite.Baker;

/// <summary>
/// Finds where each column of a sprite shows anything, so that it can be drawn without the clear parts between, and
/// where it hides everything behind it, so that what lies there need not be drawn.
/// </summary>
public static class SpriteColumns
{
    public const int ColumnTexels = 16;

    /// <summary>
    /// How far filtering carries a texel, in texels of the largest level: one and a half texels of the smallest level
    /// that is sampled where a pixel spans at most three texels, the most at which the draw list uses the columns.
    /// </summary>
    public const int Reach = 8;

    // A clear gap shorter than this is drawn over, as another draw would cost more than it saves.
    private const int ShortestGap = 16;

    // Narrower sprites, or those with less to leave out, are not worth the extra draws.
    private const int FewestColumns = 4;
    private const float LeastClearShare = 0.1f;

    // A shorter run hides too little to be worth the work of leaving out what lies behind it.
    private const int ShortestSolid = 16;
    private const float LeastSolidShare = 0.1f;
    private const uint OpaqueAlpha = 0xFF000000;

    /// <summary>
    /// For each column, the runs of height in which it shows anything, from the bottom, as fractions of the sprite's
    /// height; empty when that is not worth it.
    /// </summary>
    public static Vector2[][] Of(byte[] pixels, int width, SKRectI place, bool wraps) =>
        Find(pixels, width, place, wraps, isSolid: false);

    /// <summary>
    /// For each column, the runs of height in which it hides what lies behind it, from the bottom, as fractions of the
    /// sprite's height: where every texel that filtering can carry into the column is opaque. Texels beyond the
    /// sprite's edges are its edges repeated, as they are on the page and as the card clamps them. Empty when that is
    /// not worth it.
    /// </summary>
    public static Vector2[][] SolidOf(byte[] pixels, int width, SKRectI place, bool wraps) =>
        Find(pixels, width, place, wraps, isSolid: true);

    private static Vector2[][] Find(byte[] pixels, int width, SKRectI place, bool wraps, bool isSolid)
    {
        var count = place.Width / ColumnTexels;
        if (count < FewestColumns)
            return [];

        var texels = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var columns = new Vector2[count][];
        var inRuns = 0;
        var rows = new bool[place.Height];
        for (var column = 0; column < count; column++)
        {
            // Whether any texel of each row that filtering carries into the column shows, or whether every one is opaque.
            var (first, end) = (column * place.Width / count, ((column + 1) * place.Width + count - 1) / count);
            Array.Fill(rows, isSolid);
            for (var x = first - Reach; x < end + Reach; x++)
            {
                var at = wraps ? ((x % place.Width) + place.Width) % place.Width : Math.Clamp(x, 0, place.Width - 1);
                for (var y = 0; y < place.Height; y++)
                {
                    var texel = texels[(place.Top + y) * width + place.Left + at];
                    rows[y] = isSolid ? rows[y] && texel >= OpaqueAlpha : rows[y] || texel != 0;
                }
            }
            (columns[column], var rowsInRuns) = isSolid ? SolidRuns(rows) : Runs(rows);
            inRuns += rowsInRuns;
        }

        var area = count * place.Height;
        var isWorthIt = isSolid ? inRuns >= LeastSolidShare * area : area - inRuns >= LeastClearShare * area;
        return isWorthIt ? columns : [];
    }

    /// <summary>The runs of rows, counted from the top, whose every row within reach is solid, and how many rows.</summary>
    private static (Vector2[] Runs, int Rows) SolidRuns(bool[] solid)
    {
        var height = solid.Length;
        List<(int Top, int Bottom)> runs = [];
        for (var y = 0; y < height; )
        {
            if (!solid[y])
            {
                y++;
                continue;
            }

            var end = y;
            while (end < height && solid[end])
                end++;

            // The edge rows repeat beyond the sprite, so a run that reaches an edge keeps its rows there.
            var (top, bottom) = (y == 0 ? 0 : y + Reach, end == height ? height : end - Reach);
            if (bottom - top >= ShortestSolid)
                runs.Add((top, bottom));
            y = end;
        }

        runs.Reverse();
        Vector2[] heights =
        [
            .. runs.Select(run => new Vector2(1 - (float)run.Bottom / height, 1 - (float)run.Top / height)),
        ];
        return (heights, runs.Sum(run => run.Bottom - run.Top));
    }

    /// <summary>The runs of rows, counted from the top, that lie within the reach of a shown one, and how many rows.</summary>
    private static (Vector2[] Runs, int Rows) Runs(bool[] shown)
    {
        var height = shown.Length;
        List<(int Top, int Bottom)> runs = [];
        for (var y = 0; y < height; y++)
        {
            if (!shown[y])
                continue;

            var (top, bottom) = (Math.Max(y - Reach, 0), Math.Min(y + 1 + Reach, height));
            if (runs.Count > 0 && top - runs[^1].Bottom < ShortestGap)
                runs[^1] = (runs[^1].Top, bottom);
            else
                runs.Add((top, bottom));
        }

        // From the bottom up, as the draw list lays sprites.
        runs.Reverse();
        Vector2[] heights =
        [
            .. runs.Select(run => new Vector2(1 - (float)run.Bottom / height, 1 - (float)run.Top / height)),
        ];
        return (heights, runs.Sum(run => run.Bottom - run.Top));
    }
}
