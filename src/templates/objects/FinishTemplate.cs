/*
 * Builds the arch with its trigger line, two confetti posts and a row of rocket launchers. Show
 * wraps the moving parts of each post and launcher in an "animation" object whose machine is
 * disabled, so the finish stays quiet until those machines are enabled. From then on the clips
 * alone time the show: all machines can start together, because each rocket's delay is built into
 * its own clip. Particles come from Bursts.
 */
using static Drovanite.Templates.Objects.ObjectKit;

namespace Drovanite.Templates.Objects;

/// <summary>The finish arch, with its trigger and the fireworks that the ride sets off.</summary>
internal static class FinishTemplate
{
    /// <summary>
    /// Distance of either post from the middle of the arch; Build uses it with both signs.
    /// </summary>
    private const float PostX = 3.36f;
    private const float ClimbSeconds = 0.3f;
    private const float ShowSeconds = 1.6f;

    /// <summary>
    /// Confetti mixes all of these, while the rockets take them in turn. With ten launchers and
    /// five colours each colour flies twice; launcher 7 gets entry 7 % 5 = 2.
    /// </summary>
    private static readonly Color[] Party =
    [
        Color.Hex(0xFF4D6A),
        Color.Hex(0xFFD43B),
        Color.Hex(0x5CF06A),
        Color.Hex(0xFF8A1F),
        Color.Hex(0xD36BFF),
    ];

    // The bike crosses the line at speed, so most of the show lies beyond it.
    private static readonly (float X, float Height, float Delay)[] Launchers =
    [
        (-5, 7, 0.15f),
        (5.5f, 7.5f, 0),
        (11, 5.5f, 0.1f),
        (19, 8.5f, 0.15f),
        (28, 6, 0.35f),
        (36, 8.5f, 0.55f),
        (15, 7.5f, 0.9f),
        (44, 6, 0.8f),
        (50, 7.5f, 1.1f),
        (38, 6.5f, 1.3f),
    ];

    /// <summary>
    /// Needs no more than a switch, since the emitter does the rest.
    /// </summary>
    private static readonly KeyClip Cannon = new KeyClip(ShowSeconds).Shows("Confetti");

    public static SceneObject Build()
    {
        // Reaches from the ground to a height of 60, so a bike that crosses in mid-jump still
        // meets the line.
        var line = ZoneTemplates.Box(1, 60, centerY: 30).Tagged(LevelTags.Finish).Named("Finish");
        return Picture("", TrackArt("FinishArch"), DrawOrder.Scenery)
            .Tagged(LevelTags.FinishLine)
            .Containing(line, Post(-PostX), Post(PostX))
            .Containing(
                Launchers.Select(
                    (launcher, i) =>
                        Rocket(launcher.Height, launcher.Delay, Party[i % Party.Length]).Placed(launcher.X, 0)
                )
            );
    }

    /// <summary>
    /// The sign of x mirrors the balloons. The post at -3.36 has them at -0.4, turned by 24, and
    /// the other at 0.4, turned by -24.
    /// </summary>
    private static SceneObject Post(float x)
    {
        // The direction is not mirrored, so both posts throw their confetti the same way along the
        // track. Weak gravity, drag and sway replace the fall of Debris, so that it flutters.
        var confetti = Bursts.Debris(50, 0.36f, BurstArt("Confetti"));
        (confetti.Colors, confetti.Direction, confetti.StartSpeed) = (Party, (25, 85), 34);
        (confetti.Gravity, confetti.Drag, confetti.Sway, confetti.StartLifetime) = (new(0, -7), 2.6f, 1.2f, 3);
        var balloons = new IdleSprite(TrackArt("Balloons")) { Rock = 6, Period = 2.8f };
        return new SceneObject("Post")
            .Placed(x, 0)
            .Containing(
                Picture("Mast", TrackArt("Mast"), DrawOrder.BehindScenery + 1).Placed(0, 7),
                TrackTemplates.Flag("Flag", "ChequeredFlag").Placed(0, 8.15f),
                Picture("Balloons", balloons, DrawOrder.BehindScenery)
                    .Placed(MathF.Sign(x) * 0.4f, 1, -MathF.Sign(x) * 24),
                Show(Cannon, Picture("Confetti", confetti, DrawOrder.Debris).Placed(0, 1.2f).Hidden())
            );
    }

    /// <summary>
    /// With delay 0.55 and height 8.5 the rocket waits unseen until 0.56, reaches 8.5 at 0.85 and
    /// vanishes as "Burst" comes on there. The flash has faded by 1.3 and the clip ends at 2.15.
    /// </summary>
    private static SceneObject Rocket(float height, float delay, Color color)
    {
        var burstTime = delay + ClimbSeconds;
        // The extra 0.01 keeps the first two keys apart when the delay is 0, as it is for the
        // launcher at 5.5. Hold makes the trail jump in and out of sight instead of fading.
        var flight = new KeyClip(ShowSeconds + delay)
            .Track("Rocket", Channel.Y, (0, 0), (delay + 0.01f, 0), (burstTime, height, Ease.OutQuad))
            .Track("Rocket", Channel.Alpha, (0, 0), (delay + 0.01f, 1, Ease.Hold), (burstTime, 0, Ease.Hold))
            .Shows("Burst", from: burstTime)
            .Track("Burst/Flash", Channel.Scale, (burstTime, 0.5f), (burstTime + 0.3f, 3, Ease.OutCubic))
            .Track("Burst/Flash", Channel.Alpha, (burstTime, 1), (burstTime + 0.45f, 0));
        // Starts transparent because the disabled machine has not applied the clip's first frame,
        // and the trail would otherwise show on the ground before the finish.
        var trail = new SpriteRenderer { Sprite = BurstArt("Spark"), Color = Color.White.WithAlpha(0) };
        var show = Show(
            flight,
            Picture("Rocket", trail, DrawOrder.Fireworks).Placed(0, 0, angle: 90).Sized(1.5f),
            new SceneObject("Burst")
                .Placed(0, height)
                .Hidden()
                .Containing(
                    Picture("Flash", BurstArt("Glow"), DrawOrder.Fireworks),
                    Picture("Petals", Bursts.Streaks(44, 14, color), DrawOrder.Fireworks),
                    Picture("Heart", Bursts.Streaks(16, 7, Color.White), DrawOrder.Fireworks),
                    Bursts.Sparkles(color, Color.White)
                )
        );
        return new SceneObject("Launcher").Containing(show);
    }

    /// <summary>
    /// Unlike Waiting, this machine is off rather than at speed 0, so parts must be given their
    /// starting look by hand, with Hidden or a transparent colour.
    /// </summary>
    private static SceneObject Show(KeyClip clip, params SceneObject[] parts) =>
        new SceneObject("animation")
            .With(new AnimationMachine("Fireworks_v1", clip) { Enabled = false })
            .Containing(parts);
}
