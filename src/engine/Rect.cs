/*
 * Stores a corner and a size, and derives the other edges from them, so moving X or Y shifts the
 * whole rectangle. Edges count as inside for Contains and Overlaps. Combining operations work on
 * the Min and Max corners and turn the outcome back into a size.
 */
namespace Drovanite.Engine;

/// <summary>An upright rectangle given by its bottom left corner and its size; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    /// <summary>
    /// A point or a line counts as empty, yet Contains and Overlaps can still be true for it.
    /// </summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromEdges(float left, float bottom, float right, float top) =>
        new(left, bottom, right - left, top - bottom);

    public static Rect Around(Vector2 center, Vector2 size = default) => new(center - size / 2, size);

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Of(params ReadOnlySpan<Vector2> points)
    {
        // Starting from the first point keeps the origin out of the result unless a point lies
        // there.
        var min = points.IsEmpty ? default : points[0];
        var max = min;
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max - min);
    }

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) =>
        other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;

    public Rect Intersect(Rect other)
    {
        // A negative size is raised to zero, so rectangles that miss each other, or only touch,
        // give an empty one.
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Union(Rect other)
    {
        // Empty rectangles count too: a default one stretches the result to the origin. Including
        // relies on this to add a point as a rectangle of zero size.
        var min = Vector2.Min(Min, other.Min);
        return new(min, Vector2.Max(Max, other.Max) - min);
    }

    public Rect Including(Vector2 point) => Union(Around(point));

    /// <summary>
    /// A negative amount shrinks, and may go past zero: width 3 with -2 gives -1, which IsEmpty
    /// reports.
    /// </summary>
    public Rect Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    /// <summary>The upright rectangle around this one after <paramref name="matrix"/> has moved it.</summary>
    public Rect Transformed(in Matrix4x4 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)
        );
}
