using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drovanite.Baker;

/// <summary>
/// Finds where each column of a sprite shows anything, so that it can be drawn without the clear parts between.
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

    /// <summary>
    /// For each column, the runs of height in which it shows anything, from the bottom, as fractions of the sprite's
    /// height; empty when that is not worth it.
    /// </summary>
    public static Vector2[][] Of(byte[] pixels, int width, SKRectI place, bool wraps)
    {
        var count = place.Width / ColumnTexels;
        if (count < FewestColumns)
            return [];

        var texels = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

        var columns = new Vector2[count][];
        var clear = 0;
        var rows = new bool[place.Height];
        for (var column = 0; column < count; column++)
        {
            var (first, end) = (column * place.Width / count, ((column + 1) * place.Width + count - 1) / count);
            Array.Clear(rows);
            for (var x = first - Reach; x < end + Reach; x++)
            {
                var at = wraps ? ((x % place.Width) + place.Width) % place.Width : Math.Clamp(x, 0, place.Width - 1);
                for (var y = 0; y < place.Height; y++)
                    rows[y] |= texels[(place.Top + y) * width + place.Left + at] != 0;
            }
            (columns[column], var shown) = Runs(rows);
            clear += place.Height - shown;
        }
        return clear >= LeastClearShare * count * place.Height ? columns : [];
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
