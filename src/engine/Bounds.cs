/*
 * Keeps an upright rectangle as two opposite corners and derives centre and size from them. Min
 * must not exceed Max on either axis, as a rectangle turned inside out contains no point.
 * Operations return new values, and Of builds its result by folding points in through Including.
 */
namespace Drovanite.Engine;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Bounds Around(Vector2 center, Vector2 size = default) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector2> points)
    {
        // Starts from a real point, since starting from zero would pull the origin in; no points
        // give a zero rectangle there.
        var bounds = points.IsEmpty ? default : Around(points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Bounds Intersection(Bounds other)
    {
        // Where the two miss each other, Max is held at Min: 0..1 with 3..4 gives 3..3.
        var min = Vector2.Max(Min, other.Min);
        return new Bounds(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The bounds of this rectangle's transformed corners.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values let both sides add their reach: a quarter turn makes 4 by 2 into 2 by 4.
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), size);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
