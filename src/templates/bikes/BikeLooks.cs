/*
 * Hangs the drawn parts of a bike on a body that BikeTemplates has already given its physics and
 * wheels. Dress adds the frame parts and exhaust smoke that both bikes share, then either the
 * stock bodywork or empty mounts for multiplayer parts. The fork and swing arm get
 * SuspensionLinks, which turn and shift them as the wheels move.
 */
namespace Drovanite.Templates.Bikes;

/// <summary>Everything that is seen of the two bikes. All parts but the wheels are drawn around the bike's origin.</summary>
public static class BikeLooks
{
    private const string Sheet = "visuals/Sprites/Bikes/Bike";

    /// <summary>
    /// Measured from the bike's origin. The exhaust smoke and the fuel boost's flame and embers are
    /// all placed by this point, so it has to move along with the drawn exhaust.
    /// </summary>
    public static readonly Vector2 ExhaustTip = new(-1.33f, 0.7f);

    private static readonly Vector2 SteeringHead = new(0.5f, 0.98f);
    private static readonly Vector2 SwingArmPivot = new(-0.26f, 0.1f);

    /// <summary>Adds the looks to a body that already has its two wheels.</summary>
    public static void Dress(SceneObject body, bool multiplayer)
    {
        // Both wheels must stand in their resting places by now, because each SuspensionLink
        // records its wheel's position when it is constructed and measures later turns against it.
        var (front, back) = (body.Child(BikeParts.FrontWheel), body.Child(BikeParts.BackWheel));
        // Fork leg and fork tube share the steering head as mount but are fixed at opposite ends:
        // the leg follows the axle and the tube stays at the frame, so the two slide along each
        // other.
        body.With(new ColorMePretty())
            .Containing(
                Part("SwingArm", BikeOrder.Frame).With(new SuspensionLink(back, SwingArmPivot, ridesOnAxle: true)),
                Part("ForkLeg", BikeOrder.Frame).With(new SuspensionLink(front, SteeringHead, ridesOnAxle: true)),
                Part("Chassis", BikeOrder.Frame),
                Part("ForkTube", BikeOrder.Frame).With(new SuspensionLink(front, SteeringHead, ridesOnAxle: false)),
                Part("Handlebar", BikeOrder.Frame),
                Part("Seat", BikeOrder.Seat),
                BikeEffects.ExhaustSmoke()
            );

        if (multiplayer)
            AddUpgradeMounts(body, front, back);
        else
            AddStockParts(body, front, back);
    }

    /// <summary>
    /// These mounts start without sprites, so a multiplayer bike has no exhaust, bodywork or tyres
    /// until parts are put on it.
    /// </summary>
    private static void AddUpgradeMounts(SceneObject body, SceneObject front, SceneObject back)
    {
        body.Containing(new SceneObject("MpBike_parts"));
        front.Containing(new SceneObject("Tire_front"));
        back.Containing(new SceneObject("Tire_back"));
    }

    private static void AddStockParts(SceneObject body, params ReadOnlySpan<SceneObject> wheels)
    {
        body.Containing(
            Part("Exhaust", BikeOrder.Exhaust),
            Part("FrontGuard", BikeOrder.Bodywork),
            Part("Bodywork", BikeOrder.Bodywork),
            Decal("Bike_decal", BikeOrder.Bodywork).With(new ColorReceiver { group = "bike-1" }),
            Part("Trim", BikeOrder.Bodywork),
            Decal("Number_decal", BikeOrder.Bodywork)
        );
        foreach (var wheel in wheels)
            wheel.Containing(Part("Wheel", BikeOrder.Tyre), Decal("Tire_decal", BikeOrder.Tyre));
    }

    /// <summary>
    /// Build throws a KeyNotFoundException if the sheet has no layers of this name, so a misspelt
    /// part fails when a bike is built, not at registration.
    /// </summary>
    private static SceneObject Part(string name, int order) => new LayeredArt(Sheet, name).Build(order);

    /// <summary>The rider's style supplies the sprite.</summary>
    private static SceneObject Decal(string name, int order) =>
        new SceneObject(name).With(new SpriteRenderer { SortingOrder = order });
}
