using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverSettings = nkast.Aether.Physics2D.Settings;
using Vector2 = System.Numerics.Vector2;

namespace Drovanite.Engine.Physics;

/// <summary>
/// The area within an outline of either winding. One that is concave or has more than eight corners blocks as a
/// hollow wall does, which serves for scenery but not for a dynamic body.
/// </summary>
public sealed class PolygonCollider() : Collider
{
    public PolygonCollider(IEnumerable<Vector2> points)
        : this() => Points = [.. points];

    public IReadOnlyList<Vector2> Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    public static PolygonCollider Box(float width, float height, Vector2 center = default)
    {
        var box = Rect.Around(center, new Vector2(width, height));
        return new PolygonCollider([box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top)]);
    }

    private protected override Outline OutlineIn(Matrix3x2 frame) => Outline.Through(Points, frame, filled: true);

    private protected override IEnumerable<Shape> SolidShapes(Outline outline)
    {
        if (!outline.IsFilled || outline.Points.Length - 1 > SolverSettings.MaxPolygonVertices)
            return outline.Edges();

        var corners = new Vertices(outline.Points.SkipLast(1).Select(Conversions.ToSolver));
        corners.ForceCounterClockWise();
        return corners.IsConvex() && corners.GetArea() > Outline.Resolution * Outline.Resolution
            ? [new PolygonShape(corners, density: 1)]
            : outline.Edges();
    }
}
