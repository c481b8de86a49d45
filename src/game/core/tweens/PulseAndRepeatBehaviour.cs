namespace Drovanite.Game.Core;

/// <summary>Pulses its element's size.</summary>
public sealed class PulseAndRepeatBehaviour() : RepeatingTweenBehaviour("pulse_")
{
    public Vector3 scaleBy { get; set; }

    /// <summary>Counts only while <see cref="scaleBy"/> is zero.</summary>
    public Vector3 toLocalScale { get; set; }

    protected override Vector3 Value
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = value;
    }

    protected override Vector3 TargetFrom(Vector3 resting) =>
        scaleBy == Vector3.Zero ? toLocalScale : resting + scaleBy;
}
