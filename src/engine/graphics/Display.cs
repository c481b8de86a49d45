namespace Drovanite.Engine.Graphics;

/// <summary>The surface that the game is drawn on.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Quality Quality { get; set; } = Quality.High;

    /// <summary>How many pictures have been painted. A slow machine runs several frames for each.</summary>
    public static int PictureCount { get; internal set; }

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
