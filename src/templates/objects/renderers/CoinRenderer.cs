namespace Drovanite.Templates.Objects;

/// <summary>A turning coin. Its thickness is a stack of discs behind the face, each a little further to the side.</summary>
public sealed class CoinRenderer(Sprite face, Sprite edge, Sprite outline) : LivelyRenderer
{
    private const float SecondsPerHalfTurn = 1.3f;
    private const float Thickness = 0.2f;
    private const float Narrowest = 0.1f;
    private const int Discs = 4;

    protected override Rect LocalArea => face.LocalRect;

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        // It lingers face on, where it is easiest to read, and whips through the edge.
        var turns = Time / SecondsPerHalfTurn;
        var progress = (float)(turns - Math.Floor(turns)) * 2 - 1;
        var (sin, cos) = MathF.SinCos((0.3f * progress + 0.7f * progress * progress * progress) * MathF.PI / 2);

        var size = face.LocalRect.Size * new Vector2(MathF.Max(cos, Narrowest), 1);
        var front = new Vector2(sin * Thickness * size.Y / 2, 0);
        var toPixels = Owner.WorldMatrix * worldToPixels;
        var tint = Tint(opacity);
        var rim = new Vector2(size.Y * 0.1f * (1 - cos), 0);
        for (var disc = 0; disc <= Discs; disc++)
            list.AddSprite(outline, Rect.Around(front * (2f * disc / Discs - 1), size + rim), toPixels, tint);
        for (var disc = 0; disc < Discs; disc++)
            list.AddSprite(edge, Rect.Around(front * (2f * disc / Discs - 1), size), toPixels, tint);
        list.AddSprite(face, Rect.Around(front, size), toPixels, tint);
    }
}
