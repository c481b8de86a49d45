namespace Drovanite.Game.Progression;

/// <summary>A colourable mesh.</summary>
public sealed class ColorReceiver3D : ColorSlot
{
    public override void ChangeColor(Color color) => Owner.TryGet<MeshRenderer>()?.Color = color;
}
