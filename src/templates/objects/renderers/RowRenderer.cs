namespace Drovanite.Templates.Objects;

/// <summary>A whole number of copies of a sprite side by side, as long as its object's x scale.</summary>
public sealed class RowRenderer(Sprite sprite, float spacing) : Renderer
{
    public override Rect Bounds => (sprite.LocalRect with { X = -0.6f, Width = 1.2f }).Transformed(Owner.WorldMatrix);

    public override bool HasSteadyBounds => true;

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var count = Math.Max(1, MathF.Round(MathF.Abs(Owner.WorldScale.X) / spacing));
        var width = sprite.LocalRect.Width / spacing / count;
        var toPixels = Owner.WorldMatrix * worldToPixels;
        for (var i = 0; i < count; i++)
        {
            var place = sprite.LocalRect with { X = (i + 0.5f) / count - 0.5f - width / 2, Width = width };
            list.AddSprite(sprite, place, toPixels, Tint(opacity));
        }
    }
}
