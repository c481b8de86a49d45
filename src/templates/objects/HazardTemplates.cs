/*
 * Builds the spikes, the spring and the two kinds of breakable pane, and lends its Pad shape to
 * the bomb plank. Spikes are a zone with a row of sprites, while springs and panes have a root
 * with a settings component and a child with the behaviour. A pane breaks when its waiting clip is
 * set going, which swaps the whole picture for a burst of shards.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>Spikes, springs and breakable panes.</summary>
internal static class HazardTemplates
{
    private const float PadHeight = 0.25f;
    private const float PaneHeight = 6;

    /// <summary>
    /// Can be this short because the swap takes place at once and the shards then fly on their own.
    /// </summary>
    private static readonly KeyClip Shatter = new KeyClip(0.1f).Hides("Pane").Shows("Shards");

    public static SceneObject Spikes() =>
        ZoneTemplates
            .Box(1, 0.7f, centerY: 0.35f)
            .Tagged(LevelTags.SpikeZone)
            .With(new RowRenderer(HazardArt("Spike"), spacing: 0.78f) { SortingOrder = DrawOrder.Prop });

    public static SceneObject Spring() =>
        new SceneObject()
            .With(new PSSpring())
            .Containing(
                Picture("Spring", HazardArt("Spring"), DrawOrder.Prop).With(Pad(width: 3), new SpringBehaviour()),
                Picture(
                    "Arrows",
                    new DriftRenderer(HazardArt("Chevron"), new Rect(0, 0.5f, 0, 2.2f), travel: new(0, 2.2f)),
                    DrawOrder.Scenery
                )
            );

    public static SceneObject Pane(string art)
    {
        var shards = Bursts.Debris(36, 0.75f, BurstArt("ShardLong"), BurstArt("ShardBroad"));
        // The emitter sits at half the pane's height and its birth area is as tall as the pane, so
        // shards come from the full height, not from one point.
        shards.BirthArea = new Vector2(0.4f, PaneHeight);
        (shards.Direction, shards.StartSpeed) = ((-30, 45), 26);
        // Centred at 3, so the solid part stands on the ground and ends at 6.
        var solid = PolygonCollider.Box(0.5f, PaneHeight, new Vector2(0, PaneHeight / 2));
        solid.Material = Surfaces.Ground;
        return new SceneObject()
            .With(new PSGlass())
            .Containing(
                new SceneObject("Glass")
                    .Tagged(LevelTags.Glass)
                    .With(solid, new GlassBehaviour())
                    .Containing(
                        new SceneObject("parts")
                            .With(Waiting("IceShatter", Shatter))
                            .Containing(
                                Picture("Pane", HazardArt(art), DrawOrder.Prop),
                                Picture("Shards", shards, DrawOrder.Debris).Placed(0, PaneHeight / 2).Hidden()
                            )
                    )
            );
    }

    /// <summary>A low platform with ramped ends, which a wheel rolls onto without a jolt.</summary>
    public static Collider Pad(float width)
    {
        // For width 3 the base runs from -1.5 to 1.5 and the top from -0.8 to 0.8. The width must
        // be more than twice the ramp, 1.4, or the top corners would cross. Each end climbs 0.25
        // over 0.7, about 20 degrees.
        const float ramp = 0.7f;
        var half = width / 2;
        return new PolygonCollider([
            new(-half, 0),
            new(half, 0),
            new(half - ramp, PadHeight),
            new(ramp - half, PadHeight),
        ])
        {
            Material = Surfaces.Ground,
        };
    }
}
