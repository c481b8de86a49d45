namespace Drovanite.Templates.Worlds;

/// <summary>
/// Draws clouds or weather. Each sprite's place is worked out from the time and the camera, so the air is always full,
/// however fast the bike goes, and keeps moving while the ride waits.
/// </summary>
internal sealed class SkyDrift(Drift drift, Sprite[] sprites) : Renderer
{
    /// <summary>They come round again beyond the edge of a 21:9 screen.</summary>
    private const float Width = 5.8f;

    private const float FlashSeconds = 0.7f;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Width, 2)).Transformed(Owner.WorldMatrix);

    public override bool HasSteadyBounds => true;

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var toPixels = Owner.WorldMatrix * worldToPixels;
        var time = (float)Clock.SceneryTime;
        var travel = drift.Velocity * time - drift.Parallax * Owner.Position.XY();
        var (low, high) = drift.Heights;
        for (var i = 0; i < drift.Count; i++)
        {
            var (scale, phase) = (float.Lerp(drift.Smallest, 1, (i + 1f) / drift.Count), Spread(i, 0.8191725f));
            var swing = float.SinPi(2 * phase + time * 0.5f);
            var x = Maths.Wrap(Spread(i, 0.618034f) * Width + travel.X * scale + swing * drift.Sway, Width) - Width / 2;
            var y = low + Maths.Wrap(Spread(i, 0.7548777f) * (high - low) + travel.Y * scale, high - low);
            var sprite = sprites[i % sprites.Length];
            var shine = Flash(time, phase) * (1 - drift.Twinkle * swing * swing);
            if (shine <= 0 || MathF.Abs(x) - sprite.LocalRect.Width > Display.Aspect)
                continue;

            var pose =
                Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationZ(float.DegreesToRadians(drift.Spin * (time + 60 * phase) * scale))
                * Matrix4x4.CreateTranslation(x, y, 0);
            list.AddSprite(sprite, sprite.LocalRect, pose * toPixels, Tint(opacity * shine));
        }
    }

    /// <summary>A flash strikes at once and dies away; it doesn't flicker, which some eyes can't bear.</summary>
    private float Flash(float time, float phase) =>
        drift.FlashEvery is { } period ? 1 - Maths.Wrap(time + phase * period, period) / FlashSeconds : 1;

    /// <summary>The multiples of an irrational number fall evenly between 0 and 1 without looking regular.</summary>
    private static float Spread(int index, float ratio) => (0.5f + index * ratio) % 1;
}
