using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Drovanite.Engine.Physics;

/// <summary>A pin about which the connected body turns. The pose in which it is created is its angle 0.</summary>
public sealed class HingeJoint() : Joint
{
    private Vector2? connectedAnchor;
    private float restAngle;

    public HingeJoint(Body connected)
        : this() => Connected = connected;

    public (float Min, float Max)? Limits { get; set; }

    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor gives to reach its speed. With a speed of 0 it acts as friction.</summary>
    public float MotorTorque { get; set; }

    public float Angle => Turn - restAngle;

    public float Speed => (Connected?.AngularVelocity ?? 0) - (OwnBody?.AngularVelocity ?? 0);

    private float Turn => (Connected?.Rotation ?? 0) - (OwnBody?.Rotation ?? 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (connectedAnchor is not null || Connected is null)
            return;

        connectedAnchor = Connected.Owner.ToLocal(Owner.ToWorld(Anchor.WithZ(0))).XY();
        restAngle = Turn;
    }

    private protected override SolverJoint[] Link(SolverBody own, SolverBody other, Vector2 anchor)
    {
        var otherAnchor = connectedAnchor * Connected?.Owner.WorldScale.XY() ?? Vector2.Zero;
        return [new RevoluteJoint(own, other, anchor.ToSolver(), otherAnchor.ToSolver())];
    }

    private protected override void Adjust(SolverJoint link)
    {
        var hinge = (RevoluteJoint)link;

        // The solver wakes both bodies whenever one of these is set.
        if (hinge.MotorSpeed != float.DegreesToRadians(MotorSpeed) || hinge.MaxMotorTorque != MotorTorque)
        {
            (hinge.MotorSpeed, hinge.MaxMotorTorque) = (float.DegreesToRadians(MotorSpeed), MotorTorque);
            hinge.MotorEnabled = MotorTorque > 0;
        }

        hinge.LimitEnabled = Limits is not null;
        if (Limits is not var (min, max))
            return;

        hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));

        // Bodies that were placed by hand may be whole turns apart, which the limits must not undo.
        var reference = float.DegreesToRadians(restAngle + 360 * MathF.Round((Angle - (min + max) / 2) / 360));
        if (hinge.ReferenceAngle != reference)
            hinge.ReferenceAngle = reference;
    }
}
