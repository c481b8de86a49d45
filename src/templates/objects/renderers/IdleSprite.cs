namespace Drovanite.Templates.Objects;

/// <summary>A sprite that bobs, rocks, spins, pulses or flips through frames for ever.</summary>
public sealed class IdleSprite(params Sprite[] frames) : LivelyRenderer
{
    /// <summary>Seconds for one swing, and for one pass through the frames.</summary>
    public float Period { get; init; } = 1.8f;

    public float Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse { get; init; }

    protected override Rect LocalArea => frames[0].LocalRect.Inflate(Bob + 0.5f);

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var cycle = Time / Period;
        var sprite = frames[(int)((cycle - Math.Floor(cycle)) * frames.Length) % frames.Length];
        var angle = Rock * Swing(Period, phase: 0.25f) + (float)(Spin * Time % 360);
        var pose =
            Matrix4x4.CreateScale(1 + Pulse * Swing(Period))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle))
            * Matrix4x4.CreateTranslation(0, Bob * Swing(Period), 0);
        list.AddSprite(sprite, sprite.LocalRect, pose * Owner.WorldMatrix * worldToPixels, Tint(opacity));
    }
}
