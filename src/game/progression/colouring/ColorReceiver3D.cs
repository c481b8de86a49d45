namespace Drovanite.Game.Progression;

/// <summary>A colourable mesh.</summary>
public sealed class ColorReceiver3D : ColorSlot
{
    public override void ChangeColor(Color color) => Owner.TryGet<MeshRenderer>()?.Color = color;

    /// <summary>Gives the mesh another surface, and keeps its picture.</summary>
    public void ChangeMaterial(Material material)
    {
        if (Owner.TryGet<MeshRenderer>() is not { } mesh)
            return;

        var own = material.Copy();
        own.Sprite = mesh.Material?.Sprite;
        mesh.Material = own;
    }
}
