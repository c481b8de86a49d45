/*
 * Builds the particle emitters and the bomb blast that the other templates share. Debris, Streaks
 * and Puffs each return a new emitter whose Burst equals its Capacity, so one burst fills it, and
 * callers may change its fields before they wrap it in a Picture. A burst goes off when its object
 * is switched on, so it is normally placed in a hidden parent or hidden itself, and a clip's Shows
 * track sets it off. Blast brings its own waiting clip for this.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>Particles that are thrown once, when their object is switched on.</summary>
internal static class Bursts
{
    public static readonly Vector2 Falling = new(0, -22);

    /// <summary>
    /// Serves both as direction of flight and as starting angle.
    /// </summary>
    private static readonly Spread AllRound = (0, 360);
    /// <summary>
    /// Runs from negative to positive, so pieces may turn either way.
    /// </summary>
    private static readonly Spread Tumbling = (-540, 540);

    /// <summary>
    /// Paths start at the object that carries the machine, hence the leading "Blast". The bang
    /// swells to 1.15 by 0.09 and is gone at 0.3. The ring fades out at 0.35, before its growth
    /// ends at 0.4, so it is never seen standing still. Smoke may live 1.2 seconds, longer than the
    /// clip, which is why no track switches Blast off at the end.
    /// </summary>
    private static readonly KeyClip BlastClip = new KeyClip(0.5f)
        .Shows("Blast")
        .Track("Blast/Bang", Channel.Scale, (0, 0.3f), (0.09f, 1.15f, Ease.OutCubic), (0.3f, 0, Ease.InBack))
        .Track("Blast/Ring", Channel.Scale, (0, 0.4f), (0.4f, 4.2f, Ease.OutCubic))
        .Track("Blast/Ring", Channel.Alpha, (0, 0.9f), (0.35f, 0));

    /// <summary>The "Blast_animation" child of a bomb.</summary>
    public static SceneObject Blast() =>
        new SceneObject("Blast_animation")
            .With(Waiting("Blast", BlastClip))
            .Containing(
                new SceneObject("Blast")
                    .Hidden()
                    .Containing(
                        Picture("Smoke", Puffs("Smoke", count: 9, size: 1.5f, seconds: 1.2f), DrawOrder.Smoke),
                        Picture("Fire", Puffs("Fire", count: 8, size: 1.4f, seconds: 0.5f), DrawOrder.Fire),
                        Picture("Ring", BurstArt("Ring"), DrawOrder.Smoke),
                        Picture("Bang", BurstArt("Bang"), DrawOrder.Fire),
                        Picture("Sparks", Streaks(14, 22, Color.Hex(0xFFD43B), Color.Hex(0xFF8A1F)), DrawOrder.Debris)
                    )
            );

    /// <summary>
    /// Comes without Hidden, so the caller must put it under a hidden parent, as the plank does
    /// with "Broken" and the crates do with "Pop".
    /// </summary>
    public static SceneObject Splinters() =>
        Picture("Splinters", Debris(12, 0.75f, BurstArt("Splinter")), DrawOrder.Debris);

    /// <summary>
    /// Starts from Debris and replaces its fall with drag, so the sparkles slow down and hang in
    /// the air. Like Splinters it is returned switched on.
    /// </summary>
    public static SceneObject Sparkles(params Color[] colors)
    {
        var sparkles = Debris(18, 0.7f, BurstArt("Sparkle"));
        (sparkles.Colors, sparkles.Gravity, sparkles.Drag, sparkles.Growth) = (colors, Vector2.Zero, 3.5f, 0.2f);
        return Picture("Sparkles", sparkles, DrawOrder.Debris);
    }

    /// <summary>
    /// The defaults suit heavy scraps that fly out, tumble and fall. Confetti, leaves, drops and
    /// shards all start here and override what differs, so a change to a default reaches those that
    /// don't set it.
    /// </summary>
    public static ParticleEmitter Debris(int count, float size, params Sprite[] sprites) =>
        new()
        {
            Sprites = sprites,
            Burst = count,
            Capacity = count,
            Direction = AllRound,
            StartSpeed = 11,
            SpeedFactor = (0.35f, 1),
            StartSize = size,
            SizeFactor = (0.55f, 1.15f),
            StartLifetime = 0.9f,
            LifetimeFactor = (0.7f, 1),
            StartAngle = AllRound,
            Spin = Tumbling,
            Gravity = Falling,
        };

    /// <summary>
    /// FacesVelocity gives a streak its angle, so no start angle or spin is set.
    /// </summary>
    public static ParticleEmitter Streaks(int count, float speed, params Color[] colors) =>
        new()
        {
            Sprites = [BurstArt("Spark")],
            Colors = colors,
            Burst = count,
            Capacity = count,
            Direction = AllRound,
            StartSpeed = speed,
            SpeedFactor = (0.6f, 1),
            StartSize = 1.5f,
            StartLifetime = 1,
            LifetimeFactor = (0.7f, 1),
            FacesVelocity = true,
            Gravity = new(0, -4),
            Drag = 3.6f,
            Growth = 0.35f,
        };

    /// <summary>
    /// Gravity points upwards here, so puffs rise while debris falls.
    /// </summary>
    private static ParticleEmitter Puffs(string art, int count, float size, float seconds) =>
        new()
        {
            Sprites = [BurstArt(art)],
            Burst = count,
            Capacity = count,
            Direction = AllRound,
            StartSpeed = 9,
            SpeedFactor = (0.3f, 1),
            StartSize = size,
            SizeFactor = (0.7f, 1.2f),
            StartLifetime = seconds,
            LifetimeFactor = (0.6f, 1),
            Spin = (-50, 50),
            Gravity = new(0, 7),
            Drag = 4,
            Growth = 1.5f,
            FadeOut = 0.5f,
        };
}
