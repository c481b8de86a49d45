namespace Drovanite.Templates.Objects;

/// <summary>
/// A whole number of copies of a sprite side by side, as long as its object's x scale. It draws only the copies that
/// fall on the picture.
/// </summary>
public sealed class RowRenderer(Sprite sprite, float spacing) : Renderer
{
    // One sprite shows a survey all that the row needs.
    private const int SurveyedCopies = 1;

    public override Rect Bounds => (sprite.LocalRect with { X = -0.6f, Width = 1.2f }).Transformed(Owner.WorldMatrix);

    public override bool HasSteadyBounds => true;

    private int Count => (int)Math.Max(1, MathF.Round(MathF.Abs(Owner.WorldScale.X) / spacing));

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var count = Count;
        var toPixels = Owner.WorldMatrix * worldToPixels;
        var reach = sprite.LocalRect.Width / spacing / 2;
        var (first, last) = SeenStretch.Items(list.Clip, toPixels, count - 1, count, count / 2f - 0.5f, reach);
        DrawCopies(list, toPixels, opacity, first, last);
    }

    public override void Survey(DrawList list, in Matrix4x4 worldToPixels) =>
        DrawCopies(list, Owner.WorldMatrix * worldToPixels, 1, 0, SurveyedCopies - 1);

    private void DrawCopies(DrawList list, in Matrix4x4 toPixels, float opacity, int first, int last)
    {
        var count = Count;
        var width = sprite.LocalRect.Width / spacing / count;
        for (var i = first; i <= last; i++)
        {
            var place = sprite.LocalRect with { X = (i + 0.5f) / count - 0.5f - width / 2, Width = width };
            list.AddSprite(sprite, place, toPixels, Tint(opacity));
        }
    }
}
