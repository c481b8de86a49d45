namespace Drovanite.Engine.Graphics;

/// <summary>Shows a mesh: flat in drawing order, or as a 3D model when its material has depth.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>A mesh that is changed in place makes every painter look again at all that it knew.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>Without a material nothing is drawn.</summary>
    public Material? Material { get; set; }

    public override Rect Bounds => Mesh?.BoundsUnder(Owner.WorldMatrix) ?? default;

    public override bool HasSteadyBounds => true;

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        if (Mesh is { Triangles.Length: > 0 } && Material is not null)
            list.AddMesh(Mesh, Material, Owner.WorldMatrix * worldToPixels, Tint(opacity));
    }
}
