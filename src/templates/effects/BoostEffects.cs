/*
 * Registers one looping effect for each of the four boosts. The private Register ties a boost's
 * name to a clip and to a function that makes its pieces, and the clip finds those pieces by their
 * object names. Piece and Trail make the sprites and particles, and At turns a point measured from
 * the bike's origin into one measured from the mount. The clips are static and shared, while the
 * pieces are made anew for each build.
 */
namespace Drovanite.Templates.Effects;

/// <summary>
/// What shows on a bike while a boost is chosen or on. All run on real time, because they are chosen while the ride
/// stands still, and each keeps to its own place, so that all four can be told apart at once.
/// </summary>
public static class BoostEffects
{
    /// <summary>Where the boost manager puts an effect on the bike.</summary>
    private static readonly Vector2 Mount = new(0.15f, 0.4f);

    private static readonly Vector2 Middle = new(0, 0.62f);

    /// <summary>
    /// Width and height swell in turn: when one is at 1.04 the other is at 1. Both end on their
    /// starting values, so the loop closes without a jump.
    /// </summary>
    private static readonly KeyClip Shimmer = new KeyClip(1.6f)
        .Looped()
        .Track("Shield", Channel.ScaleX, (0, 1), (0.8f, 1.04f, Ease.InOutSine), (1.6f, 1, Ease.InOutSine))
        .Track("Shield", Channel.ScaleY, (0, 1.04f), (0.8f, 1, Ease.InOutSine), (1.6f, 1.04f, Ease.InOutSine))
        .Track("ShieldSparks", Channel.Angle, (0, 0), (1.6f, -120));

    /// <summary>
    /// The field shrinks from 1.5 to 0.9 and then jumps back. Its alpha is 0 at both ends of the
    /// loop, which hides the jump.
    /// </summary>
    private static readonly KeyClip Pull = new KeyClip(0.9f)
        .Looped()
        .Track("Field", Channel.Scale, (0, 1.5f), (0.9f, 0.9f, Ease.InQuad))
        .Track("Field", Channel.Alpha, (0, 0), (0.45f, 0.9f), (0.9f, 0))
        .Track("Magnet", Channel.Angle, (0, -8), (0.45f, 8, Ease.InOutSine), (0.9f, -8, Ease.InOutSine));

    private static readonly KeyClip Flicker = new KeyClip(0.24f)
        .Looped()
        .Track("Flame", Channel.ScaleX, (0, 1), (0.06f, 1.25f), (0.12f, 0.85f), (0.18f, 1.12f), (0.24f, 1))
        .Track("Flame", Channel.ScaleY, (0, 1), (0.06f, 0.85f), (0.12f, 1.15f), (0.24f, 1));

    /// <summary>
    /// The frost ends each loop 120 degrees from where it began, so the restart goes unseen only if
    /// the drawing looks the same after a third of a turn. The shield's sparks follow the same
    /// rule.
    /// </summary>
    private static readonly KeyClip Chill = new KeyClip(2)
        .Looped()
        .Track("FrontFrost", Channel.Angle, (0, 0), (2, -120))
        .Track("BackFrost", Channel.Angle, (0, 0), (2, -120));

    public static void Register()
    {
        Register(
            BoostLineupManager.Invincibility,
            Shimmer,
            () => [Piece("Shield", Middle), Piece("ShieldSparks", Middle)]
        );
        Register(BoostLineupManager.Magnet, Pull, () => [Piece("Field", Middle), Piece("Magnet", new(1.3f, 1.4f))]);
        Register(BoostLineupManager.Fuel, Flicker, () => [Piece("Flame", BikeLooks.ExhaustTip), Embers()]);
        Register(BoostLineupManager.Ice, Chill, () => [Frost("FrontFrost", 0.9f), Frost("BackFrost", -0.9f), Snow()]);
    }

    /// <summary>
    /// Takes a function instead of finished pieces, so that each effect built gets objects of its
    /// own.
    /// </summary>
    private static void Register(string boost, KeyClip clip, Func<SceneObject[]> pieces) =>
        Resources.RegisterTemplate(
            $"Prefabs/Effects/Boost_{boost}",
            () =>
                new SceneObject(boost) { Tag = "BoostEffect" }
                    .With(new AnimationMachine("Shown", clip) { Unscaled = true })
                    .Containing(pieces())
        );

    /// <summary>
    /// Names the object after its sprite. A track in the boost's clip has to use that same name.
    /// </summary>
    private static SceneObject Piece(string sprite, Vector2 onBike, int order = BikeOrder.Aura) =>
        At(sprite, onBike).With(new SpriteRenderer { Sprite = BikeEffects.Art(sprite), SortingOrder = order });

    /// <summary>
    /// Both wheels show the same sprite, so each piece is renamed to give the clip two distinct
    /// targets. The trail order puts the frost behind the tyres.
    /// </summary>
    private static SceneObject Frost(string name, float axle) =>
        Piece("Frost", new(axle, 0), BikeOrder.Trail).Named(name);

    private static SceneObject Embers() =>
        At("Embers", BikeLooks.ExhaustTip - new Vector2(0.5f, -0.1f))
            .With(Trail("Spark", size: 0.2f, speed: 3, new Spread(155, 185), area: default));

    /// <summary>
    /// The snow is born across a width of 2.8, or 1.4 to either side of the middle, and so reaches
    /// past both axles at 0.9.
    /// </summary>
    private static SceneObject Snow() =>
        At("Snow", new(0, -0.1f))
            .With(Trail("Snowflake", size: 0.3f, speed: 1.3f, new Spread(70, 150), new(2.8f, 0.4f)));

    /// <summary>
    /// At a rate of 16 and a lifetime of 0.7, about 11 particles are alive at once, within the
    /// capacity of 16.
    /// </summary>
    private static ParticleEmitter Trail(string sprite, float size, float speed, Spread direction, Vector2 area) =>
        new()
        {
            Sprites = [BikeEffects.Art(sprite)],
            SortingOrder = BikeOrder.Aura,
            Time = EffectTime.Scenery,
            Rate = 16,
            Capacity = 16,
            BirthArea = area,
            Direction = direction,
            StartSpeed = speed,
            StartSize = size,
            SizeFactor = new Spread(0.6f, 1.2f),
            StartLifetime = 0.7f,
            Spin = new Spread(-180, 180),
            Growth = 0.4f,
            FadeIn = 0.1f,
        };

    /// <summary>
    /// The effect's own origin will lie at Mount, so that offset is taken off here. Middle, at (0,
    /// 0.62), becomes (-0.15, 0.22).
    /// </summary>
    private static SceneObject At(string name, Vector2 onBike) =>
        new(name) { LocalPosition = (onBike - Mount).WithZ(0) };
}
