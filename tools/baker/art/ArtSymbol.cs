/*
 * Holds what a symbol element says about its sprite, and turns it into the engine's Sprite once
 * the symbol has a region on a page. Read takes defaults for optional attributes that are absent,
 * but throws a SourceException with the symbol's line for one that is malformed. Unit, density and
 * outline may also stand on the root element, where they hold for each symbol without its own.
 */
using System.Xml;
using System.Xml.Linq;

namespace Drovanite.Baker;

/// <summary>What a drawing says about one of its sprites. Measures are drawing pixels from the top left corner.</summary>
public sealed record ArtSymbol(string Name, Vector2 Size)
{
    private const float DefaultDensity = 2;

    /// <summary>Where the drawing defines it.</summary>
    public int Line { get; init; }
    /// <summary>
    /// Measured downwards from the top; ToSprite turns it round.
    /// </summary>
    public Vector2 Pivot { get; init; }
    public Slice Slice { get; init; }
    public TextureWrap Wrap { get; init; }
    public float Unit { get; init; }

    /// <summary>Texels per drawing pixel.</summary>
    public float Density { get; init; }

    /// <summary>The width of the navy outline that is drawn around the whole silhouette; 0 for none.</summary>
    public float Outline { get; init; }

    public static ArtSymbol Read(string file, XElement symbol)
    {
        var name = (string?)symbol.Attribute("id") ?? throw Mistake("A symbol needs an id.");
        // A missing viewBox gives null and fails the pattern too. Both sides must be above zero
        // because later steps divide by them.
        if (Numbers("viewBox", 4) is not [_, _, > 0 and var width, > 0 and var height])
            throw Mistake($"\"{name}\" needs a viewBox with a width and a height.");

        return new ArtSymbol(name, new(width, height))
        {
            Line = ((IXmlLineInfo)symbol).LineNumber,
            Pivot = Numbers("data-pivot", 2) is [var x, var y] ? new(x, y) : new(width / 2, height / 2),
            Slice = Numbers("data-slice", 4) is { } slice ? new(slice[0], slice[1], slice[2], slice[3]) : default,
            Unit = Numbers("data-unit", 1, inherit: true)?[0] ?? Sprite.DefaultUnit,
            Density = Numbers("data-density", 1, inherit: true)?[0] ?? DefaultDensity,
            Outline = Numbers("data-outline", 1, inherit: true)?[0] ?? 0,
            Wrap = (string?)symbol.Attribute("data-repeat") switch
            {
                null => TextureWrap.None,
                "x" => TextureWrap.Horizontal,
                "xy" => TextureWrap.Both,
                _ => throw Mistake("data-repeat is either \"x\" or \"xy\"."),
            },
        };

        // Returns null only for an absent attribute. For a count of 2, "4, 8" gives 4 and 8, while
        // "4" and "4 x" throw.
        float[]? Numbers(string attribute, int count, bool inherit = false)
        {
            var text = (string?)(
                symbol.Attribute(attribute) ?? (inherit ? symbol.Document?.Root?.Attribute(attribute) : null)
            );
            if (text is null)
                return null;

            // A word that is no number becomes NaN, so that the check for finite numbers catches
            // it.
            float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number)];
            return numbers.Length == count && numbers.All(float.IsFinite)
                ? numbers
                : throw Mistake($"{attribute}=\"{text}\" should hold {count} number(s).");
        }

        SourceException Mistake(string problem) => new(file, ((IXmlLineInfo)symbol).LineNumber, problem);
    }

    /// <summary>
    /// The pivot becomes a fraction with y pointing up: (10, 20) in a symbol of 40 by 80 becomes
    /// (0.25, 0.75).
    /// </summary>
    public Sprite ToSprite(Texture page, Rect region, Vector2[][] columns) =>
        new(page)
        {
            Name = Name,
            Region = region,
            Size = Size,
            Pivot = new(Pivot.X / Size.X, 1 - Pivot.Y / Size.Y),
            Unit = Unit,
            Slice = Slice,
            Columns = columns,
        };

    /// <summary>
    /// The invariant culture makes the decimal separator a point on every machine.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : float.NaN;
}
