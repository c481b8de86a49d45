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

    /// <summary>A part of the world whose textures are to be made ready before any of them is first seen.</summary>
    public static Rect? AreaToPrepare { get; private set; }

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>
    /// Asks that the textures of everything now in the world area be loaded onto the graphics card with the next picture,
    /// at the main camera's scale. Reading a large one takes longer than a frame, so a level asks while it is loading.
    /// </summary>
    public static void Prepare(Rect worldArea) => AreaToPrepare = worldArea;

    internal static Rect? TakeAreaToPrepare()
    {
        var area = AreaToPrepare;
        AreaToPrepare = null;
        return area;
    }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
