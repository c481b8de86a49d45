namespace Drovanite.Engine.Graphics;

/// <summary>A component that shows something. The world is drawn by layer, then order, then from far to near.</summary>
public abstract class Renderer : Component, IFadeable
{
    /// <summary>One of <see cref="SortingLayers"/>.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>
    /// Whether <see cref="Bounds"/> changes only when the object moves, or when the renderer says so with
    /// <see cref="Reshaped"/>. The painter then remembers where it lies and need not ask again while it is off screen.
    /// </summary>
    public virtual bool HasSteadyBounds => false;

    public abstract void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1);

    /// <summary>Where it may draw at some moment; see <see cref="Survey"/>.</summary>
    public virtual Rect SurveyBounds => Bounds;

    /// <summary>
    /// Draws all that it may show at some moment, for the sake of its textures, and not for a picture. Most show the same
    /// at all times.
    /// </summary>
    public virtual void Survey(DrawList list, in Matrix4x4 worldToPixels) => Draw(list, worldToPixels);

    /// <summary>For a renderer with steady bounds, whenever what its bounds are worked out from has changed.</summary>
    protected void Reshaped() => Owner?.ForgetDrawnArea();

    protected Color Tint(float opacity) => Color with { A = Color.A * opacity };
}
