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

    /// <summary>
    /// A part of the world whose textures are to be made ready before any of them is first seen, the nearest that the
    /// camera will come to it, as half the height of its view, and, for a survey aside, the trees outside the scene that
    /// stand in for it.
    /// </summary>
    public static (Rect Area, float CameraSize, IReadOnlyList<SceneObject>? Drafts)? ToPrepare { get; private set; }

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>
    /// Asks that the textures of everything now in the world area be loaded onto the graphics card with the next picture,
    /// as sharp as that camera needs them. Reading a large one takes longer than a frame, so a level asks while it loads.
    /// </summary>
    public static void Prepare(Rect worldArea, float cameraSize) => ToPrepare = (worldArea, cameraSize, null);

    /// <summary>
    /// Asks, like <see cref="Prepare"/>, for the textures of trees that have not entered the scene, as they will be drawn
    /// once they have. The trees are looked at once, after the frame that asks, and may then go; their textures are
    /// loaded a few at a time over the next frames, whose pictures go on being shown, until a survey asked for with
    /// <see cref="Prepare"/> takes over. One already waiting goes first.
    /// </summary>
    public static void PrepareAside(Rect worldArea, float cameraSize, IReadOnlyList<SceneObject> drafts)
    {
        if (ToPrepare is not { Drafts: null })
            ToPrepare = (worldArea, cameraSize, drafts);
    }

    /// <summary>Takes back a survey aside of the trees that nothing has taken yet, as where no window draws.</summary>
    public static void Withdraw(IReadOnlyList<SceneObject> drafts)
    {
        if (ToPrepare?.Drafts == drafts)
            ToPrepare = null;
    }

    internal static (Rect Area, float CameraSize, IReadOnlyList<SceneObject>? Drafts)? TakeToPrepare()
    {
        var request = ToPrepare;
        ToPrepare = null;
        return request;
    }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
