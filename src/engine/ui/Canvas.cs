namespace Drovanite.Engine.UI;

/// <summary>
/// The root of a user interface. Its space has the origin in the middle of the window and y up, and is 720 units high
/// unless the window is narrower than 4:3.
/// </summary>
public sealed class Canvas : Component, IOverlay
{
    public const float DesignHeight = 720;
    public const float LeastWidth = 960;

    private static readonly List<Canvas> shown = [];

    /// <summary>Window pixels per canvas unit.</summary>
    public static float Scale => Math.Min(Display.Height / DesignHeight, Display.Width / LeastWidth);

    public static Vector2 Size => Display.Size / Scale;

    public static Matrix4x4 ToPixels =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateTranslation(new Vector3(Display.Size / 2, 0));

    /// <summary>A canvas of a higher order lies in front.</summary>
    public int SortOrder { get; init; }

    /// <summary>The running canvases, back to front.</summary>
    internal static IReadOnlyList<Canvas> Shown => shown;

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - Display.Size / 2) / Scale;

    public void Draw(DrawList list)
    {
        // The window can change its size between the last frame and its picture.
        if (Owner.Box.Size != Size)
            Arrange();
        CanvasPainter.Paint(list, Owner, ToPixels, Color.White);
    }

    internal static void ArrangeAll()
    {
        for (var i = 0; i < shown.Count; i++)
            shown[i].Arrange();
    }

    protected override void OnCreated() => Owner.GetOrAdd<Box>().Size = Size;

    protected override void OnEnabled() =>
        shown.Insert(shown.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisabled() => shown.Remove(this);

    private void Arrange()
    {
        Owner.Box.Size = Size;
        Owner.Box.Arrange();
    }
}
