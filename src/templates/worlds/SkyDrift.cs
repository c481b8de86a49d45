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
        for (var i = 0; i < drift.Count; i++)
        {
            var sprite = sprites[i % sprites.Length];
            var (x, y, scale, degrees, shine) = Place(drift, i, Clock.SceneryTime, Owner.Position.XY());
            if (shine <= 0 || MathF.Abs(x) - sprite.LocalRect.Width > Display.Aspect)
                continue;

            var pose =
                Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees))
                * Matrix4x4.CreateTranslation(x, y, 0);
            list.AddSprite(sprite, sprite.LocalRect, pose * toPixels, Tint(opacity * shine));
        }
    }

    /// <summary>Where the drift's sprite of that number stands, how large and turned, and how bright, at the time.</summary>
    internal static (float X, float Y, float Scale, float Degrees, float Shine) Place(
        Drift drift,
        int index,
        double seconds,
        Vector2 camera
    )
    {
        var (low, high) = drift.Heights;
        var (scale, phase) = (float.Lerp(drift.Smallest, 1, (index + 1f) / drift.Count), Spread(index, 0.8191725f));

        // What grows with the time comes round in double first: as a float, a day's seconds step by a quarter frame.
        var swing = float.SinPi(2 * phase + Wrapped(seconds * 0.5, 2));
        var along = Wrapped(seconds * drift.Velocity.X * scale, Width) - drift.Parallax.X * camera.X * scale;
        var up = Wrapped(seconds * drift.Velocity.Y * scale, high - low) - drift.Parallax.Y * camera.Y * scale;
        var x = Maths.Wrap(Spread(index, 0.618034f) * Width + along + swing * drift.Sway, Width) - Width / 2;
        var y = low + Maths.Wrap(Spread(index, 0.7548777f) * (high - low) + up, high - low);
        var shine = Flash(drift, seconds, phase) * (1 - drift.Twinkle * swing * swing);
        return (x, y, scale, Wrapped(drift.Spin * (seconds + 60 * phase) * scale, 360), shine);
    }

    /// <summary>A flash strikes at once and dies away; it doesn't flicker, which some eyes can't bear.</summary>
    private static float Flash(Drift drift, double seconds, float phase) =>
        drift.FlashEvery is { } period
            ? 1 - Maths.Wrap(Wrapped(seconds, period) + phase * period, period) / FlashSeconds
            : 1;

    /// <summary>The value less as many lengths as leave it between 0 and the length.</summary>
    private static float Wrapped(double value, float length) => (float)(value - Math.Floor(value / length) * length);

    /// <summary>The multiples of an irrational number fall evenly between 0 and 1 without looking regular.</summary>
    private static float Spread(int index, float ratio) => (0.5f + index * ratio) % 1;
}
