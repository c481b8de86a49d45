/*
 * Carries a body's settings and pose into the physics solver and brings the result back.
 * Synchronize creates or corrects the solver body, BeforeStep hands over mass, velocities and
 * forces, and AfterStep moves the object once the solver has run. The fields position and radians
 * hold the pose in the world, and seenPose tells a move made from outside from the one AfterStep
 * wrote. Handle is null until the first Synchronize and again after Forget.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Drovanite.Engine.Physics;

public sealed partial class Body
{
    [Transient]
    private int? seenPose;

    [Transient]
    private bool wasMoved;

    [Transient]
    private (float Mass, float? Inertia, Vector2? Center)? appliedMass;

    [field: Transient]
    internal SolverBody? Handle { get; private set; }

    protected override void OnEnabled()
    {
        Simulation.Join(this);
        ReattachColliders();
    }

    protected override void OnDisabled()
    {
        Simulation.Leave(this);
        // Takes the fixtures along, so a collider's Withdraw later finds a host without a World
        // and leaves it alone.
        Handle?.World.Remove(Handle);
        Forget();
        ReattachColliders();
    }

    internal void Forget()
    {
        (Handle, seenPose, appliedMass) = (null, null, null);
        (radians, force, torque) = (0, Vector2.Zero, 0);
    }

    /// <summary>The solver works the mass out anew whenever a shape comes or goes.</summary>
    internal void ShapeChanged() => appliedMass = null;

    internal void Synchronize(Space space)
    {
        FollowObject();
        var kind = Kinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Handle ??= space.World.CreateBody(position.ToSolver(), radians, kind);
        if (Handle.BodyType != kind || Handle.FixedRotation != FixedRotation)
        {
            (Handle.BodyType, Handle.FixedRotation, Handle.Awake) = (kind, FixedRotation, true);
            ShapeChanged();
        }

        if (wasMoved)
        {
            var target = position.ToSolver();
            Handle.SetTransformIgnoreContacts(ref target, radians);
            Handle.Awake = true;
            wasMoved = false;
        }
    }

    internal void BeforeStep()
    {
        if (Handle is not { } handle)
            return;

        if (appliedMass != (Mass, Inertia, CenterOfMass))
            ApplyMass(handle);

        (handle.LinearDamping, handle.AngularDamping) = (LinearDrag, AngularDrag);
        (handle.SleepingAllowed, handle.IgnoreCCD, handle.IgnoreGravity) = (CanSleep, !Swept, GravityScale != 1);
        (handle.LinearVelocity, handle.AngularVelocity) = (Velocity.ToSolver(), radiansPerSecond);
        // The solver's own gravity is off here, so the scaled pull is added as a force: scale 0.5
        // and mass 2 give (0, -14).
        if (handle.IgnoreGravity)
            force += Simulation.Gravity * GravityScale * Mass;
        // Applying a force wakes the body, so a zero one would keep it from sleeping.
        if (force != Vector2.Zero)
            handle.ApplyForce(force.ToSolver(), handle.WorldCenter);
        if (torque != 0)
            handle.ApplyTorque(torque);
        (force, torque) = (Vector2.Zero, 0);
    }

    internal void AfterStep()
    {
        // A kinematic body at rest goes wherever its parent takes it.
        if (Handle is null || (Kinematic && Velocity == Vector2.Zero && radiansPerSecond == 0))
            return;

        (position, radians) = (Handle.Position.FromSolver(), Handle.Rotation);
        (Velocity, radiansPerSecond) = (Handle.LinearVelocity.FromSolver(), Handle.AngularVelocity);
        var local = Owner.Parent?.ToLocal(position.WithZ(Owner.Position.Z)).XY() ?? position;
        Owner.LocalPosition = local.WithZ(Owner.LocalPosition.Z);
        Owner.Angle = float.RadiansToDegrees(radians);
        // Keeps FollowObject from taking the pose just written for an outside move.
        seenPose = Owner.PoseVersion;
    }

    private void FollowObject()
    {
        if (seenPose == Owner.PoseVersion)
            return;

        seenPose = Owner.PoseVersion;
        position = Owner.Position.XY();
        // Adds only the difference, to keep whole turns: from 370 degrees, an object angle of 20
        // adds 10 and gives 380.
        radians += float.DegreesToRadians(Maths.DeltaAngle(float.RadiansToDegrees(radians), Owner.Angle));
        wasMoved = true;
    }

    private void ApplyMass(SolverBody handle)
    {
        appliedMass = (Mass, Inertia, CenterOfMass);
        if (Kinematic)
            return;

        handle.ResetMassData();
        var centroid = handle.LocalCenter.FromSolver();
        // Read before Mass and LocalCenter are overwritten. Taking off the squared distance of the
        // centroid leaves the inertia about it: a disc of radius 1 placed 2 away has 4.5 - 4 = 0.5
        // per unit of mass.
        var inertiaPerMass = handle.Inertia / handle.Mass - centroid.LengthSquared();
        var center = CenterOfMass ?? centroid;
        handle.Mass = Mass;
        handle.LocalCenter = center.ToSolver();

        // The solver takes the inertia about the origin.
        handle.Inertia = (Inertia ?? Mass * (inertiaPerMass > 0 ? inertiaPerMass : 1)) + Mass * center.LengthSquared();
    }

    /// <summary>
    /// Switching this body on or off changes what carries the colliders below, so they are placed
    /// again at the next Synchronize.
    /// </summary>
    private void ReattachColliders()
    {
        foreach (var collider in Owner.FindAllBelow<Collider>())
            collider.Invalidate();
    }
}
