namespace Drovanite.Engine.UI;

/// <summary>Shows a value from 0 to 1 by how far a box reaches across its parent.</summary>
public sealed class Slider : Layout
{
    public Box? Fill { get; set; }

    /// <summary>Whether it grows upwards and not to the right.</summary>
    public bool Vertical { get; set; }

    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    }

    internal override void Apply()
    {
        Fill?.AnchorMin = Vector2.Zero;
        Fill?.AnchorMax = Vertical ? new Vector2(1, Value) : new Vector2(Value, 1);
    }
}
