namespace Drovanite.Engine.UI;

/// <summary>
/// Stretches its box over the parent, but no wider than <see cref="Width"/>: in a wider parent it scales up instead,
/// so that content of that width still reaches both edges.
/// </summary>
public sealed class FillWidthLayout : Layout
{
    public required float Width { get; init; }

    internal override void Apply()
    {
        if (Owner.Parent?.TryGet<Box>() is not { } parent)
            return;

        var span = parent.Rect.Size;
        var scale = Math.Max(1, span.X / Width);
        (Owner.Box.AnchorMin, Owner.Box.AnchorMax) = (Vector2.Zero, Vector2.One);
        Owner.Box.Size = span / scale - span;
        if (Owner.LocalScale != new Vector3(scale))
            Owner.LocalScale = new Vector3(scale);
    }
}
