namespace Drovanite.Engine.UI;

/// <summary>A box filled with one flat colour.</summary>
public sealed class Swatch : Graphic
{
    internal override void Draw(DrawList list, in Stamp stamp) =>
        list.AddRect(stamp.Area, stamp.ToPixels, Color * stamp.Tint);
}
