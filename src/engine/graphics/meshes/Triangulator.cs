namespace Drovanite.Engine.Graphics;

/// <summary>
/// Cuts a polygon into triangles by clipping ears. The outline may run either way, repeat points or touch itself;
/// one that crosses itself gives imperfect triangles, but never a failure.
/// </summary>
public sealed class Triangulator
{
    private readonly Vector2[] points;
    private readonly int[] previous;
    private readonly int[] next;
    private readonly int winding;

    // Only a corner that is not convex can lie inside an ear.
    private readonly List<int> dents = [];
    private readonly List<int> triangles = [];
    private int remaining;

    private Triangulator(Vector2[] points)
    {
        this.points = points;
        remaining = points.Length;
        previous = new int[remaining];
        next = new int[remaining];
        double area = 0;
        for (var i = 0; i < remaining; i++)
        {
            next[i] = (i + 1) % remaining;
            previous[next[i]] = i;
            area += Cross(points[0], points[i], points[next[i]]);
        }

        winding = area < 0 ? -1 : 1;
        dents.AddRange(Enumerable.Range(0, remaining).Where(corner => Turn(corner) <= 0));
    }

    /// <summary>Three indices into <paramref name="outline"/> per triangle, clockwise so that it faces the camera.</summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> outline) =>
        outline.Length < 3 ? [] : new Triangulator(outline.ToArray()).Run();

    public static int[] Triangulate(ReadOnlySpan<Vector3> outline) =>
        Triangulate(Array.ConvertAll(outline.ToArray(), point => point.XY()));

    private int[] Run()
    {
        var corner = 0;
        var misses = 0;
        while (remaining > 2)
        {
            if (misses > remaining)
                corner = Flattest(corner);
            else if (!IsEar(corner))
            {
                corner = next[corner];
                misses++;
                continue;
            }

            Clip(corner);
            misses = 0;

            // Skipping a corner avoids fans of slivers, which are slow to draw.
            corner = next[next[corner]];
        }
        return [.. triangles];
    }

    private bool IsEar(int corner)
    {
        var (a, b, c) = (points[previous[corner]], points[corner], points[next[corner]]);
        var turn = Turn(corner);

        // A repeated point or a spike encloses nothing. A point along a straight edge stays, as it may carry a colour.
        if (turn <= 0)
            return turn == 0 && Vector2.Dot(b - a, c - b) <= 0;

        var box = Rect.Of(a, b, c).Inflate(0.01f);
        foreach (var dent in dents)
        {
            var point = points[dent];
            if (!box.Contains(point) || point == a || point == b || point == c)
                continue;
            if (Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0)
                return false;
        }
        return true;
    }

    private void Clip(int corner)
    {
        var (before, after) = (previous[corner], next[corner]);
        if (Turn(corner) > 0)
            triangles.AddRange(winding > 0 ? [before, after, corner] : [before, corner, after]);

        next[before] = after;
        previous[after] = before;
        remaining--;
        foreach (var changed in (ReadOnlySpan<int>)[corner, before, after])
        {
            dents.Remove(changed);
            if (changed != corner && Turn(changed) <= 0)
                dents.Add(changed);
        }
    }

    /// <summary>The corner whose loss changes the shape least: the way on when an outline has no ear left.</summary>
    private int Flattest(int start)
    {
        var flattest = start;
        for (var corner = next[start]; corner != start; corner = next[corner])
        {
            if (Math.Abs(Turn(corner)) < Math.Abs(Turn(flattest)))
                flattest = corner;
        }
        return flattest;
    }

    private double Turn(int corner) => Side(points[previous[corner]], points[corner], points[next[corner]]);

    private double Side(Vector2 from, Vector2 to, Vector2 point) => winding * Cross(from, to, point);

    private static double Cross(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
