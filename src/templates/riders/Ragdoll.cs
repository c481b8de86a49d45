namespace Drovanite.Templates.Riders;

/// <summary>
/// The rider after a crash. When the ride lets its bodies go, it takes over the rider's posture and the bike's speed,
/// so that the fall carries on from the last picture.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float LimbMass = 0.025f;
    private const float TrunkMass = 0.05f;
    private const float JointFriction = 0.006f;

    /// <summary>The share of the bike's speed that the rider keeps; with all of it he would slide far out of the scene.</summary>
    private const float SpeedKept = 0.7f;

    private const float ThrowSpeed = 3.5f;
    private const float Clearance = 0.3f;

    /// <summary>Parts the far limbs from the near ones, which they would otherwise hide behind to the end.</summary>
    private const float FlailSpeed = 4;

    [Transient]
    private Body[] bodies = [];

    private bool isFalling;

    public static SceneObject Build(string name, string sheet)
    {
        var parts = Bone.All.ToDictionary(bone => bone, bone => Part(bone, sheet));
        foreach (var (bone, part) in parts)
        {
            if (bone.Parent is not { } parent)
                continue;

            parts[parent]
                .Add(
                    new HingeJoint(part.Get<Body>())
                    {
                        Anchor = bone.Joint,
                        Limits = bone.Swing,
                        MotorTorque = JointFriction,
                    }
                );
        }

        parts[Bone.Head].Containing(CrashEffects.FlightParticle());
        return new SceneObject(name) { Tag = BikeParts.RagdollTag }
            .With(new ColorMePretty(), new Ragdoll())
            .Containing(Bone.All.Select(bone => parts[bone]));
    }

    protected override void OnCreated() => bodies = [.. Bone.All.Select(bone => Owner.Get<Body>(PartName(bone)))];

    protected override void OnPhysicsStep() => FollowRide();

    protected override void OnLateFrame() => FollowRide();

    private static string PartName(Bone bone) =>
        bone == Bone.Torso ? BikeParts.Core
        : bone == Bone.Head ? BikeParts.Helmet
        : bone.Name;

    private static float RadiusOf(Bone bone) =>
        bone == Bone.Head ? 0.28f
        : bone == Bone.Torso ? 0.17f
        : 0.12f;

    private static SceneObject Part(Bone bone, string sheet)
    {
        var part = bone.Build(sheet);
        (part.Name, part.Layer) = (PartName(bone), Layers.Ragdoll);
        Collider shape =
            bone == Bone.Head
                ? new CircleCollider(RadiusOf(bone)) { Center = bone.Tip }
                : Capsule(bone.Tip, RadiusOf(bone));
        shape.Material = Surfaces.Ragdoll;
        var mass = bone == Bone.Torso || bone == Bone.Head ? TrunkMass : LimbMass;
        return part.With(
            new Body
            {
                Kinematic = true,
                Mass = mass,
                LinearDrag = 0.35f,
                AngularDrag = 1.5f,
            },
            shape
        );
    }

    private static PolygonCollider Capsule(Vector2 tip, float radius)
    {
        var along = tip.Normalized() * radius;
        var across = along.Rotated(90);
        return new PolygonCollider([-along, -across, tip - across, tip + along, tip + across, across]);
    }

    private void FollowRide()
    {
        if (isFalling != bodies[0].Kinematic)
            return;

        isFalling = !isFalling;
        foreach (var body in bodies)
            body.Stop();
        if (isFalling && GameManager.playerRider is { } rider && rider.FindAbove<Body>() is { } bike)
            LeaveBike(rider, bike);
    }

    private void LeaveBike(SceneObject rider, Body bike)
    {
        foreach (var (bone, body) in Bone.All.Zip(bodies))
        {
            var posed = rider.Child(bone.Name);
            (body.Position, body.Rotation) = (posed.Position.XY(), posed.Angle);
            body.Velocity = bike.Velocity * SpeedKept + Vector2.UnitY * ThrowSpeed;
            if (bone.IsFar)
                body.Velocity += bone.Tip.Normalized().Rotated(body.Rotation - 90) * FlailSpeed;
        }

        foreach (var (bone, body) in Bone.All.Zip(bodies))
        {
            var lift = WayOutOfGround(bike, body.Owner.ToWorld(bone.Tip.WithZ(0)).XY(), RadiusOf(bone));
            foreach (var lifted in bodies)
                lifted.Position += lift;
        }

        foreach (var body in bodies)
            LiftOutOfGround(bike.Position, body.Owner.Get<Collider>().Bounds.Center);
    }

    /// <summary>
    /// The rider's posture may reach into the ground, which is only a line: a limb that starts behind it stays there.
    /// The bike is known to be on the open side.
    /// </summary>
    private void LiftOutOfGround(Vector2 bike, Vector2 limb)
    {
        List<RayHit> hits = [];
        Simulation.CastRay(bike, limb - bike, Vector2.Distance(bike, limb) + Clearance, hits);
        if (hits.Find(hit => hit.Collider is { IsTrigger: false, Body: null }) is not { Collider: not null } ground)
            return;

        var depth = Vector2.Dot(ground.Point - limb, ground.Normal) + Clearance;
        foreach (var body in bodies)
            body.Position += ground.Normal * Math.Max(0, depth);
    }

    /// <summary>
    /// A crash is noticed only when the rider is already in the ground, and the ground is a mere line that would
    /// hold him under it. The bike's hull is solid, so it is always on the right side.
    /// </summary>
    private static Vector2 WayOutOfGround(Body bike, Vector2 point, float radius)
    {
        List<RayHit> hits = [];
        var reach = point - bike.Position;
        Simulation.CastRay(bike.Position, reach, reach.Length() + radius, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider is { IsTrigger: false, Owner.Layer: Layers.Default } && hit.Collider.Body != bike)
                return hit.Normal * Math.Max(0, Vector2.Dot(hit.Point - point, hit.Normal) + radius);
        }

        return Vector2.Zero;
    }
}
