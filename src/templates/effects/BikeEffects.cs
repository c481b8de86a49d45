/*
 * Builds the two particle effects of a riding bike. The exhaust smoke is made directly by
 * BikeLooks as a part of the bike, while the dirt is registered as a template of its own. Both
 * pass their emitter through Particles, which gives it the trail's sorting order and leaves it
 * switched off at first. Art also serves the boost and crash effects, which draw from the same
 * sheet.
 */
namespace Drovanite.Templates.Effects;

/// <summary>What a bike leaves behind: the dirt of its wheels and the smoke of its exhaust.</summary>
public static class BikeEffects
{
    private const string Sheet = "visuals/Sprites/Bikes/Effects";

    /// <summary>
    /// Dirt asks Soil for its colours each time it runs, so they come from the level present at
    /// that moment and not from the time of registration.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate("Prefabs/Effects/Dirt", Dirt);

    /// <summary>
    /// About 23 puffs are alive at once, from a rate of 46 and a lifetime of 0.5, which fits the
    /// capacity of 32. Raising the rate or lifetime calls for a larger capacity too. The upward
    /// gravity makes the smoke rise while drag slows it.
    /// </summary>
    public static SceneObject ExhaustSmoke() =>
        new SceneObject(BikeParts.ExhaustSmoke) { LocalPosition = BikeLooks.ExhaustTip.WithZ(0) }
            .With(new ExhaustBehaviour())
            .Containing(
                Particles(
                    new ParticleEmitter
                    {
                        Sprites = [Art("Puff")],
                        Color = Color.Hex(0xF2F5FA, alpha: 0.5f),
                        Rate = 46,
                        Capacity = 32,
                        Direction = new Spread(155, 180),
                        StartSpeed = 2,
                        StartSize = 0.22f,
                        SizeFactor = new Spread(0.7f, 1.3f),
                        StartLifetime = 0.5f,
                        StartAngle = new Spread(0, 360),
                        Spin = new Spread(-90, 90),
                        Gravity = new Vector2(0, 2),
                        Drag = 2,
                        Growth = 3.4f,
                        FadeOut = 0.9f,
                    }
                )
            );

    internal static Sprite Art(string name) => SpriteSheet.Get(Sheet, name);

    /// <summary>A rooster tail. It travels with its object, which the wheel keeps on the ground with x pointing ahead.</summary>
    private static SceneObject Dirt() =>
        new SceneObject("Dirt").Containing(
            Particles(
                new ParticleEmitter
                {
                    Sprites = [Art("Clod"), Art("Grit"), Art("Grit"), Art("Dust"), Art("Dust")],
                    Colors = Soil.ColorsOfLevel(),
                    CarriesParticles = true,
                    Rate = 70,
                    Capacity = 40,
                    BirthArea = new Vector2(0.3f, 0),
                    Direction = new Spread(138, 165),
                    StartSpeed = 7.5f,
                    SpeedFactor = new Spread(0.55f, 1.1f),
                    StartSize = 0.42f,
                    SizeFactor = new Spread(0.6f, 1.2f),
                    StartLifetime = 0.42f,
                    LifetimeFactor = new Spread(0.7f, 1.1f),
                    StartAngle = new Spread(0, 360),
                    Spin = new Spread(-400, 400),
                    Gravity = new Vector2(0, -6),
                    Growth = 1.3f,
                    FadeOut = 0.5f,
                }
            )
        );

    /// <summary>The child whose emitter the ride switches on and off.</summary>
    private static SceneObject Particles(ParticleEmitter emitter)
    {
        (emitter.PlaysWhenEnabled, emitter.SortingOrder) = (false, BikeOrder.Trail);
        // The two settings above are written over whatever the caller put in its initialiser, so a
        // sorting order given there has no effect.
        return new SceneObject("particles").With(emitter);
    }
}
