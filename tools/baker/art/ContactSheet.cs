/*
 * Lays the symbols out in rows on a picture of fixed width, draws them with their labels and saves
 * the result as a PNG. The places are worked out first, because the height of the bitmap follows
 * from the lowest one. Sprites are drawn by the same ArtDrawing that baking uses, so its checks
 * hold here too.
 */
using SkiaSharp;

namespace Drovanite.Baker;

/// <summary>Draws every sprite of a drawing side by side, with its name, size, frame and pivot, for the artist to judge.</summary>
public static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 14;
    private const int LabelHeight = 18;
    private static readonly SKColor background = new(0x7F, 0x9C, 0xBA);

    public static void Save(string file, string picture, float zoom)
    {
        using var drawing = new ArtDrawing(file);
        using var font = new SKFont(SKTypeface.Default, 12);
        var cells = Arrange(drawing.Symbols, font, zoom);

        // There is at least one cell, as ArtDrawing rejects a drawing without symbols.
        using var bitmap = new SKBitmap(Width, (int)cells.Max(cell => cell.Place.Bottom) + Gap);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var frame = new SKPaint { Color = SKColors.White.WithAlpha(0x28) };
        using var mark = new SKPaint { Color = SKColors.Magenta, IsAntialias = true };
        canvas.Clear(background);
        foreach (var (symbol, place) in cells)
        {
            canvas.DrawText(Label(symbol), place.Left, place.Top - 5, SKTextAlign.Left, font, ink);
            canvas.DrawRect(place, frame);
            drawing.Draw(symbol, canvas, place);
            // Cells keep the symbol's proportions, so the horizontal scale serves for both
            // directions.
            var pivot = symbol.Pivot * (place.Width / symbol.Size.X);
            // The middle is the default pivot and gets no mark.
            if (symbol.Pivot != symbol.Size / 2)
                canvas.DrawCircle(place.Left + pivot.X, place.Top + pivot.Y, 2, mark);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(picture, png.ToArray());
    }

    private static List<(ArtSymbol Symbol, SKRect Place)> Arrange(
        IEnumerable<ArtSymbol> symbols,
        SKFont font,
        float zoom
    )
    {
        List<(ArtSymbol, SKRect)> cells = [];
        float x = Gap,
            y = Gap + LabelHeight,
            bottom = 0;
        foreach (var symbol in symbols)
        {
            // Limits the zoom to what fits between the gaps, 1600 - 28 = 1572 pixels: a symbol
            // 3144 wide is shown at half its size at most.
            var size = symbol.Size * Math.Min(zoom, (Width - 2 * Gap) / symbol.Size.X);
            // A label wider than its sprite widens the cell, so that names do not overlap.
            var width = MathF.Ceiling(Math.Max(size.X, font.MeasureText(Label(symbol))));
            // The first cell of a row stays where it is, however wide; otherwise it would leave an
            // empty row behind.
            if (x > Gap && x + width + Gap > Width)
                (x, y) = (Gap, bottom + Gap + LabelHeight);

            cells.Add((symbol, SKRect.Create(x, y, size.X, size.Y)));
            x += width + Gap;
            bottom = MathF.Ceiling(Math.Max(bottom, y + size.Y));
        }
        return cells;
    }

    private static string Label(ArtSymbol symbol) =>
        string.Create(CultureInfo.InvariantCulture, $"{symbol.Name} {symbol.Size.X}x{symbol.Size.Y}");
}
