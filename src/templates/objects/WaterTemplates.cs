/*
 * Builds the water zone, the ice block and the splash. The water is one unit square with its
 * surface at y = 0: a trigger and a thin veil on the root, with depths, bubbles and a disabled ice
 * deck as children. A splash is a set of numbered parts, each with its own waiting machine, so all
 * of them must be set going. The clips for the drops are computed once by Arc and shared by all
 * splashes.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>A pool, the ice that covers it and the splash that it throws up.</summary>
internal static class WaterTemplates
{
    private const int Drops = 14;
    private const float SplashSeconds = 1;

    // The deck lies a little above the surface, so that wheels on it are out of the water's drag.
    private const float DeckTop = 0.06f;
    /// <summary>
    /// The deck's centre is 0.06 - 0.25 = -0.19, so it reaches from -0.44 up to 0.06.
    /// </summary>
    private const float DeckThickness = 0.5f;

    /// <summary>
    /// Spans -0.5 to 0.5 across and -1 to 0 in height, so the top edge is the surface.
    /// </summary>
    private static readonly Rect Pool = new(-0.5f, -1, 1, 1);

    /// <summary>
    /// The crown shoots up to 1.3 and sinks back by 0.7 while it keeps widening.
    /// </summary>
    private static readonly KeyClip Crown = new KeyClip(SplashSeconds)
        .Shows("Water")
        .Track("Water", Channel.ScaleY, (0, 0), (0.22f, 1.3f, Ease.OutCubic), (0.7f, 0, Ease.InQuad))
        .Track("Water", Channel.ScaleX, (0, 0.5f), (0.7f, 1.6f, Ease.OutQuad));

    private static readonly KeyClip[] Arcs = [.. Enumerable.Range(0, Drops).Select(Arc)];

    /// <summary>Solid water behind the ground, which hides its corners, and a thin veil in front of the bike.</summary>
    public static SceneObject Water()
    {
        var foam = NatureArt("WaterSurface");
        var deck = PolygonCollider.Box(1, DeckThickness, new Vector2(0, DeckTop - DeckThickness / 2));
        (deck.Material, deck.Enabled) = (Surfaces.Ground, false);
        var depths = new WaterRenderer(foam, Color.Hex(0x38B6F0), Color.Hex(0x1450A8)) { Phase = 0.4f };
        // Keeps the pool's bottom but ends at -0.1, so bubbles stay below the surface.
        var bubbles = new DriftRenderer(BurstArt("Bubble"), Pool with { Height = 0.9f }, travel: new(0, 2))
        {
            Seconds = 2.2f,
            Density = 0.12f,
            Color = Color.White.WithAlpha(0.6f),
        };
        return new SceneObject()
            .Tagged(LevelTags.WaterZone)
            .Trigger(Layers.Water, PolygonCollider.Box(1, 1, Pool.Center))
            .With(
                new WaterRenderer(foam, Color.Hex(0x38B6F0, 0.5f), Color.Hex(0x1450A8, 0)) { Feather = 1.5f },
                new PSWater()
            )
            .Containing(
                Picture("Depths", depths, DrawOrder.DeepWater),
                Picture("Bubbles", bubbles, DrawOrder.DeepWater),
                new SceneObject("Ice").With(deck)
            );
    }

    public static SceneObject IceBlock() => Picture("Ice_Block", HazardArt("IceBlock"), DrawOrder.Ice);

    /// <summary>
    /// Drops are Splash1 to Splash14 and the crown is Splash15. Drop sizes repeat as 0.7, 0.95 and
    /// 1.2.
    /// </summary>
    public static SceneObject Splash() =>
        new SceneObject("Splash")
            .Containing(Arcs.Select((arc, i) => Part(i + 1, arc, "Drop", size: 0.7f + i % 3 * 0.25f)))
            .Containing(Part(Drops + 1, Crown, "SplashCrown", size: 1).Placed(0, -0.4f));

    /// <summary>
    /// The picture must be called "Water", the path that the clips use. It is hidden until the clip
    /// shows it.
    /// </summary>
    private static SceneObject Part(int number, KeyClip clip, string art, float size) =>
        new SceneObject("Splash" + number.ToText())
            .With(Waiting("LiquidSplash", clip))
            .Containing(Picture("Water", BurstArt(art), DrawOrder.Debris).Sized(size).Hidden());

    /// <summary>The drops fan out from left to right, and those in the middle fly highest.</summary>
    private static KeyClip Arc(int drop)
    {
        // Runs from -1 for the first drop to 1 for the last. Drops must be greater than 1, or this
        // divides by zero. As the number is even, no drop gets exactly 0, so the sign below is
        // never zero.
        var side = 2f * drop / (Drops - 1) - 1;
        // Odd drops fly at 65 percent, which makes two rows: drop 6 rises to 5 and its neighbour 7
        // to 3.25.
        var height = (5.2f - 2.6f * MathF.Abs(side)) * (drop % 2 == 0 ? 1 : 0.65f);
        // Flight time grows with the root of the height, as in free fall. Drop 0 rises 2.6 and
        // takes 0.71 seconds. No height exceeds 5.2, so a drop lands within the clip.
        var seconds = SplashSeconds * MathF.Sqrt(height / 5.2f);
        // Tips a drop outwards at the start and over at the end. The last one turns from 60 to
        // -60, the first from 120 to 240.
        var lean = 30 * side;
        return new KeyClip(SplashSeconds)
            .Shows("Water")
            .Track("Water", Channel.X, (0, side), (seconds, side * 4.5f + 0.8f))
            .Track("Water", Channel.Y, (0, 0), (seconds / 2, height, Ease.OutQuad), (seconds, -0.5f, Ease.InQuad))
            .Track(
                "Water",
                Channel.Angle,
                (0, 90 - lean),
                (seconds, 90 - 180 * Maths.Sign(side) + lean, Ease.InOutQuad)
            )
            .Track("Water", Channel.Alpha, (0, 1), (seconds * 0.8f, 1), (seconds, 0));
    }
}
