namespace Drovanite.Templates.Widgets;

/// <summary>Says where a widget stands and how large it is. Each method returns the widget.</summary>
public static class Placing
{
    /// <summary>Puts the widget's pivot, its middle unless it was moved, at an offset from the middle of the parent.</summary>
    public static SceneObject At(this SceneObject widget, float x = 0, float y = 0) => widget.At(Anchor.Center, x, y);

    public static SceneObject At(this SceneObject widget, Anchor anchor, float x = 0, float y = 0)
    {
        widget.Box.AnchorMin = widget.Box.AnchorMax = PointOf(anchor);
        widget.Box.Position = new Vector2(x, y);
        return widget;
    }

    /// <summary>Puts the widget inside an edge or corner of the parent. That point becomes its pivot.</summary>
    public static SceneObject Docked(
        this SceneObject widget,
        Anchor anchor,
        float marginX = Theme.Margin,
        float marginY = Theme.Margin
    )
    {
        var inward = Vector2.One - 2 * PointOf(anchor);
        return widget.Pivoted(anchor).At(anchor, inward.X * marginX, inward.Y * marginY);
    }

    /// <summary>Gives the widget a fixed size, also if it was stretched.</summary>
    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        var box = widget.Box;
        box.AnchorMin = box.AnchorMax = (box.AnchorMin + box.AnchorMax) / 2;
        box.Size = new Vector2(width, height);
        return widget;
    }

    public static SceneObject Stretched(this SceneObject widget, float inset = 0) =>
        widget.Stretched(inset, inset, inset, inset);

    public static SceneObject Stretched(this SceneObject widget, float left, float top, float right, float bottom) =>
        widget.Spanning(Vector2.Zero, Vector2.One).Inset(left, top, right, bottom);

    /// <summary>Stretches the widget over a part of the parent, from (0, 0) at its bottom left to (1, 1).</summary>
    public static SceneObject Spanning(this SceneObject widget, Vector2 min, Vector2 max)
    {
        (widget.Box.AnchorMin, widget.Box.AnchorMax) = (min, max);
        return widget.Inset(0, 0, 0, 0);
    }

    /// <summary>Moves each edge of the widget in from its anchors.</summary>
    public static SceneObject Inset(this SceneObject widget, float left, float top, float right, float bottom)
    {
        var box = widget.Box;
        box.Size = -new Vector2(left + right, top + bottom);
        box.Position = new Vector2(left, bottom) + box.Size * box.Pivot;
        return widget;
    }

    public static SceneObject Pivoted(this SceneObject widget, Anchor pivot) =>
        widget.Configure<Box>(box => box.Pivot = PointOf(pivot));

    public static SceneObject Scaled(this SceneObject widget, float scale)
    {
        widget.LocalScale = new Vector3(scale);
        return widget;
    }

    public static SceneObject Turned(this SceneObject widget, float degrees)
    {
        widget.LocalAngle = degrees;
        return widget;
    }

    private static Vector2 PointOf(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
