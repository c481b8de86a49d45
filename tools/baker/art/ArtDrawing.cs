/*
 * Loads an SVG file, reads its symbols, rejects mistakes and then changes the tree in memory so
 * that the SVG library can render one symbol at a time. A symbol draws nothing by itself, so the
 * constructor adds a group that uses it, and Draw finds that group by its prefixed id. The checks
 * see the drawing as it was written; the sizing of uses comes after the groups are added, so that
 * it covers them too. The instance owns the rendered scene until it is disposed.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Drovanite.Baker;

/// <summary>An SVG file whose symbols are the sprites of one sheet.</summary>
public sealed class ArtDrawing : IDisposable
{
    /// <summary>
    /// Keeps the added groups apart from the symbols themselves: "hero" is drawn through
    /// "baked-hero".
    /// </summary>
    private const string InstancePrefix = "baked-";
    private static readonly XNamespace svg = "http://www.w3.org/2000/svg";

    private readonly SKSvg scene = new();

    public ArtDrawing(string file)
    {
        File = file;
        var root = Parse(file);
        Symbols = [.. root.Descendants(svg + "symbol").Select(symbol => ArtSymbol.Read(file, symbol))];
        // Has to come before the rest: it ensures that there is a symbol, without which Max would
        // throw, and that names are unique, without which ToDictionary would.
        Check(file, root);

        root.Add(
            Symbols.Select(symbol => new XElement(
                svg + "g",
                new XAttribute("id", InstancePrefix + symbol.Name),
                new XElement(svg + "use", new XAttribute("href", "#" + symbol.Name))
            ))
        );
        GiveUsesTheirNaturalSize(root);
        WrapUsedUses(root);
        // With no viewBox, and the size of the largest symbol, the scene keeps drawing pixels at
        // their natural scale and cuts no symbol off.
        root.SetAttributeValue("viewBox", null);
        root.SetAttributeValue("width", Symbols.Max(symbol => symbol.Size.X));
        root.SetAttributeValue("height", Symbols.Max(symbol => symbol.Size.Y));
        scene.FromSvg(root.ToString(SaveOptions.DisableFormatting));
    }

    public string File { get; }
    public IReadOnlyList<ArtSymbol> Symbols { get; }

    /// <summary>Draws a symbol stretched over a rectangle of the canvas, and nowhere else.</summary>
    public void Draw(ArtSymbol symbol, SKCanvas canvas, SKRect place)
    {
        // A symbol that yields no picture leaves its place clear, which AtlasPage.Paint then
        // reports.
        if (!scene.TryGetRetainedSceneNodeById(InstancePrefix + symbol.Name, out var node) || node is null)
            return;

        using var picture = scene.CreateRetainedSceneNodePicture(node);
        if (picture is null)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        // The place is in canvas coordinates, so the clip is set before the canvas is moved and
        // scaled.
        canvas.ClipRect(place);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / symbol.Size.X, place.Height / symbol.Size.Y);
        // Drawn first, so that it lies behind the sprite, and under the same scale, so that its
        // width counts in drawing pixels.
        if (symbol.Outline > 0)
            DrawOutline(canvas, picture, symbol.Outline);
        canvas.DrawPicture(picture);
    }

    public void Dispose() => scene.Dispose();

    /// <summary>Sweeps the silhouette round a circle that hangs a little low, so that the outline is heavier below.</summary>
    private static void DrawOutline(SKCanvas canvas, SKPicture picture, float width)
    {
        const int steps = 32;
        using var ink = SKColorFilter.CreateBlendMode(new SKColor(0xFF101833), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = ink };
        // The copies gather in a layer, and the filter colours their joint silhouette once, on
        // Restore, keeping only its alpha.
        canvas.SaveLayer(paint);
        for (var step = 0; step < steps; step++)
        {
            // The circle's centre lies a quarter of the width lower, which is 1 drawing pixel for
            // a width of 4.
            var offset = (Maths.Direction(360f * step / steps) + new Vector2(0, 0.25f)) * width;
            canvas.DrawPicture(picture, offset.X, offset.Y);
        }
        canvas.Restore();
    }

    private static XElement Parse(string file)
    {
        try
        {
            // Line numbers are kept for the mistakes that are found later.
            return XDocument.Load(file, LoadOptions.SetLineInfo).Elements().Single();
        }
        catch (XmlException malformed)
        {
            throw new SourceException(file, malformed.LineNumber, malformed.Message);
        }
    }

    /// <summary>Finds the mistakes that SVG passes over in silence, leaving a hole in the picture.</summary>
    private void Check(string file, XElement root)
    {
        if (Symbols.Count == 0)
            throw Mistake(root, "The drawing has no symbol in the SVG namespace.");

        HashSet<string> ids = [];
        foreach (var id in root.Descendants().Attributes("id"))
        {
            if (!ids.Add(id.Value))
                throw Mistake(id, $"The id \"{id.Value}\" is used twice.");
        }

        foreach (var attribute in root.Descendants().Attributes())
        {
            if (TargetOf(attribute) is { } target && !ids.Contains(target))
                throw Mistake(attribute, $"Nothing has the id \"{target}\".");
        }

        if (root.Descendants(svg + "text").FirstOrDefault() is { } text)
            throw Mistake(text, "Text depends on the machine's fonts; draw it as paths.");

        SourceException Mistake(IXmlLineInfo place, string problem) => new(file, place.LineNumber, problem);
    }

    /// <summary>SVG stretches an unsized symbol over the whole viewport, which is never what a sheet wants.</summary>
    private void GiveUsesTheirNaturalSize(XElement root)
    {
        var sizes = Symbols.ToDictionary(symbol => symbol.Name, symbol => symbol.Size);
        foreach (var use in root.Descendants(svg + "use"))
        {
            // A use of something other than a symbol is left as it is.
            var target = use.Attributes().Where(IsLink).Select(TargetOf).FirstOrDefault();
            if (target is null || !sizes.TryGetValue(target, out var size))
                continue;

            // A width or height that the drawing gives wins; only a missing one is filled in.
            use.SetAttributeValue("width", use.Attribute("width")?.Value ?? (object)size.X);
            use.SetAttributeValue("height", use.Attribute("height")?.Value ?? (object)size.Y);
        }
    }

    /// <summary>The SVG library loses a use whose target is itself a use, so a group takes over that one's id.</summary>
    private static void WrapUsedUses(XElement root)
    {
        // The list is made first because the loop changes the tree that it would otherwise still
        // be walking.
        foreach (var use in root.Descendants(svg + "use").Where(use => use.Attribute("id") is not null).ToList())
        {
            // The attribute still belongs to the use, so the group receives a copy, and the next
            // line removes the first one to keep the id unique.
            var group = new XElement(svg + "g", use.Attribute("id"));
            use.SetAttributeValue("id", null);
            use.ReplaceWith(group);
            // Once replaced, the use has no parent, so it is moved into the group and not copied.
            group.Add(use);
        }
    }

    /// <summary>
    /// Goes by the local name, so that xlink:href counts as well.
    /// </summary>
    private static bool IsLink(XAttribute attribute) => attribute.Name.LocalName == "href";

    /// <summary>
    /// Gives "hero" for a link to "#hero" and for a value that is wholly "url(#hero)", and null for
    /// other values.
    /// </summary>
    private static string? TargetOf(XAttribute attribute) =>
        attribute.Value switch
        {
            ['#', .. var id] when IsLink(attribute) => id,
            ['u', 'r', 'l', '(', '#', .. var id, ')'] => id,
            _ => null,
        };
}
