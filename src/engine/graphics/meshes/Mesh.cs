namespace Drovanite.Engine.Graphics;

/// <summary>
/// Triangles in local space. Texture coordinates, colours and normals are either absent or one per vertex. In a 3D
/// model a triangle (a, b, c) is seen only from the side that (b - a) × (c - a) points to.
/// </summary>
public sealed class Mesh(string name = "")
{
    public string Name { get; set; } = name;
    public Vector3[] Vertices { get; private set; } = [];
    public int[] Triangles { get; private set; } = [];
    public Vector2[] Uvs { get; private set; } = [];
    public Color[] Colors { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Grows with every change to any mesh, on any thread.</summary>
    public static int Edits => edits;

    private static int edits;

    /// <summary>A square of one unit around the origin that faces the camera.</summary>
    public static Mesh Quad() =>
        new Mesh(nameof(Quad))
            .Set(
                [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
                [0, 2, 1, 0, 3, 2],
                [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]
            )
            .RecalculateNormals();

    /// <summary>Replaces the geometry. The arrays are kept, not copied.</summary>
    public Mesh Set(
        Vector3[] vertices,
        int[] triangles,
        Vector2[]? uvs = null,
        Color[]? colors = null,
        Vector3[]? normals = null
    )
    {
        (Vertices, Triangles, Uvs, Colors, Normals) = (vertices, triangles, uvs ?? [], colors ?? [], normals ?? []);
        Min = Max = vertices.Length > 0 ? vertices[0] : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex), Vector3.Max(Max, vertex));
        Version++;
        Interlocked.Increment(ref edits);
        return this;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public Mesh RecalculateNormals()
    {
        Normals = new Vector3[Vertices.Length];
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var corners = Triangles.AsSpan(i, 3);
            var origin = Vertices[corners[0]];
            var normal = Vector3.Cross(Vertices[corners[1]] - origin, Vertices[corners[2]] - origin);
            foreach (var corner in corners)
                Normals[corner] += normal;
        }

        foreach (ref var normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : -Vector3.UnitZ;
        Version++;
        return this;
    }

    public Vector2 UvAt(int vertex) => vertex < Uvs.Length ? Uvs[vertex] : default;

    public Color ColorAt(int vertex) => vertex < Colors.Length ? Colors[vertex] : Color.White;

    /// <summary>The rectangle that holds the mesh after <paramref name="matrix"/> has moved it, seen along z.</summary>
    public Rect BoundsUnder(in Matrix4x4 matrix)
    {
        var size = Max - Min;
        return Rect.Around(
            Vector3.Transform((Min + Max) / 2, matrix).XY(),
            Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X
                + Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y
                + Vector2.Abs(new(matrix.M31, matrix.M32)) * size.Z
        );
    }
}
