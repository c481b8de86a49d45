/*
 * Describes a disc to the base Collider: OutlineIn turns Center and Radius into one point with a
 * radius in the given frame, and SolidShapes builds the solver's circle from that.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Drovanite.Engine.Physics;

/// <summary>A disc. It stays round on a stretched object and takes the larger scale.</summary>
public sealed class CircleCollider() : Collider
{
    public CircleCollider(float radius)
        : this() => Radius = radius;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    public Vector2 Center
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Outline OutlineIn(Matrix3x2 frame)
    {
        // The lengths of the rows are the scales along x and y: 2 and 3 turn a radius of 0.5 into
        // 1.5.
        var scale = Math.Max(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());
        var center = Vector2.Transform(Center, frame);
        // A pose that overflows or is not a number yields no points.
        return float.IsFinite(center.LengthSquared() + Radius * scale) ? new([center], Radius * scale) : new([]);
    }

    private protected override IEnumerable<Shape> SolidShapes(Outline outline) =>
        outline.Radius < Outline.Resolution
            ? []
            : [new CircleShape(outline.Radius, density: 1) { Position = outline.Points[0].ToSolver() }];
}
