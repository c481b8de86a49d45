namespace Drovanite.Templates.Screens;

/// <summary>Paper and sparks for a screen's moments of joy.</summary>
internal static class Confetti
{
    /// <summary>Goes off each time that it is shown.</summary>
    public static SceneObject Burst(int pieces, float speed = 820) =>
        Group("Confetti")
            .With(
                new ParticleEmitter
                {
                    Sprites = [Art.Ride("Scrap"), Art.Ride("Scrap"), Art.Kit("Sparkle")],
                    Colors = [Theme.Gold, Theme.Gold, Theme.White, Theme.Green, Theme.Sky, Theme.Red],
                    Rate = 0,
                    Burst = pieces,
                    Capacity = pieces,
                    Direction = (0, 360),
                    StartSpeed = speed,
                    SpeedFactor = (0.35f, 1),
                    StartSize = 24,
                    SizeFactor = (0.6f, 1.1f),
                    StartLifetime = 1.7f,
                    LifetimeFactor = (0.5f, 1),
                    Spin = (-400, 400),
                    Gravity = new Vector2(0, -520),
                    Drag = 2.4f,
                    FadeOut = 0.3f,
                    Time = EffectTime.Real,
                }
            );
}
