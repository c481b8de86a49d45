/*
 * Makes the animated cards for leaning and braking and the small hint bubbles, with the keys drawn
 * by RideControls. Leaning and Braking each pass a looping clip and their key pictures to Lesson,
 * which puts them on a stage beside the rider. The clip finds its targets by name, so the names of
 * the tracks and of the stage's children must change together.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The cards and hints that teach the controls.</summary>
internal static class Lessons
{
    /// <summary>Where a card stands: ahead of the bike and clear of the controls.</summary>
    public const float X = 176;
    public const float Y = 82;

    /// <summary>
    /// The key that matches the pose swells with it: Back grows to 1.4 while the rider is at 26
    /// degrees (0.4 to 1.1 s), Forward while he is at -22 (1.7 to 2.4 s).
    /// </summary>
    private static readonly KeyClip Rocking = new KeyClip(2.8f)
        .Looped()
        .Track("Rider", Channel.Angle, Beats(0, 26, -22))
        .Track("Back", Channel.Scale, Beats(1.1f, 1.4f, 1.1f))
        .Track("Forward", Channel.Scale, Beats(1.1f, 1.1f, 1.4f));

    /// <summary>
    /// The brake key swells at 0.2 s, while the rider is still rolling in; he tips to -14 degrees
    /// by 0.7 s, stops at 0.9 s and settles by 1.1 s. He fades out before 2.2 s, which hides the
    /// jump back to -170 when the loop restarts.
    /// </summary>
    private static readonly KeyClip Stopping = new KeyClip(2.2f)
        .Looped()
        .Track("Rider", Channel.X, (0, -170), (0.9f, -20, Ease.OutCubic))
        .Track("Rider", Channel.Alpha, (0, 0), (0.15f, 1), (2, 1), (2.2f, 0))
        .Track("Rider", Channel.Angle, (0.2f, 0), (0.7f, -14, Ease.OutQuad), (1.1f, 0, Ease.OutBounce))
        .Track("Brake", Channel.Scale, (0.2f, 1.1f), (0.35f, 1.4f), (1.2f, 1.4f), (1.4f, 1.1f));

    public static SceneObject Leaning() =>
        Lesson(
            "UI:Lesson:LeanTitle",
            "UI:Lesson:Lean",
            Rocking,
            RideControls.Keys(Key.Left).Named("Back").At(-164),
            RideControls.Keys(Key.Right).Named("Forward").At(164)
        );

    public static SceneObject Braking() =>
        Lesson("UI:Lesson:BrakeTitle", "UI:Lesson:Brake", Stopping, RideControls.Keys(Key.Down).Named("Brake").At(150));

    /// <summary>The screen scales it up, so its card is scaled down by as much.</summary>
    public static SceneObject TiltTutorial() =>
        Group("tutorial", Group("Units", Leaning().At(X, Y).PopsIn()).Scaled(1 / PreGameBehaviour.TutorialScale));

    /// <summary>A speech bubble above a control.</summary>
    public static SceneObject Hint(string key, float shift = 0) =>
        Group(
                "Hint",
                Group(
                        "Bubble",
                        Paper("Paper", 232, 68, Body(key).Tinted(Theme.Navy).Stretched(14, 6, 14, 10)).At(shift, 52),
                        Picture("Tip", Art.Ride("Tip"), 36, 26).At(0, 14)
                    )
                    .Bobs(y: 10)
            )
            .At(Anchor.Top, y: 4);

    /// <summary>
    /// The card doesn't block the pointer, so presses can reach what lies beneath it. Unscaled lets
    /// the demonstration play on when game time is slowed or stopped.
    /// </summary>
    private static SceneObject Lesson(string titleKey, string textKey, KeyClip clip, params SceneObject[] keys) =>
        Panel(
                "Lesson",
                520,
                296,
                Caption(titleKey, 34).Tinted(Theme.Gold).Sized(456, 44).At(Anchor.Top, y: -38),
                Group("Stage", [Glow(240), Picture("Rider", Art.Ride("Rider"), 168, 141), .. keys])
                    .At(0, 14)
                    .With(new AnimationMachine("Show", clip) { Unscaled = true }),
                Body(textKey, 23).Sized(456, 68).At(Anchor.Bottom, y: 58)
            )
            .Configure<Image>(panel => panel.BlocksPointer = false);

    /// <summary>From rest to a first pose and on to a second, holding each.</summary>
    private static ClipKey[] Beats(float rest, float first, float second) =>
        [
            (0, rest),
            (0.4f, first, Ease.InOutSine),
            (1.1f, first),
            (1.7f, second, Ease.InOutSine),
            (2.4f, second),
            (2.8f, rest, Ease.InOutSine),
        ];
}
