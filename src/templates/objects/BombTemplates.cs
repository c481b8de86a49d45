/*
 * Builds three bombs as trees of the same kind: an unnamed root with a settings component, and
 * below it a tagged child that holds the behaviour. Their clips stand still at first, since the
 * machines come from Waiting with speed 0, and the breaking or blasting parts stay hidden until a
 * clip switches them on. ObjectTemplates registers the three builders and names the roots.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>The plank that throws the bike, the dynamite that seems to do it, and the mine.</summary>
internal static class BombTemplates
{
    // Heavy enough that the push which throws the bike only makes the plank hop.
    private const float PlankMass = 0.7f;
    /// <summary>
    /// Less than half the plank's mass, so the same push moves a mine faster.
    /// </summary>
    private const float MineMass = 0.3f;

    /// <summary>
    /// X is where a piece starts, Drift is how far it slides during the clip and Turn is its angle
    /// at the end. PlankLeft goes from -1.34 to -4.34 while it turns to 420. Name serves as art
    /// name, child name and track path, so all three change together.
    /// </summary>
    private static readonly (string Name, float X, float Drift, float Turn)[] Pieces =
    [
        ("PlankLeft", -1.34f, -3, 420),
        ("PlankMiddle", -0.12f, 0.4f, -610),
        ("PlankRight", 1.2f, 3.6f, -380),
    ];

    /// <summary>
    /// Adds three tracks per piece to one shared clip. It must stay below Pieces, because static
    /// fields are initialised in textual order and this one reads that array. The pieces stay
    /// opaque until 0.7 and are gone at 0.95, just before the clip ends.
    /// </summary>
    private static readonly KeyClip Shatter = Pieces.Aggregate(
        new KeyClip(1).Hides("Whole").Shows("Broken"),
        (clip, piece) =>
            clip.Track($"Broken/{piece.Name}", Channel.X, (0, piece.X), (1, piece.X + piece.Drift, Ease.OutQuad))
                .Track($"Broken/{piece.Name}", Channel.Angle, (0, 0), (1, piece.Turn))
                .Track($"Broken/{piece.Name}", Channel.Alpha, (0, 1), (0.7f, 1), (0.95f, 0))
    );

    public static SceneObject Plank() =>
        new SceneObject()
            .With(new PSBombPlank())
            .Containing(
                new SceneObject("BombPlank")
                    .Tagged(LevelTags.BombPlank)
                    .With(
                        new Body { Kinematic = true, Mass = PlankMass },
                        HazardTemplates.Pad(4),
                        new BombPlankBehaviour()
                    )
                    .Containing(
                        new SceneObject("parts")
                            .With(Waiting("PlankShatter", Shatter))
                            .Containing(
                                Picture("Whole", HazardArt("Plank"), DrawOrder.Halo),
                                new SceneObject("Broken")
                                    .Hidden()
                                    .Containing(
                                        Pieces.Select(p => Picture(p.Name, HazardArt(p.Name), DrawOrder.Debris))
                                    )
                                    .Containing(Bursts.Splinters())
                            )
                    )
            );

    /// <summary>
    /// BombFake holds the behaviour but no picture or collider. The sprite and the blast are its
    /// siblings, so moving or hiding BombFake leaves both as they are.
    /// </summary>
    public static SceneObject Dynamite()
    {
        var fizzing = new IdleSprite(HazardArt("Dynamite1"), HazardArt("Dynamite2")) { Period = 0.16f };
        return new SceneObject()
            .With(new PSBombFake())
            .Containing(
                new SceneObject("BombFake").Tagged(LevelTags.BombFake).With(new BombFakeBehaviour()),
                new SceneObject("animation").Containing(Picture("Dynamite", fizzing, DrawOrder.Prop)),
                Bursts.Blast().Placed(0, 0.6f)
            );
    }

    public static SceneObject Mine()
    {
        var dark = HazardArt("Mine");
        // The dark sprite is listed twice, so the lit one is one entry in three.
        var blinking = new IdleSprite(dark, dark, HazardArt("MineLit")) { Period = 0.75f, Pulse = 0.025f };
        return new SceneObject()
            .With(new PSBombRadial())
            .Containing(
                Picture("BombRadial", blinking, DrawOrder.Prop)
                    .Tagged(LevelTags.BombRadial)
                    .With(
                        new Body
                        {
                            Kinematic = true,
                            Mass = MineMass,
                            AngularDrag = 4,
                        },
                        new CircleCollider(0.7f),
                        new BombRadialBehaviour()
                    )
                    .Containing(Bursts.Blast().Sized(1.3f))
            );
    }
}
