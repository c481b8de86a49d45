namespace Drovanite.Game.Progression;

/// <summary>A colourable image on a screen.</summary>
public sealed class ColorReceiverUI : ColorSlot
{
    public override void ChangeColor(Color color) => Owner.TryGet<Image>()?.Color = color;
}
