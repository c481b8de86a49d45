namespace Drovanite.Engine.UI;

/// <summary>One shape of a typeface, at an offset that is measured in font sizes, y up.</summary>
internal readonly record struct Glyph(Typeface Typeface, ushort Id, Vector2 Offset);
