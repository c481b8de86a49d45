namespace Drovanite.Engine.Graphics;

/// <summary>An orthographic view of the world that looks along +z and fills the display.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last; the world is drawn through it.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Center, new Vector2(Display.Aspect, 1) * (2 * Size));

    public Matrix4x4 WorldToPixels =>
        Matrix4x4.CreateTranslation(new(-Center, 0))
        * Matrix4x4.CreateScale(PixelsPerUnit)
        * Matrix4x4.CreateTranslation(new(Display.Size / 2, 0));

    private float PixelsPerUnit => Display.Height / (2 * Size);

    private Vector2 Center => Owner.Position.XY();

    public Vector2 WorldToScreen(Vector2 point) => (point - Center) * PixelsPerUnit + Display.Size / 2;

    protected override void OnEnabled() => Main = this;

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }
}
