namespace Drovanite.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float BackSwing = 1.7f;

    /// <summary>The share of the change made after a share of the time: exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => InAndOut(Ease.OutQuad, t),
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InBack => t * t * (t + BackSwing * (t - 1)),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutBounce => 1 - MathF.Abs(Ringing(t * t, swings: 2.5f, damping: 4)),
            Ease.OutElastic => 1 - Ringing(t, swings: 6.5f, damping: 6),
            Ease.InOutElastic => InAndOut(Ease.OutElastic, t),
            Ease.Spring => 1 - Ringing(t, swings: 3.5f, damping: 5),
            Ease.Hold => 0,
            _ => t,
        };

    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float InAndOut(Ease ending, float t) =>
        (t < 0.5f ? Mirrored(ending, 2 * t) : 1 + ending.At(2 * t - 1)) / 2;

    /// <summary>A swing that dies away from 1; with a whole number of swings and a half it ends on 0.</summary>
    private static float Ringing(float t, float swings, float damping) =>
        MathF.Cos(t * swings * MathF.PI) * MathF.Exp(-damping * t);
}
