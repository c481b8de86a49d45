/*
 * Builds the scene objects for the start, the checkpoints, two kinds of wind and the fan. The
 * sized Box lays a trigger on the zone layer, and the first four add tags or behaviour to it. Fan
 * adds no trigger here and only groups pictures under a wind view.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>Triggers that the bike rides through. A box zone is one unit square, and its record's scale sizes it.</summary>
internal static class ZoneTemplates
{
    private const float BreezeForce = 4;
    private const float FanDepth = 0.9f;
    /// <summary>
    /// Over PSWindView.LifetimePerScale this gives the particles' speed, so speed times that
    /// lifetime comes back to 10.
    /// </summary>
    private const float FanReachPerScale = 10;

    public static SceneObject Box() => Box(1, 1, centerY: 0);

    public static SceneObject Box(float width, float height, float centerY) =>
        new SceneObject().Trigger(Layers.Zone, PolygonCollider.Box(width, height, new Vector2(0, centerY)));

    public static SceneObject Start() => Box(12, 8, centerY: 2).Tagged(LevelTags.StartZone).With(new PSStart());

    /// <summary>
    /// Centred at 19, its 42 units reach from -2 to 40, so high jumps still cross it.
    /// </summary>
    public static SceneObject Checkpoint() =>
        Box(1, 42, centerY: 19).Tagged(LevelTags.CheckpointZone).With(new PSCheckpoint());

    /// <summary>
    /// A zone of 10 by 6 at density 0.14 shows 8 gusts, a tiny one still 3. Below a width of 7, the
    /// travel shrinks to fit.
    /// </summary>
    public static SceneObject Wind() =>
        Box()
            .With(
                new PSWind(),
                new DriftRenderer(BurstArt("Gust"), Rect.Around(Vector2.Zero, Vector2.One), travel: new(7, 0))
                {
                    Seconds = 0.8f,
                    Density = 0.14f,
                    Color = Color.White.WithAlpha(0.85f),
                    SortingOrder = DrawOrder.Scenery,
                }
            );

    public static SceneObject PlainWind() => Box().With(new WindBehaviour { force = BreezeForce });

    public static SceneObject Fan() =>
        new SceneObject()
            .With(new PSWindView())
            .Containing(
                Picture("Housing", HazardArt("FanHousing"), DrawOrder.Prop).Placed(0, -FanDepth),
                Blades(-0.78f),
                Blades(0),
                Blades(0.78f),
                Picture(
                    "particles",
                    new ParticleEmitter
                    {
                        Sprites = [BurstArt("Draught")],
                        Color = Color.White.WithAlpha(0.6f),
                        Rate = 9,
                        BirthArea = new(2.8f, 0),
                        StartSpeed = FanReachPerScale / PSWindView.LifetimePerScale,
                        StartSize = 0.2f,
                        SizeFactor = (0.6f, 1.2f),
                        FadeIn = 0.1f,
                        FadeOut = 0.6f,
                        StartsFull = true,
                        Time = EffectTime.Scenery,
                    },
                    DrawOrder.Scenery
                )
            );

    /// <summary>
    /// The scenery clock lags 0.06 seconds per unit, so at unit scale blades 0.78 apart stand about
    /// 33 degrees out of step.
    /// </summary>
    private static SceneObject Blades(float x) =>
        Picture("Blades", new IdleSprite(HazardArt("FanBlades")) { Spin = -700 }, DrawOrder.Prop)
            .Placed(x, 0.32f - FanDepth);
}
