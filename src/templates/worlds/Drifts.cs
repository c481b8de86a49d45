namespace Drovanite.Templates.Worlds;

/// <summary>The ways in which things cross the worlds' skies.</summary>
internal static class Drifts
{
    /// <summary>Weather with this parallax hangs in the air about the bike.</summary>
    private static readonly Vector2 WithTheGround = new(0.11f, 0.11f);

    public static Drift Overhead(int count, params string[] sprites) =>
        new(count, sprites)
        {
            Heights = (0.55f, 0.95f),
            Velocity = new(-0.014f, 0),
            Parallax = new(0.003f, 0),
        };

    public static Drift Flock(string sprite) => Overhead(2, sprite) with { Smallest = 0.7f, Velocity = new(-0.06f, 0) };

    /// <summary>Light things that tumble down on the breeze.</summary>
    public static Drift Blown(int count, params string[] sprites) =>
        new(count, sprites)
        {
            Velocity = new(-0.07f, -0.08f),
            Parallax = WithTheGround,
            Sway = 0.05f,
            Spin = 70,
        };

    public static Drift Gusts(int count) => Blown(count, "Dust") with { Velocity = new(-0.5f, -0.02f), Spin = 0 };

    public static Drift Starfield(int count, float lowest) =>
        new(count, "Star")
        {
            Heights = (lowest, 1),
            Smallest = 0.3f,
            Twinkle = 0.6f,
        };

    public static Drift Snowfall(int count) =>
        Blown(count, "Snow", "Snow", "Flake") with
        {
            Smallest = 0.4f,
            Velocity = new(-0.08f, -0.22f),
        };

    /// <summary>Rain barely follows the camera, or at speed it would cross its own streaks.</summary>
    public static Drift Rainfall(int count) =>
        new(count, "Rain") { Velocity = new(-0.7f, -2.6f), Parallax = new(0.012f, 0) };
}
