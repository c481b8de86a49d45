/*
 * Gives RepeatingTweenBehaviour the box position as the value that it moves out and back.
 */
namespace Drovanite.Game.Core;

/// <summary>Bounces its element.</summary>
public sealed class BounceAndRepeatBehaviour() : RepeatingTweenBehaviour("badge_")
{
    public Vector2 moveBy { get; set; }

    /// <summary>Counts only while <see cref="moveBy"/> is zero.</summary>
    public Vector2 toAnchoredPosition { get; set; }

    protected override Vector3 Value
    {
        get => Owner.Box.Position.WithZ(0);
        set => Owner.Box.Position = value.XY();
    }

    /// <summary>
    /// From a rest of (10, 20), a moveBy of (0, 5) targets (10, 25).
    /// </summary>
    protected override Vector3 TargetFrom(Vector3 resting) =>
        (moveBy == Vector2.Zero ? toAnchoredPosition : resting.XY() + moveBy).WithZ(0);
}
