/*
 * Supplies the shared look of the reward popups. Showcase builds the dialog panel with a ribbon
 * and places Radiance in it, while callers add Confetti and the prize themselves at PrizeY, so
 * that they meet the rays. Radiance scales its glow, rays and the area where sparks are born by
 * one size: at 420 that area is 357 by 231. The sparks come steadily at a rate, the confetti as
 * one burst, and both emitters run on real time instead of game time.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The art and the effects that make a prize look like one.</summary>
internal static class Celebration
{
    public const float PrizeY = 96;

    public static Sprite RewardArt(string name) => SpriteSheet.Get("UI/Rewards", name);

    /// <summary>
    /// The art is drawn in a square of the given size, and the name is the one by which behaviours
    /// can look it up.
    /// </summary>
    public static SceneObject RewardPicture(string name, string sprite, float size) =>
        Picture(name, RewardArt(sprite), size, size);

    /// <summary>A dialog, 560 high, whose upper half shines behind a prize at <see cref="PrizeY"/>.</summary>
    public static SceneObject Showcase(string titleKey, float width = 600) =>
        Panel(
            "Dialog",
            width,
            560,
            Radiance(420).At(y: PrizeY),
            Ribbon(titleKey, width - 112, Tone.Orange).At(Anchor.Top, y: -8)
        );

    /// <summary>Golden rays and twinkling sparks, to stand behind a prize.</summary>
    public static SceneObject Radiance(float size) =>
        Group(
            "Radiance",
            Glow(size).Tinted(Theme.Orange.WithAlpha(0.6f)),
            Rays(size).Tinted(Theme.Gold),
            Group("Sparks")
                .With(
                    new ParticleEmitter
                    {
                        Sprites = [Art.Kit("Sparkle")],
                        Colors = [Theme.White, Theme.Gold],
                        Time = EffectTime.Real,
                        CarriesParticles = true,
                        StartsFull = true,
                        Rate = 10,
                        BirthArea = new Vector2(0.85f, 0.55f) * size,
                        StartSpeed = 14,
                        StartSize = 28,
                        SizeFactor = (0.5f, 1),
                        FadeIn = 0.4f,
                        FadeOut = 0.5f,
                    }
                )
        );

    /// <summary>Bursts each time that it is shown.</summary>
    public static SceneObject Confetti() =>
        Group("Confetti")
            .With(
                new ParticleEmitter
                {
                    Sprites = [SpriteSheet.Get("visuals/Sprites/Objects/Bursts", "Confetti")],
                    Colors = [Theme.Gold, Theme.Sky, Theme.Green, Theme.Red, Theme.White, Color.Hex(0xC77DFF)],
                    Time = EffectTime.Real,
                    CarriesParticles = true,
                    Burst = 90,
                    Duration = 0.1f,
                    Direction = (-10, 190),
                    StartSpeed = 1500,
                    SpeedFactor = (0.35f, 1),
                    StartSize = 26,
                    SizeFactor = (0.6f, 1),
                    StartLifetime = 3,
                    LifetimeFactor = (0.6f, 1),
                    StartAngle = (0, 360),
                    Spin = (-400, 400),
                    Gravity = new Vector2(0, -520),
                    Drag = 2.6f,
                    Sway = 50,
                }
            );
}
