namespace Drovanite.Templates.Riders;

/// <summary>
/// The rider after a crash. When the ride lets its bodies go, it takes over the rider's posture and the bike's speed,
/// so that the fall carries on from the last picture.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float LimbMass = 0.012f;
    private const float TrunkMass = 0.05f;
    private const float JointFriction = 0.006f;

    /// <summary>The share of the bike's speed that the rider keeps; with all of it he would slide far out of the scene.</summary>
    private const float SpeedKept = 0.7f;

    private const float ThrowSpeed = 3.5f;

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

    private static SceneObject Part(Bone bone, string sheet)
    {
        var part = bone.Build(sheet);
        (part.Name, part.Layer) = (PartName(bone), Layers.Ragdoll);
        Collider shape =
            bone == Bone.Head
                ? new CircleCollider(0.27f) { Center = bone.Tip }
                : Capsule(bone.Tip, radius: bone == Bone.Torso ? 0.17f : 0.09f);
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
        }
    }
}
