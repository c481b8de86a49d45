namespace Drovanite.Game.Levels;

/// <summary>How a flat polygon's vertices become texture coordinates.</summary>
public readonly record struct UvMapping(Vector2 Position, float Rotation, float Scale)
{
    /// <summary>The vertices' own x and y.</summary>
    public static readonly UvMapping Plain = new(Vector2.Zero, 0, 1);

    public Vector2 Of(Vector3 vertex) => (vertex.XY() * (Scale == 0 ? 0 : 1 / Scale)).Rotated(Rotation) - Position;

    /// <summary>Makes the mesh the filled polygon.</summary>
    public Mesh Fill(Mesh mesh, Vector3[] polygon, Color[]? colors = null) =>
        mesh.Set(polygon, Triangulator.Triangulate(polygon), Array.ConvertAll(polygon, Of), colors)
            .RecalculateNormals();
}
