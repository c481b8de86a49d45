using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Drovanite.Engine.UI;

/// <summary>A font file: one of the game's own, or one of the system's that stands in for a script that they lack.</summary>
internal sealed class Typeface
{
    // Shapes are taken once at this size and scaled, so that text wraps the same way in a window of any size.
    public const float ShapeSize = 256;
    private const int MostWordsKept = 4096;

    private static readonly Dictionary<Font, Typeface> own = [];
    private static readonly Dictionary<string, Typeface> systemFamilies = [];
    private static readonly Dictionary<Rune, Typeface?> fallbacks = [];

    private readonly Dictionary<string, ShapedWord> words = [];
    private readonly SKFont font;
    private readonly SKShaper shaper;

    private Typeface(SKTypeface face, Font? own = null)
    {
        Own = own;
        font = new SKFont(face, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        shaper = new SKShaper(face);
    }

    /// <summary>The typeface that draws a character in place of the font, or null when the machine has none.</summary>
    public static Typeface? For(Font font, Rune character)
    {
        var preferred = Of(font);
        if (character.IsAscii || preferred.font.ContainsGlyph(character.Value))
            return preferred;

        if (!fallbacks.TryGetValue(character, out var fallback))
            fallbacks[character] = fallback = FindInSystem(character);
        return fallback;
    }

    /// <summary>
    /// The typeface that draws a letter with its marks, which sit right only when they come from one font: when the
    /// letter's own font shapes a box for a mark, one that holds both the mark and the letter.
    /// </summary>
    public static Typeface? For(Font font, ReadOnlySpan<char> letter)
    {
        Rune.DecodeFromUtf16(letter, out var first, out var length);
        var typeface = For(font, first);
        if (typeface is null || length == letter.Length || typeface.Shape(letter).Glyphs.All(glyph => glyph.Id != 0))
            return typeface;

        foreach (var mark in letter[length..].EnumerateRunes())
        {
            if (
                !typeface.font.ContainsGlyph(mark.Value)
                && For(font, mark) is { } holder
                && holder.font.ContainsGlyph(first.Value)
            )
                return holder;
        }
        return typeface;
    }

    /// <summary>The game's font that this is, or null for one of the system's.</summary>
    public Font? Own { get; }

    public static Typeface Of(Font font)
    {
        if (!own.TryGetValue(font, out var typeface))
        {
            var file = font == Font.Headline ? "Roboto-BlackItalic.ttf" : "Roboto-Bold.ttf";
            using var data = SKData.Create(typeof(Typeface).Assembly.GetManifestResourceStream(file));
            own[font] = typeface = new Typeface(SKTypeface.FromData(data), font);
        }
        return typeface;
    }

    public ShapedWord Shape(ReadOnlySpan<char> word)
    {
        if (words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var known))
            return known;
        if (words.Count >= MostWordsKept)
            words.Clear();

        var text = word.ToString();
        var shaped = shaper.Shape(text, font);
        var glyphs = shaped.Codepoints.Zip(
            shaped.Points,
            (id, at) => new Glyph(this, (ushort)id, new Vector2(at.X, -at.Y) / ShapeSize)
        );
        return words[text] = new ShapedWord([.. glyphs], shaped.Width / ShapeSize);
    }

    /// <summary>The glyph's outline at <see cref="ShapeSize"/>, y down. Picture glyphs such as emoji have none.</summary>
    public SKPath? PathOf(ushort glyph) => font.GetGlyphPath(glyph);

    private static Typeface? FindInSystem(Rune character)
    {
        // Asking the system is slow, and a script looks best in a single font.
        foreach (var known in systemFamilies.Values)
        {
            if (known.font.ContainsGlyph(character.Value))
                return known;
        }

        // Chinese, Japanese and Korean share characters, but each draws them in its own way.
        string[] languages = [Device.Locale.Replace('_', '-')];
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, character.Value) is not { } face)
            return null;
        if (!systemFamilies.TryGetValue(face.FamilyName, out var typeface))
            systemFamilies[face.FamilyName] = typeface = new Typeface(face);
        return typeface.font.ContainsGlyph(character.Value) ? typeface : null;
    }
}
