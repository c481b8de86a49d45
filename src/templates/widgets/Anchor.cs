namespace Drovanite.Templates.Widgets;

/// <summary>A point of a box, row by row from the bottom left.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
