namespace Drovanite.Engine.UI;

/// <summary>Something that a canvas draws in its object's box.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it keeps the pointer, and with it the keys, from what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(DrawList list, in Stamp stamp);
}
