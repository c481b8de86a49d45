/*
 * Registers the crash animation and the two particle materials, and builds the emitter for what
 * rises from the rider's head. The crash is a shock ring, a burst and a fan of stars, all moved by
 * one clip that is made once and shared by each crash. Crash and BangClip must agree on the object
 * names, since the clip's tracks find their pieces by them.
 */
namespace Drovanite.Templates.Effects;

/// <summary>The bang of a crash, and the snores or bubbles that rise from the rider afterwards.</summary>
public static class CrashEffects
{
    /// <summary>
    /// Sets both the number of star objects and the number of star tracks. It must be at least 2,
    /// because the angles are spaced by dividing by one less than this.
    /// </summary>
    private const int StarCount = 6;

    private static readonly KeyClip Bang = BangClip();

    public static void Register()
    {
        Resources.RegisterTemplate("Prefabs/AnimatedObjects/Crash", Crash);
        Resources.Register(
            "visuals/Materials/particle_Bubble",
            () => new Material { Sprite = BikeEffects.Art("Bubble") }
        );
        Resources.Register("visuals/Materials/particle_Z", () => new Material { Sprite = BikeEffects.Art("Z") });
    }

    /// <summary>The ride gives it its material. The particles rise by buoyancy, whichever way the head lies.</summary>
    public static SceneObject FlightParticle() =>
        new SceneObject("FlightParticle") { LocalPosition = Bone.Head.Tip.WithZ(0) }.With(
            new ParticleEmitter
            {
                SortingOrder = BikeOrder.Crash,
                Rate = 2.6f,
                Capacity = 8,
                StartSpeed = 0,
                StartSize = 0.2f,
                SizeFactor = new Spread(0.8f, 1.2f),
                StartLifetime = 1.7f,
                StartAngle = new Spread(-15, 15),
                Gravity = new Vector2(1, 4),
                Drag = 2.4f,
                Sway = 0.5f,
                Growth = 2.8f,
                FadeIn = 0.25f,
            }
        );

    private static SceneObject Crash() =>
        new SceneObject("Crash").Containing(
            new SceneObject("animation")
                .With(new AnimationMachine("Crash", Bang))
                .Containing(Piece("Shock", "Shock"), Piece("Burst", "Burst"))
                .Containing(Enumerable.Range(0, StarCount).Select(i => Piece($"Star{i}", "Star")))
        );

    /// <summary>
    /// The name is separate from the sprite because the six stars share one picture but need a
    /// track each.
    /// </summary>
    private static SceneObject Piece(string name, string sprite) =>
        new SceneObject(name).With(
            new SpriteRenderer { Sprite = BikeEffects.Art(sprite), SortingOrder = BikeOrder.Crash }
        );

    /// <summary>
    /// The burst is gone by 0.34 and the shock has faded by 0.4, while the stars fly on until the
    /// clip ends at 0.7.
    /// </summary>
    private static KeyClip BangClip()
    {
        var clip = new KeyClip(0.7f)
            .Track("Burst", Channel.Scale, (0, 0.4f), (0.1f, 1, Ease.OutBack), (0.18f, 1), (0.34f, 0, Ease.InQuad))
            .Track("Burst", Channel.Angle, (0, -12), (0.34f, 10))
            .Track("Shock", Channel.Scale, (0, 0.4f), (0.4f, 2.1f, Ease.OutCubic))
            .Track("Shock", Channel.Alpha, (0.08f, 1), (0.4f, 0));
        for (var i = 0; i < StarCount; i++)
        {
            // Even stars are full size and odd ones 0.7, so large and small alternate around the
            // fan.
            var (star, size) = ($"Star{i}", i % 2 == 0 ? 1 : 0.7f);
            // The stars are 44 degrees apart, from -20 to 200, which leaves a gap at the bottom.
            // Large ones fly 2.1 out and small ones 1.8: star 0 ends near (1.97, -0.72).
            var end = Maths.Direction(-20 + i * 220f / (StarCount - 1)) * (1.1f + size);
            // The height peaks or settles at 0.45 and then drops by 0.25, like a fall. The spin
            // follows the sideways distance, so stars on the left turn the other way from those on
            // the right.
            clip.Track(star, Channel.X, (0, 0), (0.7f, end.X, Ease.OutCubic))
                .Track(star, Channel.Y, (0, 0), (0.45f, end.Y, Ease.OutCubic), (0.7f, end.Y - 0.25f, Ease.InQuad))
                .Track(star, Channel.Angle, (0, 0), (0.7f, -140 * end.X))
                .Track(star, Channel.Scale, (0, 0), (0.1f, size), (0.45f, size), (0.7f, 0, Ease.InQuad));
        }

        return clip;
    }
}
