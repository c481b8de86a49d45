namespace Drovanite.Engine.UI;

/// <summary>Scales its box until it covers the parent's, whatever shape that has; the rest hangs over the edges.</summary>
public sealed class CoverLayout : Layout
{
    internal override void Apply()
    {
        if (Owner.Parent?.TryGet<Box>() is not { } parent)
            return;

        var needed = parent.Rect.Size / Owner.Box.Size;
        Owner.LocalScale = new Vector3(Math.Max(needed.X, needed.Y));
    }
}
