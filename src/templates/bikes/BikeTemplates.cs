/*
 * Builds the templates of the single-player and multiplayer bikes and of the rider's ragdoll
 * trigger. Bike makes a root that holds the frame, a placeholder for the ragdoll and the magnet.
 * Frame sets up the main body, hull, controls and triggers, then adds the two sprung wheels, and
 * only then calls BikeLooks.Dress, which looks the wheels up by name. Trigger is the shared way to
 * make a collider that senses without pushing.
 */
namespace Drovanite.Templates.Bikes;

/// <summary>
/// The physical side of the two bikes, which differ only in looks. Every level and key tape is made for these
/// values: any change to them changes every ride.
/// </summary>
public static class BikeTemplates
{
    /// <summary>
    /// BikeModels, which builds the 3D bikes, repeats this radius and the half wheelbase as numbers
    /// of its own, and BoostEffects places its frost at the same 0.9. A change here has to be
    /// carried over to them.
    /// </summary>
    private const float WheelRadius = 0.5f;
    private const float HalfWheelbase = 0.9f;

    public static void Register()
    {
        Resources.RegisterTemplate("Prefabs/Bikes/Regular", () => Bike("Regular", multiplayer: false));
        Resources.RegisterTemplate("Prefabs/Bikes/RegularMP", () => Bike("RegularMP", multiplayer: true));
        // Shares its name and layer with the outline on the bike, but carries a
        // RagdollEntityTrigger in place of a BikeEntityTrigger.
        Resources.RegisterTemplate("Prefabs/Riders/" + BikeParts.EntityTrigger, RagdollOutline);
    }

    /// <summary>
    /// The name is also the stem of the children's names: "RegularMP" gives "RegularMPBike" and
    /// "RegularMPRagdoll".
    /// </summary>
    private static SceneObject Bike(string name, bool multiplayer) =>
        new SceneObject(name).Containing(Frame(name + "Bike", multiplayer), Placeholder(name + "Ragdoll"), Magnet());

    /// <summary>Tuned for keys, which know no half measures: quick to answer and quick to let go.</summary>
    private static BikeControl Handling() =>
        new()
        {
            LowPassKernelWidthInSeconds = 0.03f,
            deadZone = 0.1f,
            torqueFlying = 200,
            torqueFlytingForwardCoef = 2.2f,
            maxAngularVelocityAir = 250,
            torqueReductionPassiveAir = 0.15f,
            torqueGround = 1150,
            maxAngularVelocityGround = 58,

            // Letting go of a key must not count as leaning the other way.
            deltaAccelerationThreshold = float.PositiveInfinity,
        };

    private static SceneObject Frame(string name, bool multiplayer)
    {
        var hull = PolygonCollider.Box(1.3f, 0.5f, center: new Vector2(0, 0.4f));
        hull.Material = Surfaces.Hull;
        // The frame's 0.71 and two wheels of 0.14 make a bike of 0.99 in mass. The centre of mass
        // is set by hand, slightly ahead of the origin, and does not follow from the hull.
        var frame = new SceneObject(name) { Tag = BikeParts.PlayerTag }
            .With(
                new Body
                {
                    Mass = 0.71f,
                    Inertia = 0.375f,
                    CenterOfMass = new Vector2(0.06f, 0.14f),
                    CanSleep = false,
                    Swept = false,
                },
                hull,
                Handling(),
                new BikeStateData(),
                new BikeInput(),
                new BikeResetForces(),
                new BikeAchievementGatherer(),
                new IgnoreChildrenCollisions()
            )
            .Containing(Placeholder(BikeParts.Rider), Outline(), Guard());

        // The order counts: Dress needs both wheels as children at x = 0.9 and x = -0.9, where it
        // takes the resting length of the suspension.
        AddWheel(frame, BikeParts.FrontWheel, HalfWheelbase);
        AddWheel(frame, BikeParts.BackWheel, -HalfWheelbase);
        BikeLooks.Dress(frame, multiplayer);
        return frame;
    }

    private static void AddWheel(SceneObject frame, string name, float x)
    {
        var axle = new Vector2(x, 0);
        var body = new Body
        {
            Mass = 0.14f,
            CanSleep = false,
            Swept = false,
        };
        // The sensor reaches 0.1 beyond the tyre, to a radius of 0.6, so it overlaps the ground
        // slightly before the tyre touches and still does so just after it lifts.
        var sensor = Trigger(BikeParts.SensorOf(name), Layers.WheelSensor, new CircleCollider(WheelRadius + 0.1f));
        var wheel = new SceneObject(name)
        {
            Tag = BikeParts.PartTag,
            Layer = Layers.Wheel,
            LocalPosition = axle.WithZ(0),
        }
            .With(body, new CircleCollider(WheelRadius) { Material = Surfaces.Tyre }, new DirtBehaviour())
            .Containing(sensor.With(new BikeTriggerCollision()));
        // The joint sits on the frame and holds the wheel's body. Its anchor is the same point as
        // the wheel's local position, so the spring starts out unstretched.
        frame
            .Containing(wheel)
            .With(
                new WheelJoint(body)
                {
                    Anchor = axle,
                    Frequency = 4.75f,
                    Damping = 0.75f,
                }
            );
    }

    /// <summary>From just above the ground to the rider's head.</summary>
    private static SceneObject Outline()
    {
        // The corners run counter-clockwise around a convex shape. Its lower edge at -0.4 stays
        // 0.1 above the bottom of the wheels, which is at -0.5.
        Vector2[] corners = [new(-1.2f, -0.4f), new(1.2f, -0.4f), new(1.2f, 0.4f), new(0.1f, 1.8f), new(-1.2f, 0.4f)];
        return Trigger(BikeParts.EntityTrigger, Layers.Entity, new PolygonCollider(corners))
            .With(new BikeEntityTrigger());
    }

    /// <summary>
    /// The solid circle around the rider covers heights from 0.7 to 1.9. It starts disabled, so it
    /// takes no part in collisions until it is enabled.
    /// </summary>
    private static SceneObject Guard() =>
        new SceneObject("PlayerCore").Containing(
            new SceneObject(BikeParts.Core).With(
                new CircleCollider(0.6f)
                {
                    Center = new Vector2(0, 1.3f),
                    Material = Surfaces.Hull,
                    Enabled = false,
                },
                new RiderGuard()
            )
        );

    /// <summary>
    /// The magnet hangs beside the frame, not inside it, and has a kinematic body of its own, so
    /// its shape and mass add nothing to the bike's handling.
    /// </summary>
    private static SceneObject Magnet() =>
        Trigger(BikeParts.MagnetTrigger, Layers.Magnet, new CircleCollider(1.3f) { Center = new Vector2(0, 0.55f) })
            .With(new Body { Kinematic = true }, new BikeFreezeTrigger(), new BikeMagnetTrigger());

    /// <summary>Holds the place of a part that depends on the rider's style.</summary>
    private static SceneObject Placeholder(string name) => new SceneObject(name).With(new Nuttn());

    private static SceneObject RagdollOutline() =>
        Trigger(BikeParts.EntityTrigger, Layers.Entity, new CircleCollider(0.4f)).With(new RagdollEntityTrigger());

    /// <summary>
    /// Changes the collider it is given, so each call needs a fresh one.
    /// </summary>
    private static SceneObject Trigger(string name, int layer, Collider shape)
    {
        shape.IsTrigger = true;
        return new SceneObject(name) { Layer = layer }.With(shape);
    }
}
