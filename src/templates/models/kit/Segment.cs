namespace Drovanite.Templates.Models;

/// <summary>A tapering stretch between two points, such as a thigh or a silencer, and the things worn on it.</summary>
internal sealed class Segment(
    (float X, float Y, float Z) from,
    (float X, float Y, float Z) to,
    float startRadius,
    float endRadius,
    float breadth = 1
)
{
    private readonly Vector3 start = new(from.X, from.Y, from.Z);
    private readonly Vector3 span = new(to.X - from.X, to.Y - from.Y, to.Z - from.Z);

    public float Length => span.Length();

    /// <summary>The whole stretch with round ends, made thicker by <paramref name="padding"/>.</summary>
    public Shape Whole(float padding = 0)
    {
        var far = Shapes.Arc(endRadius + padding, 0, 90).Select(point => (point.Radius, point.Y + Length));
        return Carry(Shapes.Lathe([.. Shapes.Arc(startRadius + padding, -90, 0), .. far]).Scaled(1, 1, breadth));
    }

    /// <summary>A sleeve over a part of the stretch, which runs from 0 to 1.</summary>
    public Shape Band(float first, float last, float padding = 1) =>
        Carry(
            Shapes
                .Barrel(RadiusAt(first) + padding, RadiusAt(last) + padding, (last - first) * Length)
                .Scaled(1, 1, breadth)
                .At(0, first * Length)
        );

    /// <summary>Stands a shape on the surface, so far along the stretch and so many degrees around it.</summary>
    public Shape Stud(Shape shape, float along, float around) =>
        Carry(shape.Pitched(-90).At(RadiusAt(along), along * Length).Yawed(around).Scaled(1, 1, breadth));

    /// <summary>Moves a shape so that its y axis runs along the stretch.</summary>
    public Shape Carry(Shape shape)
    {
        var heading = Vector3.Normalize(span);
        var side = Vector3.Normalize(Vector3.UnitZ - heading * heading.Z);
        var front = Vector3.Cross(heading, side);
        return shape.Moved(Matrix4x4.Create(new(front, 0), new(heading, 0), new(side, 0), new Vector4(start, 1)));
    }

    private float RadiusAt(float along) => float.Lerp(startRadius, endRadius, along);
}
