using System.Runtime.InteropServices;

namespace Drovanite.Engine.Graphics;

/// <summary>
/// Where each batch of a draw list is not hidden behind the opaque batches in front of it, as the ground hides the
/// scenery: each pixel column is known to be covered from the bottom of the picture up to some row, and a batch behind
/// is drawn only above it, in upright runs of columns. Its triangles stay as they are and only the scissor leaves pixels out, so
/// each pixel that shows is drawn exactly as before.
/// </summary>
public sealed class HiddenRows
{
    // A draw costs the rasterizer about as much as shading this many pixels, so fewer are drawn over instead.
    private const float DrawPixels = 32 * 32;

    // The rasterizer shades blocks of pixels, so a narrower run costs more than its pixels.
    private const int FewestColumns = 16;
    private const int BlockPixels = 4;

    // The rasterizer snaps corners to a 256th of a pixel, which moves an edge by as much again for each unit of slope.
    private const float Snap = 1 / 256f;
    private const float SnapMargin = 0.01f;

    // Runs of cover that do not yet reach down to what is known below them; one that finds no room is forgotten.
    private const int WaitingRuns = 6;

    private const int QuadIndices = 6;

    private readonly List<Part> parts = [];
    private readonly List<(int First, int Count)> batchParts = [];
    private float[] coveredTo = [];
    private float[] topMargins = [];
    private Run[] waiting = [];
    private int[] waitingCounts = [];

    /// <summary>
    /// How the batch is to be drawn after <see cref="Find"/>, in order: runs of its triangles, each under disjoint
    /// whole-pixel rectangles in its clip.
    /// </summary>
    public ReadOnlySpan<Part> PartsOf(int batch) =>
        CollectionsMarshal.AsSpan(parts).Slice(batchParts[batch].First, batchParts[batch].Count);

    public void Find(DrawList list)
    {
        parts.Clear();
        batchParts.Clear();
        Start((int)MathF.Ceiling(list.Size.X));
        var isAnyCovered = false;
        var batches = list.Batches;
        var shown = list.ShownQuads;
        var nextShown = shown.Length - 1;
        for (var i = batches.Length - 1; i >= 0; i--)
        {
            var batch = batches[i];
            var first = parts.Count;
            var clip = Pixels(batch.Clip.Intersect(new Rect(Vector2.Zero, list.Size)));
            if (batch.Texture is null)
                parts.Add(new Part(batch.Start, batch.Count, clip));
            else
            {
                // From the end of the batch back, each quad that shows only in places between runs of the others.
                var end = batch.Start + batch.Count;
                for (; nextShown >= 0 && shown[nextShown].Start >= batch.Start; nextShown--)
                {
                    var quad = shown[nextShown];
                    AddRun(list, quad.Start + QuadIndices, end, clip, isAnyCovered);
                    AddShown(list, quad, clip, isAnyCovered);
                    end = quad.Start;
                }
                AddRun(list, batch.Start, end, clip, isAnyCovered);
                parts.Reverse(first, parts.Count - first);
            }
            batchParts.Add((first, parts.Count - first));
            if (batch.IsOpaque && batch.Texture is not null && !clip.IsEmpty)
                isAnyCovered |= Cover(list, batch, clip);
        }
        batchParts.Reverse();
    }

    private void AddRun(DrawList list, int start, int end, Rect clip, bool isAnyCovered)
    {
        if (start >= end || clip.IsEmpty)
            return;

        var first = parts.Count;
        if (isAnyCovered)
            AddUncovered(clip, list.BoundsOf(start, end));
        else
            parts.Add(new Part(0, 0, clip));
        for (var i = first; i < parts.Count; i++)
            parts[i] = parts[i] with { Start = start, Count = end - start };
        parts.Reverse(first, parts.Count - first);
    }

    /// <summary>Adds the rectangles in which the quad shows, above the cover.</summary>
    private void AddShown(DrawList list, ShownQuad quad, Rect clip, bool isAnyCovered)
    {
        var first = parts.Count;
        foreach (var shown in list.PartsOf(quad))
        {
            var part = shown.Intersect(clip);
            if (part.IsEmpty)
                continue;

            var from = parts.Count;
            if (isAnyCovered)
                AddAbove(part);
            else
                parts.Add(default);
            for (var i = from; i < parts.Count; i++)
                parts[i] = new Part(quad.Start, QuadIndices, isAnyCovered ? parts[i].Scissor : part);
        }
        parts.Reverse(first, parts.Count - first);
    }

    private void Start(int columns)
    {
        if (coveredTo.Length < columns)
        {
            coveredTo = new float[columns];
            topMargins = new float[columns];
            waiting = new Run[columns * WaitingRuns];
            waitingCounts = new int[columns];
        }
        Array.Clear(coveredTo);
        Array.Clear(topMargins);
        Array.Clear(waitingCounts);
    }

    /// <summary>Adds the strips of the clip above the cover, over the batch's triangles, or the whole clip if none is lower.</summary>
    private void AddUncovered(Rect clip, Rect bounds)
    {
        var left = MathF.Max(clip.Left, MathF.Floor(bounds.Left));
        var right = MathF.Min(clip.Right, MathF.Ceiling(bounds.Right));
        if (!(left < right) || !float.IsFinite(bounds.Bottom))
        {
            parts.Add(new Part(0, 0, clip));
            return;
        }

        var isLowered = false;
        for (var column = (int)left; column < (int)right && !isLowered; column++)
            isLowered = CoveredRows(column) > bounds.Bottom;
        if (isLowered)
            AddAbove(Rect.FromEdges(left, clip.Bottom, right, clip.Top));
        else
            parts.Add(new Part(0, 0, clip));
    }

    /// <summary>
    /// Adds the columns of the rectangle above the cover, each run of them from the lowest of their bottoms up, where
    /// that draws fewer pixels over than a draw of their own would cost.
    /// </summary>
    private void AddAbove(Rect rect)
    {
        var (column, right) = ((int)rect.Left, (int)rect.Right);
        while (column < right)
        {
            var end = Block(column, right);
            var bottom = Bottom(column, end, rect);
            var over = 0f;
            while (end < right)
            {
                var next = Block(end, right);
                var height = Bottom(end, next, rect);
                var more = height >= bottom ? (height - bottom) * (next - end) : (bottom - height) * (end - column);
                if (over + more > DrawPixels && end - column >= FewestColumns)
                    break;
                (over, bottom, end) = (over + more, MathF.Min(bottom, height), next);
            }
            if (bottom < rect.Top)
                parts.Add(new Part(0, 0, Rect.FromEdges(column, bottom, end, rect.Top)));
            column = end;
        }
    }

    /// <summary>Where the block of columns from the column ends: the rasterizer shades pixels in blocks of four.</summary>
    private static int Block(int column, int right) => Math.Min((column / BlockPixels + 1) * BlockPixels, right);

    /// <summary>The lowest row of the columns that the cover leaves, down to a block's edge.</summary>
    private float Bottom(int column, int end, Rect rect)
    {
        var covered = float.PositiveInfinity;
        for (var c = column; c < end; c++)
            covered = MathF.Min(covered, CoveredRows(c));
        return Math.Clamp(MathF.Floor(covered / BlockPixels) * BlockPixels, rect.Bottom, rect.Top);
    }

    /// <summary>How many rows of the column are covered from the bottom: those whose centres lie below its cover.</summary>
    private float CoveredRows(int column) => MathF.Max(0, MathF.Ceiling(coveredTo[column] - 0.5f - topMargins[column]));

    /// <summary>Adds the triangles of an opaque batch to the cover, and tells whether any column is now covered.</summary>
    private bool Cover(DrawList list, Batch batch, Rect clip)
    {
        var isAnyCovered = false;
        var corners = list.Vertices;
        var triangles = list.Indices.Slice(batch.Start, batch.Count);
        Span<Vector2> byX = stackalloc Vector2[3];
        var (firstColumn, endColumn) = ((int)clip.Left, (int)clip.Right);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            (byX[0], byX[1], byX[2]) = (
                corners[triangles[i]].Position,
                corners[triangles[i + 1]].Position,
                corners[triangles[i + 2]].Position
            );
            byX.Sort(static (p, q) => p.X != q.X ? p.X.CompareTo(q.X) : p.Y.CompareTo(q.Y));

            // Left of the middle corner a column crosses the long edge and the first short one, right of it the other.
            // A column whose centre is as good as on a corner may fall to the triangle beside it.
            var (first, middle, last) = (byX[0], byX[1], byX[2]);
            var split = Math.Clamp(CentreAfter(middle.X), firstColumn, endColumn);
            var (start, end) = (
                Math.Max(CentreAfter(first.X + SnapMargin), firstColumn),
                Math.Min(CentreAfter(last.X - SnapMargin), endColumn)
            );
            var longEdge = new Edge(first, last);
            isAnyCovered |= CoverBetween(start, Math.Min(split, end), longEdge, new Edge(first, middle), clip);
            isAnyCovered |= CoverBetween(Math.Max(split, start), end, longEdge, new Edge(middle, last), clip);
        }
        return isAnyCovered;
    }

    private bool CoverBetween(int start, int end, Edge one, Edge other, Rect clip)
    {
        if (start >= end)
            return false;

        var (lower, upper) =
            one.HeightAt(start + 0.5f) + one.HeightAt(end - 0.5f)
            < other.HeightAt(start + 0.5f) + other.HeightAt(end - 0.5f)
                ? (one, other)
                : (other, one);
        var isAnyCovered = false;
        for (var column = start; column < end; column++)
        {
            var x = column + 0.5f;
            var (low, high) = (MathF.Max(lower.HeightAt(x), clip.Bottom), upper.HeightAt(x));

            // The scissor's edge is exact.
            var run = high > clip.Top ? new Run(low, clip.Top, 0) : new Run(low, high, upper.Margin);
            if (run.Low < run.High)
                isAnyCovered |= AddCover(column, run);
        }
        return isAnyCovered;
    }

    /// <summary>Adds a run of cover to a column, and tells whether the column is covered from the bottom.</summary>
    private bool AddCover(int column, Run run)
    {
        ref var covered = ref coveredTo[column];
        var runs = waiting.AsSpan(column * WaitingRuns, WaitingRuns);
        ref var count = ref waitingCounts[column];
        if (run.Low > covered)
        {
            if (count < WaitingRuns)
                runs[count++] = run;
            return covered > 0;
        }

        Raise(column, run);
        for (var i = 0; i < count; i++)
        {
            if (runs[i].Low > covered)
                continue;

            Raise(column, runs[i]);
            runs[i] = runs[--count];
            i = -1;
        }
        return true;
    }

    private void Raise(int column, Run run)
    {
        if (run.High > coveredTo[column])
            (coveredTo[column], topMargins[column]) = (run.High, run.Margin);
    }

    /// <summary>The clip as the scissor has it, in whole pixels.</summary>
    private static Rect Pixels(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The first column whose centre lies after the place.</summary>
    private static int CentreAfter(float x) => (int)MathF.Floor(x + 0.5f);

    /// <summary>
    /// A triangle's edge from its left end, worked out the same way from either triangle that shares it, so that the two
    /// meet exactly.
    /// </summary>
    private readonly struct Edge(Vector2 left, Vector2 right)
    {
        private readonly float slope = (right.Y - left.Y) / (right.X - left.X);

        /// <summary>How far inside the edge a pixel's centre is sure to be drawn.</summary>
        public float Margin => SnapMargin + (1 + MathF.Abs(slope)) * Snap;

        public float HeightAt(float x) => left.Y + (x - left.X) * slope;
    }

    private readonly record struct Run(float Low, float High, float Margin);
}

/// <summary>A run of a batch's indices, drawn under a scissor.</summary>
public readonly record struct Part(int Start, int Count, Rect Scissor);
