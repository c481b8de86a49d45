/*
 * Passes a colour to the owner's sprite renderer, if there is one.
 */
namespace Drovanite.Game.Progression;

/// <summary>A colourable sprite.</summary>
public sealed class ColorReceiver : ColorSlot
{
    public override void ChangeColor(Color color) => Owner.TryGet<SpriteRenderer>()?.Color = color;
}
