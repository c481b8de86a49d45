namespace Drovanite.Templates.Models;

/// <summary>
/// Painted shapes that move as one. They are merged into one mesh for each colour slot and finish, once, and every
/// object that is built from the model shares those meshes.
/// </summary>
internal sealed class Model
{
    /// <summary>World units for each unit of a shape.</summary>
    public const float Unit = 0.01f;

    private readonly List<(Paint Paint, Shape Shape)> parts = [];

    private Vector3 middle;
    private readonly Lazy<(Mesh Mesh, Material Material, string? Slot)[]> meshes;

    public Model() => meshes = new(Merge);

    public Model Add(Paint paint, params ReadOnlySpan<Shape> shapes)
    {
        foreach (var shape in shapes)
            parts.Add((paint, shape));
        return this;
    }

    /// <summary>Merges the shapes ahead of the first build. Any thread may.</summary>
    public void Prepare() => _ = meshes.Value;

    /// <summary>An object with a child for each mesh. The children stand in the model's middle, so they can grow from there.</summary>
    public SceneObject Build(string name = "")
    {
        var root = new SceneObject(name);
        foreach (var (mesh, material, slot) in meshes.Value)
        {
            var piece = new SceneObject(slot ?? "Trim") { LocalPosition = middle * Unit };
            piece.With(new MeshRenderer { Mesh = mesh, Material = material }).SetParent(root);
            if (slot is not null)
                piece.Add(new ColorReceiver3D { group = slot });
        }

        return root;
    }

    private (Mesh, Material, string?)[] Merge()
    {
        foreach (var (_, shape) in parts)
            middle += shape.Points[0] / parts.Count;

        return
        [
            .. parts
                .GroupBy(part => part.Paint with { Color = Color.White })
                .Select(group =>
                    (MeshOf([.. group]), new Material(Shader.Lit) { Gloss = group.Key.Gloss }, group.Key.Slot)
                ),
        ];
    }

    private Mesh MeshOf((Paint Paint, Shape Shape)[] group)
    {
        var whole = Shape.Join(group.Select(part => part.Shape)).Bent(point => (point - middle) * Unit);
        Color[] colors = [.. group.SelectMany(part => Enumerable.Repeat(part.Paint.Color, part.Shape.Points.Length))];
        return new Mesh().Set(whole.Points, whole.Triangles, colors: colors).RecalculateNormals();
    }
}
