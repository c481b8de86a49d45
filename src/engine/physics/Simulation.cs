namespace Drovanite.Engine.Physics;

/// <summary>
/// The 2D physics of the scene. Components only describe what they want; the solver's objects are brought in line
/// with them at the start of each step, so anything may be changed at any time.
/// </summary>
public static partial class Simulation
{
    public static readonly Vector2 Gravity = new(0, -14);

    // The solver turns a body by a quarter turn at most per step, which would cap a wheel's speed.
    private const int SubSteps = 3;

    private static readonly TouchLog collisions = new(TouchNotices.OfCollision);
    private static readonly TouchLog overlaps = new(TouchNotices.OfTrigger);
    private static readonly TriggerSweep sweep = new(overlaps);
    private static List<Body> bodies = [];
    private static List<Collider> colliders = [];
    private static List<Joint> joints = [];
    private static Space? space;
    private static bool bodiesAreOrdered;
    private static bool membersHaveChanged;

    /// <summary>
    /// Ends every contact and forgets all history. The next step builds the world anew from the objects as they
    /// stand, so that equal scenes play out equally to the last bit, whatever came before.
    /// </summary>
    public static void Restart()
    {
        collisions.EndAll();
        overlaps.EndAll();
        space = null;
        joints.ForEach(static joint => joint.Forget());
        colliders.ForEach(static collider => collider.Forget());
        bodies.ForEach(static body => body.Forget());
    }

    internal static void Step()
    {
        var current = Synchronize();
        foreach (var body in bodies)
            body.BeforeStep();

        sweep.Gather(current.Figures, Clock.FixedStep);
        for (var i = 0; i < SubSteps; i++)
        {
            current.Advance(Clock.FixedStep / SubSteps);
            current.RecordCollisions(collisions);
            sweep.Test();
        }

        current.World.ClearForces();
        foreach (var body in bodies)
            body.AfterStep();

        collisions.Deliver();
        overlaps.Deliver();
    }

    internal static void Join(Body body)
    {
        Join(bodies, body);
        bodiesAreOrdered = false;
    }

    internal static void Join(Collider collider) => Join(colliders, collider);

    internal static void Join(Joint joint) => Join(joints, joint);

    internal static void Leave(Body body) => bodies.Remove(body);

    internal static void Leave(Collider collider) => colliders.Remove(collider);

    internal static void Leave(Joint joint) => joints.Remove(joint);

    private static void Join<T>(List<T> members, T member)
    {
        members.Add(member);
        membersHaveChanged = true;
    }

    private static Space Synchronize()
    {
        if (space is null)
        {
            // The solver's results depend on the order of its objects; the order of the scene has no history.
            space = new Space();
            (bodies, colliders, joints) = (Running<Body>(), Running<Collider>(), Running<Joint>());
            bodiesAreOrdered = false;
        }

        // A body is placed relative to its parent, which therefore has to be placed first.
        if (!bodiesAreOrdered)
            bodies = [.. bodies.OrderBy(static body => DepthOf(body.Owner))];

        (bodiesAreOrdered, membersHaveChanged) = (true, false);
        foreach (var body in bodies)
            body.Synchronize(space);
        foreach (var collider in colliders)
            collider.Synchronize(space);
        foreach (var joint in joints)
            joint.Synchronize(space);
        return space;
    }

    private static List<T> Running<T>()
        where T : Component => Scene.FindAll<T>().FindAll(static component => component.IsRunning);

    private static int DepthOf(SceneObject node) => node.Parent is null ? 0 : DepthOf(node.Parent) + 1;
}
