namespace Drovanite.Templates.Widgets;

/// <summary>Turns its object on real time.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Speed { get; init; }

    protected override void OnFrame() => Owner.LocalAngle += Speed * Clock.RealDelta;
}
