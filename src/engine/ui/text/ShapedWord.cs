namespace Drovanite.Engine.UI;

/// <summary>A run of characters turned into glyphs; its width is measured in font sizes.</summary>
internal sealed record ShapedWord(Glyph[] Glyphs, float Width);
