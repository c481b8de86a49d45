/*
 * Holds the keyframes that ResultsScreen and LongResultsScreen play on their stars, crates,
 * callout and flags. Tracks address children by name, and events call a component on the animated
 * object, so both must be there. Confetti is switched on by an Active track with Ease.Hold, which
 * keeps it off until the key's time and then sets off its burst.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The animations of the results screens. Their lengths set the pace of the sequence.</summary>
internal static class ResultClips
{
    /// <summary>
    /// The face drops from 2.6 times its size and lands at 0.2 s; sound, glow and confetti are
    /// timed to that moment. OnFinish is raised at 0.45 s, so move it if the length changes.
    /// </summary>
    public static readonly KeyClip Star = new KeyClip(0.45f)
        .Track("Face", Channel.Alpha, (0, 0), (0.08f, 1))
        .Track("Face", Channel.Scale, (0, 2.6f), (0.2f, 0.86f, Ease.InQuad), (0.45f, 1, Ease.OutBack))
        .Track("Face", Channel.Angle, (0, 70), (0.2f, 0, Ease.InQuad))
        .Track("Glow", Channel.Alpha, (0.18f, 0), (0.22f, 1), (0.45f, 0.4f))
        .Track("Confetti", Channel.Active, (0, 0), (0.2f, 1, Ease.Hold))
        .Event<StarAnimationEvents>(0.18f, star => star.PlaySound())
        .Event<StarAnimationEvents>(0.45f, star => star.OnFinish());

    public static readonly KeyClip Callout = new KeyClip(0.5f)
        .Track("Text", Channel.Scale, (0, 0), (0.5f, 1, Ease.OutElastic))
        .Track("Text", Channel.Angle, (0, -12), (0.3f, 2, Ease.OutBack));

    /// <summary>
    /// It ends at height 0 and angle 0, just how the waiting crate stands.
    /// </summary>
    public static readonly KeyClip Drop = new KeyClip(0.7f)
        .Track("Crate", Channel.Y, (0, 720), (0.7f, 0, Ease.OutBounce))
        .Track("Crate", Channel.Angle, (0, 40), (0.3f, -8), (0.55f, 5), (0.7f, 0));

    /// <summary>
    /// The crate bursts within 0.15 s while rays and item rise out of it.
    /// </summary>
    public static readonly KeyClip Reveal = new KeyClip(1.6f)
        .Track("Crate", Channel.Scale, (0, 1), (0.15f, 1.5f, Ease.OutQuad))
        .Track("Crate", Channel.Alpha, (0, 1), (0.15f, 0))
        .Track("Rays", Channel.Y, (0, 0), (0.4f, 150, Ease.OutBack))
        .Track("Rays", Channel.Scale, Swell(0))
        .Track("item", Channel.Y, (0, 0), (0.4f, 160, Ease.OutBack))
        .Track("item", Channel.Scale, Swell(0))
        .Track("Text", Channel.Y, (0, 0), (0.4f, 64, Ease.OutBack))
        .Track("Text", Channel.Scale, Swell(0.15f));

    public static readonly KeyClip Flag = new KeyClip(0.3f)
        .Track("Flag", Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack))
        .Track("Flag", Channel.Y, (0, -16), (0.2f, 12, Ease.OutQuad))
        .Track("Confetti", Channel.Active, (0, 0), (0.15f, 1, Ease.Hold))
        .Event<GenericAnimationEvents>(0.1f, pole => pole.PlaySound("FinishStarPop"))
        .Event<GenericAnimationEvents>(0.3f, pole => pole.OnFinish());

    /// <summary>
    /// Grows in 0.35 s, holds until 1.4 s and is gone at 1.6 s. Swell(0.15f) is full at 0.5 s; from
    /// must stay below 1.05 to keep the keys in order.
    /// </summary>
    private static ClipKey[] Swell(float from) =>
        [(from, 0), (from + 0.35f, 1, Ease.OutBack), (1.4f, 1), (1.6f, 0, Ease.InBack)];
}
