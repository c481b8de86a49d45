/*
 * Keeps the running length up to each point, so that a distance is found by binary search and then
 * placed within its segment. It needs at least two points.
 */
namespace Drovanite.Baker.Levels;

/// <summary>A line through points, measured along its length.</summary>
public sealed class Polyline
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector2> through)
    {
        points = [.. through];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    public Vector2 At(float distance)
    {
        var i = SegmentAt(distance);
        var span = distances[i + 1] - distances[i];
        return span > 0 ? Vector2.Lerp(points[i], points[i + 1], (distance - distances[i]) / span) : points[i];
    }

    public Vector2 DirectionAt(float distance)
    {
        var i = SegmentAt(distance);
        return Vector2.Normalize(points[i + 1] - points[i]);
    }

    /// <summary>Evenly spaced points from one distance up to, but without, another.</summary>
    public IEnumerable<Vector2> Sample(float from, float to, float spacing)
    {
        // From 0 to 2 at a spacing of 0.6 gives 4 points, 0.5 apart, so the spacing is an upper
        // limit.
        var count = (int)MathF.Ceiling((to - from) / spacing);
        return Enumerable.Range(0, count).Select(i => At(from + (to - from) * i / count));
    }

    private int SegmentAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the next larger index. With distances 0, 4 and 10, a
        // distance of 6 lies in segment 1, and 10 is clamped to that one too.
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
    }
}
