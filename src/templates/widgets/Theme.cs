namespace Drovanite.Templates.Widgets;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    /// <summary>The distance that things keep from the edge of the window.</summary>
    public const float Margin = 24;

    public static readonly Color Navy = Color.Hex(0x16213E);
    public static readonly Color Ink = Color.Hex(0x101833);
    public static readonly Color Card = Color.Hex(0x2F437E);
    public static readonly Color Sky = Color.Hex(0x7FD2FF);
    public static readonly Color Green = Color.Hex(0x8FE33C);
    public static readonly Color Orange = Color.Hex(0xFF9A22);
    public static readonly Color Red = Color.Hex(0xFF5F4F);
    public static readonly Color Gold = Color.Hex(0xFFD53E);
    public static readonly Color Muted = Color.Hex(0xA3B5E0);
    public static readonly Color White = Color.White;
}
