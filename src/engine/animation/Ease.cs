namespace Drovanite.Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
    InOutElastic,

    /// <summary>Overshoots once, and settles with a small wobble.</summary>
    Spring,

    /// <summary>Keeps the old value and jumps at the end.</summary>
    Hold,
}
