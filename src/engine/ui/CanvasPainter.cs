/*
 * Walks an object tree depth first. Each call goes over the node's components twice, first to
 * gather matrix, tint, clipping and highlight, then to draw with them, so the order of components
 * does not decide which effects a graphic gets. Matrix and tint are passed by value: changes reach
 * the node and its descendants, not its siblings.
 */
namespace Drovanite.Engine.UI;

/// <summary>Draws a tree of the canvas: parents behind their children, earlier siblings behind later ones.</summary>
internal static class CanvasPainter
{
    public static void Paint(DrawList list, SceneObject node, Matrix4x4 worldToPixels, Color tint)
    {
        Box? box = null;
        var clips = false;
        var highlight = 0f;
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                // Stands first so that a disabled component matches no later case; with its box
                // disabled, a node draws no graphics.
                case { Enabled: false }:
                    break;
                case Box found:
                    box = found;
                    break;
                case Fader fader:
                    tint = tint.WithAlpha(tint.A * fader.Opacity);
                    worldToPixels = Matrix4x4.CreateScale(fader.Zoom, node.Position) * worldToPixels;
                    break;
                case Mask:
                    clips = true;
                    break;
                case LeadingIcon icon:
                    worldToPixels = Matrix4x4.CreateTranslation(icon.Shift) * worldToPixels;
                    break;
                case Control { Responds: true } control:
                    worldToPixels = control.Pose * worldToPixels;
                    tint *= control.Shade;
                    highlight = control.Highlight;
                    break;
            }
        }

        // Skips the children too, and leaves before a clip is pushed, so pushes and pops stay
        // paired.
        if (tint.A <= 0)
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Renderer { Enabled: true } renderer)
                renderer.Draw(list, worldToPixels, tint.A);
            else if (component is Graphic { Enabled: true } graphic && box is not null)
                graphic.Draw(list, new Stamp(box.Rect, node.WorldMatrix * worldToPixels, tint, highlight));
        }

        // Pushed after the node's own graphics, which its mask therefore does not clip.
        if (clips)
            list.PushClip(node.Box.Rect.Transformed(node.WorldMatrix * worldToPixels));
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Paint(list, child, worldToPixels, tint);
        }
        if (clips)
            list.PopClip();
    }
}
