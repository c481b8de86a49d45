using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Drovanite.Engine.Physics;

/// <summary>
/// One life of the physical world: the solver with the solid shapes, and our own index of all shapes.
/// </summary>
internal sealed class Space
{
    private SolverIterations iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,

        // A force has to last through every sub-step.
        AutoClearForces = false,
    };

    public Space()
    {
        World.ContactManager.ContactFilter = static (a, b) => ColliderOf(a).Meets(ColliderOf(b));
        Ground = World.CreateBody();
    }

    public World World { get; } = new(Simulation.Gravity.ToSolver());

    /// <summary>What a joint holds on to when its object has no body.</summary>
    public SolverBody Ground { get; }

    public FigureIndex Figures { get; } = new();

    public void Advance(float seconds) => World.Step(seconds, ref iterations);

    /// <summary>
    /// Reads the contacts after the solver has run. Its own callbacks forbid most changes, and report each edge of
    /// a collider separately.
    /// </summary>
    public void RecordCollisions(TouchLog log)
    {
        var contacts = World.ContactList;
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;

            var first = ColliderOf(contact.FixtureA);
            var touch = log.Record(first, ColliderOf(contact.FixtureB));
            contact.GetWorldManifold(out var normal, out var points);
            touch.Point = points[0].FromSolver();
            touch.Normal = touch.First == first ? -normal.FromSolver() : normal.FromSolver();
        }
    }

    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;
}
