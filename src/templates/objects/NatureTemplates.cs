/*
 * Builds the bird, the puddle and the leaf pile. The bird has two machines that both wait: one on
 * "Bird" carries the body away, and one on the body beats the wing, so the wing follows the flight
 * without a track for it. Puddle and leaf pile share Scattering, which joins a picture, a low
 * trigger box and a particle child, and differ in their emitters.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>Birds, puddles and leaves, which react to the bike without touching it.</summary>
internal static class NatureTemplates
{
    private const float FlightSeconds = 4;

    /// <summary>
    /// The bird darts off, then climbs evenly to (48, 34). Its scale falls from 0.8 to 0 in the
    /// last second, so it shrinks out of sight instead of stopping in the air.
    /// </summary>
    private static readonly KeyClip Flight = new KeyClip(FlightSeconds)
        .Track("Birdy_body", Channel.X, (0, 0), (0.5f, 3.5f, Ease.InQuad), (FlightSeconds, 48))
        .Track("Birdy_body", Channel.Y, (0, 0), (0.5f, 3.5f), (FlightSeconds, 34))
        .Track("Birdy_body", Channel.Angle, (0, 0), (0.15f, 18))
        .Track("Birdy_body", Channel.Scale, (0, 1), (FlightSeconds - 1, 0.8f), (FlightSeconds, 0));

    /// <summary>
    /// The last keys repeat the first, angle 0 and scale 1, so the loop has no jump. The path is
    /// relative to "Birdy_body", which carries this machine.
    /// </summary>
    private static readonly KeyClip Flap = new KeyClip(0.2f)
        .Track("Wing", Channel.Angle, (0, 0), (0.06f, -85, Ease.OutQuad), (0.16f, 55, Ease.InOutSine), (0.2f, 0))
        .Track("Wing", Channel.Scale, (0, 1), (0.06f, 1.5f), (0.16f, 1.35f), (0.2f, 1))
        .Looped();

    public static SceneObject Bird() =>
        new SceneObject()
            .With(new PSBird())
            .Containing(
                new SceneObject("Bird")
                    .Tagged(LevelTags.Bird)
                    .With(Waiting("Birdy_flight", Flight), new BirdBehaviour())
                    .Containing(
                        Picture("Birdy_body", new IdleSprite(NatureArt("Bird")) { Rock = 4 }, DrawOrder.Prop)
                            .With(Waiting("Birdy", Flap))
                            .Containing(Picture("Wing", NatureArt("Wing"), DrawOrder.Halo).Placed(0.1f, 0.44f))
                    )
            );

    public static SceneObject Puddle()
    {
        var drops = Bursts.Debris(30, 0.6f, BurstArt("Drop"));
        (drops.Direction, drops.BirthArea) = ((25, 125), new Vector2(3, 0));
        (drops.FacesVelocity, drops.StartAngle, drops.Spin) = (true, 0, 0);
        return new SceneObject()
            .With(new PSPuddle())
            .Containing(Scattering("Puddle", width: 4, drops).Tagged(LevelTags.Puddle).With(new PuddleBehaviour()));
    }

    public static SceneObject LeafPile()
    {
        // Three sprites share one burst. Gravity of -7 instead of -22, with drag and sway, makes
        // the leaves float down, and they live longer to have time for it.
        var leaves = Bursts.Debris(34, 0.62f, NatureArt("LeafRed"), NatureArt("LeafOrange"), NatureArt("LeafYellow"));
        (leaves.Direction, leaves.BirthArea, leaves.StartSpeed) = ((15, 110), new Vector2(2.4f, 0.6f), 19);
        (leaves.Gravity, leaves.Drag, leaves.Sway, leaves.StartLifetime) = (new(0, -7), 2.6f, 1.5f, 2.2f);
        return new SceneObject().Containing(
            Scattering("LeafPile", width: 3, leaves).Tagged(LevelTags.LeafPile).With(new LeafPileBehaviour())
        );
    }

    /// <summary>
    /// The name is also the art name in the Nature sheet. The trigger box stands on the ground,
    /// from 0 to 0.8, and lets the bike pass through.
    /// </summary>
    private static SceneObject Scattering(string name, float width, ParticleEmitter particles) =>
        Picture(name, NatureArt(name), DrawOrder.Prop)
            .Trigger(Layers.Zone, PolygonCollider.Box(width, 0.8f, new Vector2(0, 0.4f)))
            .Containing(Picture("Particles", particles, DrawOrder.Debris).Placed(0, 0.3f));
}
