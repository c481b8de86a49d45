using nkast.Aether.Physics2D.Collision.Shapes;

namespace Drovanite.Engine.Physics;

/// <summary>A line that is solid from both sides. Repeat the first point to close it.</summary>
public sealed class EdgeCollider() : Collider
{
    public EdgeCollider(IEnumerable<Vector2> points)
        : this() => Points = [.. points];

    public IReadOnlyList<Vector2> Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    private protected override Outline OutlineIn(Matrix3x2 frame) => Outline.Through(Points, frame, filled: false);

    private protected override IEnumerable<Shape> SolidShapes(Outline outline) => outline.Edges();
}
