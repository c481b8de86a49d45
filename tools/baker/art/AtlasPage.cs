/*
 * Packs the symbols of a drawing into textures, paints them and describes the resulting sprites.
 * Arrange must finish first, as a shared page grows with each symbol that it takes and Paint needs
 * the final size. Paint then draws the symbols and fills the gutters, and Sprites turns the same
 * places into fractions of the page, using the painted pixels to find the columns.
 */
using SkiaSharp;

namespace Drovanite.Baker;

/// <summary>One texture of a sheet, and where its sprites lie in it.</summary>
public sealed class AtlasPage
{
    // Keeps neighbours apart down to the level that is a sixteenth of the size.
    private const int Gutter = 16;
    private const int SharedSide = 2048;
    private const int LargestSharedSprite = 1024;
    private const int LargestSide = 4096;

    private readonly List<(ArtSymbol Symbol, SKRectI Place)> sprites = [];
    /// <summary>
    /// The top left corner of the next cell in the current row, gutter included.
    /// </summary>
    private SKPointI cursor;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureWrap Wrap { get; private init; }
    public bool IsShared { get; private init; }

    /// <summary>Small sprites share pages, in rows. One that is large or repeats has a page to itself.</summary>
    public static List<AtlasPage> Arrange(IEnumerable<ArtSymbol> symbols)
    {
        List<AtlasPage> pages = [];
        // Tallest first, so that the first cell of a row is its highest and the next row can start
        // right below it.
        foreach (var symbol in symbols.OrderByDescending(symbol => TexelsOf(symbol).Height))
        {
            var size = TexelsOf(symbol);
            if (symbol.Wrap != TextureWrap.None || Math.Max(size.Width, size.Height) > LargestSharedSprite)
                pages.Add(Alone(symbol, size));
            else if (!pages.Exists(page => page.IsShared && page.TryAdd(symbol, size)))
            {
                pages.Add(new AtlasPage { IsShared = true });
                // An empty page has room for any sprite that gets here: at most 1024 + 2 * 16 =
                // 1056 texels of 2048 on a side.
                pages[^1].TryAdd(symbol, size);
            }
        }
        return pages;
    }

    /// <param name="pixels">What <see cref="Paint"/> returned.</param>
    public IEnumerable<Sprite> Sprites(Texture texture, byte[] pixels) =>
        from sprite in sprites
        let scale = new Vector2(Width, Height)
        let corner = new Vector2(sprite.Place.Left, sprite.Place.Top)
        let size = new Vector2(sprite.Place.Width, sprite.Place.Height)
        let columns = Wrap == TextureWrap.Both
            ? []
            : SpriteColumns.Of(pixels, Width, sprite.Place, Wrap != TextureWrap.None)
        select sprite.Symbol.ToSprite(texture, new Rect(corner / scale, size / scale), columns);

    /// <summary>The page's premultiplied RGBA pixels.</summary>
    public byte[] Paint(ArtDrawing drawing)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (symbol, place) in sprites)
            drawing.Draw(symbol, canvas, place);

        // The rows follow each other without padding, which the index arithmetic in Texels relies
        // on.
        var pixels = bitmap.Bytes;
        // When no sprite is clear, Find returns a default tuple, whose Symbol is null.
        if (sprites.Find(sprite => Texels.AreClear(pixels, Width, sprite.Place)).Symbol is { } empty)
            throw new SourceException(drawing.File, empty.Line, $"\"{empty.Name}\" draws nothing inside its viewBox.");

        // A page with a single sprite has no gutter to fill, as the sprite reaches its edges.
        if (IsShared)
            sprites.ForEach(sprite => Texels.ExtendEdges(pixels, Width, sprite.Place, Gutter));
        return pixels;
    }

    private static SKSizeI TexelsOf(ArtSymbol symbol)
    {
        // Keeps at least one texel: 10.3 by 0.1 at a density of 2 becomes 21 by 1.
        var size = Vector2.Max(Vector2.Round(symbol.Size * symbol.Density), Vector2.One);
        return new SKSizeI((int)size.X, (int)size.Y);
    }

    /// <summary>The sprite is stretched to a size that halves evenly, so that its smaller levels still tile.</summary>
    private static AtlasPage Alone(ArtSymbol symbol, SKSizeI size)
    {
        var page = new AtlasPage
        {
            Width = Math.Min(Aligned(size.Width), LargestSide),
            Height = Math.Min(Aligned(size.Height), LargestSide),
            Wrap = symbol.Wrap,
        };
        page.sprites.Add((symbol, SKRectI.Create(page.Width, page.Height)));
        return page;
    }

    /// <summary>
    /// Rounds up to a multiple of 16: 32 stays 32, and 33 becomes 48.
    /// </summary>
    private static int Aligned(int texels) => (texels + Gutter - 1) / Gutter * Gutter;

    private bool TryAdd(ArtSymbol symbol, SKSizeI size)
    {
        // A sprite of 100 by 50 takes a cell of 112 + 32 = 144 by 64 + 32 = 96. Cells therefore
        // start at multiples of 16.
        var cell = new SKSizeI(Aligned(size.Width) + 2 * Gutter, Aligned(size.Height) + 2 * Gutter);
        // A cell that is too wide for the rest of the row starts a new one at the left.
        var corner = cursor.X + cell.Width <= SharedSide ? cursor : new SKPointI(0, Height);
        // Nothing has changed yet, so a page that refuses this sprite can still take a smaller
        // one.
        if (corner.Y + cell.Height > SharedSide)
            return false;

        sprites.Add((symbol, SKRectI.Create(corner.X + Gutter, corner.Y + Gutter, size.Width, size.Height)));
        cursor = new SKPointI(corner.X + cell.Width, corner.Y);
        Width = Math.Max(Width, cursor.X);
        Height = Math.Max(Height, corner.Y + cell.Height);
        return true;
    }
}
