namespace Drovanite.Game.Ride;

/// <summary>A virtual axis that glides to where an on-screen button puts it.</summary>
/// <param name="gravity">The speed of the return to 0.</param>
/// <param name="sensitivity">The speed towards any other target.</param>
/// <param name="dead">Smaller values count as 0.</param>
/// <param name="snap">Whether it jumps to 0 when the target changes sides.</param>
public sealed class UIInputAxis(float gravity, float sensitivity, float dead, bool snap)
{
    private float target;
    private float lastTarget;

    public float value { get; private set; }

    public void Aim(float newTarget) => (lastTarget, target) = (target, newTarget);

    public void Reset() => value = target = lastTarget = 0;

    public void Advance(float seconds)
    {
        if (snap && lastTarget * target < 0)
            (value, lastTarget) = (0, target);

        value = Maths.Lerp(value, target, seconds * (target == 0 ? gravity : sensitivity));
        if (Math.Abs(value) < dead)
            value = 0;
    }
}
