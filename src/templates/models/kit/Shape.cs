namespace Drovanite.Templates.Models;

/// <summary>
/// A surface of triangles that face outwards, measured like the drawn art in hundredths of a world unit: x ahead,
/// y up, z sideways. Every method gives a new shape.
/// </summary>
internal sealed record Shape(Vector3[] Points, int[] Triangles)
{
    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public static Shape Join(IEnumerable<Shape> shapes)
    {
        List<Vector3> points = [];
        List<int> triangles = [];
        foreach (var shape in shapes)
        {
            foreach (var corner in shape.Triangles)
                triangles.Add(points.Count + corner);
            points.AddRange(shape.Points);
        }

        return new([.. points], [.. triangles]);
    }

    /// <summary>Stitches rings of equally many points together. Neighbours share points, which is what shades them softly.</summary>
    public static Shape Skin(int rings, int sides, Func<int, int, Vector3> pointAt)
    {
        var points = new Vector3[rings * sides];
        var triangles = new List<int>(6 * points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            var (ring, side) = Math.DivRem(i, sides);
            points[i] = pointAt(ring, side);
            var next = ring * sides + (side + 1) % sides;
            if (ring > 0)
                triangles.AddRange([i - sides, i, next, i - sides, next, next - sides]);
        }

        return new Shape(points, [.. triangles]).Outward();
    }

    public Shape At(float x, float y, float z = 0) => Moved(Matrix4x4.CreateTranslation(x, y, z));

    public Shape Scaled(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifts the front.</summary>
    public Shape Pitched(float degrees) => Moved(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Swings the front towards -z, the side that faces the camera.</summary>
    public Shape Yawed(float degrees) => Moved(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tips the top towards +z.</summary>
    public Shape Rolled(float degrees) => Moved(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Lays a turned shape on its side, like a wheel.</summary>
    public Shape Sideways() => Rolled(90);

    public Shape BothSides() => this + Scaled(1, 1, -1);

    /// <summary>Copies spaced evenly around the z axis, like spokes.</summary>
    public Shape Radial(int count) => Repeated(count, (shape, i) => shape.Pitched(360f * i / count));

    /// <summary>Copies spaced evenly around the y axis, like the points of a crown.</summary>
    public Shape Circled(int count) => Repeated(count, (shape, i) => shape.Yawed(360f * i / count));

    public Shape Repeated(int count, Func<Shape, int, Shape> place) =>
        Join(Enumerable.Range(0, count).Select(i => place(this, i)));

    public Shape Moved(Matrix4x4 matrix)
    {
        var moved = Bent(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    public Shape Bent(Converter<Vector3, Vector3> move) => this with { Points = Array.ConvertAll(Points, move) };

    /// <summary>The same surface, turned inside out if it enclosed a negative volume.</summary>
    public Shape Outward()
    {
        var middle = Vector3.Zero;
        foreach (var point in Points)
            middle += point / Points.Length;

        return Faces().Sum(face => Vector3.Dot(face.Corner - middle, face.Normal)) < 0 ? InsideOut() : this;
    }

    /// <summary>A flat shape, made to face +z.</summary>
    public Shape FacingAway() => Faces().Sum(face => face.Normal.Z) < 0 ? InsideOut() : this;

    /// <summary>A corner of each triangle, and a normal whose length is twice the triangle's area.</summary>
    private IEnumerable<(Vector3 Corner, Vector3 Normal)> Faces()
    {
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var corner = Points[Triangles[i]];
            yield return (corner, Vector3.Cross(Points[Triangles[i + 1]] - corner, Points[Triangles[i + 2]] - corner));
        }
    }

    private Shape InsideOut() => this with { Triangles = [.. Enumerable.Reverse(Triangles)] };
}
