using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Drovanite.Engine.Physics;

/// <summary>
/// Ties a body to the body of this object, or to the world if it has none. The two pass through each other.
/// </summary>
public abstract class Joint : Component
{
    [Transient]
    private SolverJoint[] links = [];

    public Body? Connected { get; init; }

    /// <summary>In this object's space.</summary>
    public Vector2 Anchor { get; init; }

    [field: Transient]
    private protected Body? OwnBody { get; private set; }

    protected override void OnCreated() => OwnBody = Owner.TryGet<Body>();

    protected override void OnEnabled() => Simulation.Join(this);

    protected override void OnDisabled()
    {
        Simulation.Leave(this);
        Release();
    }

    internal void Forget() => links = [];

    internal void Synchronize(Space space)
    {
        var own = OwnBody is null ? space.Ground : OwnBody.Handle;
        if (own is null || Connected?.Handle is not { } other)
            return;

        if (links is not [var first, ..] || first.BodyA != own || first.BodyB != other)
        {
            Release();
            var anchor = OwnBody is null ? Owner.ToWorld(Anchor.WithZ(0)).XY() : Anchor * Owner.WorldScale.XY();
            links = Link(own, other, anchor);
            foreach (var link in links)
                space.World.Add(link);
        }

        // Between two bodies that both go where they are put, a joint holds nothing, yet the solver would work it out
        // in every iteration.
        var holds = own.BodyType == BodyType.Dynamic || other.BodyType == BodyType.Dynamic;
        foreach (var link in links)
            link.Enabled = holds;
        Adjust(links[0]);
    }

    /// <summary>Makes the solver's joints; the anchor is in the space of the own body.</summary>
    private protected abstract SolverJoint[] Link(SolverBody own, SolverBody other, Vector2 anchor);

    /// <summary>Hands the settings to the first of them before each step.</summary>
    private protected virtual void Adjust(SolverJoint link) { }

    private void Release()
    {
        // The solver has already dropped the joints of a body that left.
        foreach (var link in links)
            link.World?.Remove(link);
        Forget();
    }
}
