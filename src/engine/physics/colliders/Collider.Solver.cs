/*
 * Keeps a collider's fixtures and its figures in the index in line with its settings and pose.
 * Changes only clear isCurrent; the next Synchronize withdraws the old placement and builds a new
 * one. Fixtures go on the carrying body's Handle, or on a solver body made for this collider if
 * nothing carries it, while a trigger has figures alone. Bodies have to be synchronized first, so
 * that Handle exists.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Drovanite.Engine.Physics;

public abstract partial class Collider
{
    [Transient]
    private Placement? placement;

    [Transient]
    private bool isCurrent;

    [Transient]
    private int seenPose;

    protected override void OnEnabled() => Simulation.Join(this);

    protected override void OnDisabled()
    {
        Simulation.Leave(this);
        Withdraw();
    }

    protected internal override void OnLayerChanged() => Invalidate();

    internal void Invalidate() => isCurrent = false;

    /// <summary>
    /// Leaves the solver untouched, which suits a space that is dropped whole; Withdraw does the
    /// removing.
    /// </summary>
    internal void Forget() => (placement, isCurrent) = (null, false);

    internal void Synchronize(Space space)
    {
        if (isCurrent && seenPose == Owner.PoseVersion)
            return;

        seenPose = Owner.PoseVersion;
        var body = Body;
        var frame = body is null ? Owner.WorldMatrix.Flattened() : FrameOn(body);
        // A collider that rides its body gets new pose versions but the same frame, so its
        // fixtures and contacts survive.
        if (isCurrent && placement?.Carrier == body && placement?.Frame == frame)
            return;

        Withdraw();
        var outline = OutlineIn(frame);
        var host = body?.Handle ?? (IsTrigger ? null : space.World.CreateBody());
        Fixture[] fixtures = host is null || IsTrigger ? [] : [.. SolidShapes(outline).Select(host.CreateFixture)];
        var material = Material ?? PhysicsMaterial.Default;
        foreach (var fixture in fixtures)
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, material.Friction, material.Bounce);

        placement = new Placement(space, body, frame, host, fixtures, space.Figures.Add(this, outline, body?.Handle));
        if (!IsTrigger)
            body?.ShapeChanged();
        isCurrent = true;
    }

    /// <summary>Made of local poses alone, so that rounding cannot make it change while the body travels.</summary>
    private Matrix3x2 FrameOn(Body body)
    {
        var frame = Matrix3x2.Identity;
        for (var node = Owner; node != body.Owner && node is not null; node = node.Parent)
        {
            frame *= Matrix3x2.CreateScale(node.LocalScale.XY());
            frame *= Matrix4x4.CreateFromQuaternion(node.LocalRotation).Flattened();
            frame.Translation += node.LocalPosition.XY();
        }

        // The body's position and rotation stay out, as its Handle supplies them; only its scale
        // counts. A child at (2, 0) under a body scaled by 3 lands at (6, 0).
        return frame * Matrix3x2.CreateScale(body.Owner.WorldScale.XY());
    }

    private void Withdraw()
    {
        if (placement is not var (space, carrier, _, host, fixtures, figures))
            return;

        Forget();
        space.Figures.Remove(figures);
        // Nothing is left to detach if the host has already gone from its world, or if a carried
        // collider had no fixtures.
        if (host?.World is null || fixtures.Length == 0 && carrier is not null)
            return;

        if (carrier is null)
        {
            space.World.Remove(host);
            return;
        }

        foreach (var fixture in fixtures)
            host.Remove(fixture);
        carrier.ShapeChanged();
    }

    /// <summary>What stands for the collider in one space.</summary>
    private sealed record Placement(
        Space Space,
        Body? Carrier,
        Matrix3x2 Frame,
        SolverBody? Host,
        Fixture[] Fixtures,
        Figure[] Figures
    );
}
