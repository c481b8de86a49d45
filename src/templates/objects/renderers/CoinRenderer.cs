/*
 * Draws a coin as stacked flat discs, back to front: outline, edge, then face. Each is squeezed by
 * the turn's cosine and shifted by its sine, worked out afresh from the time.
 */
namespace Drovanite.Templates.Objects;

/// <summary>A turning coin. Its thickness is a plain disc drawn out sideways behind the face.</summary>
public sealed class CoinRenderer(Sprite face, Sprite edge, Sprite outline) : LivelyRenderer
{
    private const float SecondsPerHalfTurn = 1.3f;
    private const float Thickness = 0.2f;
    private const float Narrowest = 0.1f;

    /// <summary>
    /// No width, so the band between two discs repeats the art's middle column at full height.
    /// </summary>
    private static readonly Rect MiddleColumn = new(0.5f, 0, 0, 1);

    protected override Rect LocalArea => face.LocalRect;

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        // It lingers face on, where it is easiest to read, and whips through the edge.
        var turns = Time / SecondsPerHalfTurn;
        // Floor, unlike a cast, keeps this from -1 up to 1 even when the lag makes the time
        // negative.
        var progress = (float)(turns - Math.Floor(turns)) * 2 - 1;
        // The weights add up to 1, so the ends are exactly edge on. Halfway there, at 0.5, the
        // angle is only 21 degrees.
        var (sin, cos) = MathF.SinCos((0.3f * progress + 0.7f * progress * progress * progress) * MathF.PI / 2);

        var size = face.LocalRect.Size * new Vector2(MathF.Max(cos, Narrowest), 1);
        var front = new Vector2(sin * Thickness * size.Y / 2, 0);
        var toPixels = Owner.WorldMatrix * worldToPixels;
        var tint = Tint(opacity);
        var rim = new Vector2(size.Y * 0.08f * (1 - cos), 0);
        DrawThick(outline, size + rim);
        DrawThick(edge, size);
        list.AddSprite(face, Rect.Around(front, size), toPixels, tint);

        void DrawThick(Sprite disc, Vector2 discSize)
        {
            // The shift is negative for half the time, and a width must not be.
            var between = Rect.Around(Vector2.Zero, discSize with { X = 2 * MathF.Abs(front.X) });
            list.AddSprite(disc, Rect.Around(-front, discSize), toPixels, tint);
            list.AddSprite(disc, between, MiddleColumn, toPixels, tint);
            list.AddSprite(disc, Rect.Around(front, discSize), toPixels, tint);
        }
    }
}
