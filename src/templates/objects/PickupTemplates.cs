/*
 * Builds pickups from two siblings: a sensor that bears the pickup's name and a "Visual" that
 * shows it. Except for the plain coin, they go through Animated, which gives the sensor its
 * behaviour and Visual a machine running States. Setting the "collected" flag moves that machine
 * from Idle to Collected, which shrinks "Item" and switches on "Pop". Prize adds a particle burst
 * under Pop, and Crate and CoinCrate add further behaviours to the finished tree.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>Coins, crates, boosts and the golden helmet: a trigger with the pickup's name, beside its "Visual".</summary>
internal static class PickupTemplates
{
    private const float CoinRadius = 0.55f;
    /// <summary>
    /// Wider than a coin's, so prizes and crates are caught from further off.
    /// </summary>
    private const float PrizeRadius = 0.9f;
    private const float Hover = 0.14f;

    private static readonly Color Gold = Color.Hex(0xFFE98A);

    // At speed the bike covers its own length in a few frames, so the item must be gone by then.
    private static readonly KeyClip Collected = new KeyClip(0.9f)
        .Track("Item", Channel.Scale, (0, 1), (0.08f, 0))
        .Shows("Pop")
        .Track("Pop", Channel.Scale, (0, 0.3f), (0.4f, 1.15f, Ease.OutCubic))
        .Track("Pop", Channel.Angle, (0, 0), (0.4f, 40, Ease.OutCubic))
        .Track("Pop", Channel.Alpha, (0, 1), (0.18f, 1), (0.4f, 0))
        .Event<AnimationMachine>(0.85f, machine => machine.Enabled = false);

    /// <summary>
    /// The graph is shared by all these machines, so what differs between pickups, such as the
    /// flag, is read from the machine. Idle has no tracks and leaves the item alone. A fade of 0
    /// starts Collected at once, as a blend would delay the item's vanishing. Collected turns its
    /// machine off at 0.85, when Pop has long faded.
    /// </summary>
    private static readonly AnimationGraph States = new AnimationGraph()
        .State("Idle", new KeyClip(1))
        .State("Collected", Collected)
        .Transition("Idle", "Collected", machine => machine.Flag("collected"), fade: 0);

    public static SceneObject Coin() => Animated("Coin", CoinRadius, Turning("Coin"));

    /// <summary>For low detail: it neither turns nor sparkles, it just goes.</summary>
    public static SceneObject PlainCoin() =>
        new SceneObject().Containing(
            Sensor("Coin", CoinRadius),
            Picture("Visual", PickupArt("Coin"), DrawOrder.Pickup)
        );

    /// <summary>
    /// The rays hang under "Item", so they shrink away with it.
    /// </summary>
    public static SceneObject BigCoin() => Prize("CoinX2", Turning("CoinX2").Containing(Rays(0.9f)), Sparkles());

    public static SceneObject GoldenHelmet() =>
        Prize(
            "DiamondEgg",
            Hovering("GoldenHelmet")
                .Containing(
                    Rays(1.15f),
                    Picture(
                            "Glints",
                            new IdleSprite(BurstArt("Glints")) { Spin = -35, Pulse = 0.12f },
                            DrawOrder.Pickup
                        )
                        .Sized(1.3f)
                ),
            Sparkles()
        );

    public static SceneObject Boost(string name) => Prize(name, Hovering(name).Containing(Glow()), Sparkles());

    /// <summary>
    /// The name finds the art, names the sensor and then serves to look that sensor up again.
    /// </summary>
    public static SceneObject Crate(string name)
    {
        var crate = Prize(name, Hovering(name).Containing(Glow()), Bursts.Splinters());
        // Joins PickupBehaviour on the sensor, so a crate has both.
        crate.Child(name).Add<CrateBehaviour>();
        return crate.With(new PSCrate());
    }

    /// <summary>
    /// Builds on Crate, so the sensor ends up with the pickup, crate and coin crate behaviours, and
    /// the root with both settings components.
    /// </summary>
    public static SceneObject CoinCrate()
    {
        var crate = Crate("CoinCrate");
        crate.Child("CoinCrate").Add<CoinCrateBehaviour>();
        return crate.With(new PSCoinCrate());
    }

    /// <summary>
    /// The burst goes under the hidden "Pop", so its particles fly when Collected shows that
    /// object. Animated has to run first, since the lookup needs the finished tree.
    /// </summary>
    private static SceneObject Prize(string name, SceneObject item, SceneObject burst)
    {
        var prize = Animated(name, PrizeRadius, item);
        prize.Child("Visual/Pop").Containing(burst);
        return prize;
    }

    /// <summary>
    /// The item must be called "Item", as Collected finds it by that path. The machine starts
    /// disabled and can't hide Pop by itself, hence the Hidden.
    /// </summary>
    private static SceneObject Animated(string name, float radius, SceneObject item) =>
        new SceneObject().Containing(
            Sensor(name, radius).With(new PickupBehaviour()),
            new SceneObject("Visual")
                .With(new AnimationMachine(States) { Enabled = false })
                .Containing(item, Picture("Pop", BurstArt("Glints"), DrawOrder.Debris).Hidden())
        );

    /// <summary>
    /// A trigger, so the bike is noticed without being stopped.
    /// </summary>
    private static SceneObject Sensor(string name, float radius) =>
        new SceneObject(name).Tagged(LevelTags.Pickup).Trigger(Layers.Pickup, new CircleCollider(radius));

    /// <summary>
    /// Takes the coin's face, edge and outline as separate sprites; the edge and outline are the
    /// same for both coins.
    /// </summary>
    private static SceneObject Turning(string face) =>
        Picture(
            "Item",
            new CoinRenderer(PickupArt(face), PickupArt("CoinEdge"), PickupArt("CoinOutline")),
            DrawOrder.Pickup
        );

    private static SceneObject Hovering(string art) =>
        Picture("Item", new IdleSprite(PickupArt(art)) { Bob = Hover, Rock = 5 }, DrawOrder.Pickup);

    private static SceneObject Rays(float size) =>
        Picture(
                "Rays",
                new IdleSprite(BurstArt("Rays"))
                {
                    Spin = 28,
                    Pulse = 0.06f,
                    Color = Gold,
                },
                DrawOrder.Halo
            )
            .Sized(size);

    private static SceneObject Glow() =>
        Picture("Glow", new IdleSprite(BurstArt("Glow")) { Bob = Hover / 2, Pulse = 0.08f }, DrawOrder.Halo)
            .Sized(1.7f);

    private static SceneObject Sparkles() => Bursts.Sparkles(Gold, Color.White);
}
