using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Drovanite.Engine.Physics;

/// <summary>
/// A freely turning wheel on a spring, which holds its centre at the anchor and gives along this object's y.
/// </summary>
public sealed class WheelJoint() : Joint
{
    private const float StopDistance = 2;

    public WheelJoint(Body wheel)
        : this() => Connected = wheel;

    /// <summary>The spring's swings per second.</summary>
    public float Frequency { get; init; } = 6;

    /// <summary>1 is just enough to keep the spring from overshooting.</summary>
    public float Damping { get; init; } = 0.8f;

    /// <summary>How far the wheel can rise above the anchor.</summary>
    public float Compression { get; init; } = 0.3f;

    /// <summary>How far the wheel can hang below the anchor.</summary>
    public float Droop { get; init; } = 0.15f;

    private protected override SolverJoint[] Link(SolverBody own, SolverBody other, Vector2 anchor)
    {
        var up = own.GetWorldVector(Vector2.UnitY.ToSolver());
        var spring = new SolverWheelJoint(own, other, default, up)
        {
            LocalAnchorA = anchor.ToSolver(),
            Frequency = Frequency,
            DampingRatio = Damping,
        };
        return [spring, Stop(-StopDistance, Compression), Stop(StopDistance, Droop)];

        // The solver's wheel joint has no limits, so a rope from either side ends the travel.
        RopeJoint Stop(float height, float travel) =>
            new(own, other, (anchor + Vector2.UnitY * height).ToSolver(), default)
            {
                MaxLength = StopDistance + travel,
            };
    }
}
