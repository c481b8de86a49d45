/*
 * Builds the start gate and the checkpoint pole, and the waving flag that FinishTemplate also
 * uses. The gate is two pictures without a behaviour. The pole carries a waiting machine, and when
 * that is set going, Hoist raises both flags and swaps one for the other on the way up.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>What stands beside the track at the start and at the checkpoints.</summary>
internal static class TrackTemplates
{
    private const float FlagLow = 1.6f;
    private const float FlagHigh = 4.8f;

    /// <summary>
    /// The waiting flag narrows to nothing by 0.12 while the reached one, held at zero width until
    /// 0.1, unfolds by 0.5. That first key also keeps the reached flag out of sight before the
    /// hoist, so it needs no Hidden.
    /// </summary>
    private static readonly KeyClip Hoist = new KeyClip(0.8f)
        .Track("Flags", Channel.Y, (0, FlagLow), (0.5f, FlagHigh, Ease.OutBack))
        .Track("Flags/Waiting", Channel.ScaleX, (0, 1), (0.12f, 0))
        .Track("Flags/Reached", Channel.ScaleX, (0, 0), (0.1f, 0), (0.5f, 1, Ease.OutBack))
        .Shows("Sparkles", from: 0.25f);

    public static SceneObject StartGate() =>
        Picture("", TrackArt("StartGate"), DrawOrder.Scenery)
            .Containing(
                Picture("Light", new IdleSprite(TrackArt("GreenLight")) { Pulse = 0.2f, Period = 1 }, DrawOrder.Scenery)
                    .Placed(0, 3.54f)
            );

    /// <summary>
    /// "Flags" starts at FlagLow, where the clip begins, and the sparkles wait at FlagHigh, where
    /// it ends.
    /// </summary>
    public static SceneObject CheckpointPole() =>
        new SceneObject()
            .With(new PSCheckpointPole())
            .Containing(
                Picture("Checkpoint_Pole", TrackArt("CheckpointPole"), DrawOrder.Scenery)
                    .Tagged(LevelTags.CheckpointPole)
                    .With(Waiting("Checkpoint", Hoist), new CheckpointPoleBehaviour())
                    .Containing(
                        new SceneObject("Flags")
                            .Placed(0.06f, FlagLow)
                            .Containing(Flag("Waiting", "FlagWaiting"), Flag("Reached", "FlagReached")),
                        Bursts.Sparkles(Color.Hex(0x8CFF8A), Color.White).Placed(0.8f, FlagHigh).Hidden()
                    )
            );

    public static SceneObject Flag(string name, string art) =>
        Picture(name, new FlagRenderer(TrackArt(art)), DrawOrder.BehindScenery);
}
