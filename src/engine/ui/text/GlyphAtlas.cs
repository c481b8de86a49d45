using SkiaSharp;

namespace Drovanite.Engine.UI;

/// <summary>White pictures of glyphs at the pixel sizes in use, packed into one texture as they are first drawn.</summary>
internal static class GlyphAtlas
{
    /// <summary>A glyph has a picture for each of this many offsets within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int LargestSide = 4096;
    private const int Gutter = 1;

    // An outline is repeated below itself by this share of its width, as a shadow.
    private const float Drop = 0.7f;

    private static readonly Dictionary<Key, Picture> pictures = [];
    private static readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
    private static readonly SKPaint outline = new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private static SKBitmap? scratch;
    private static SKCanvas? scratchCanvas;
    private static Texture page = new(1024, 1024);
    private static int pageFrame = -1;
    private static int shelfLeft;
    private static int shelfTop;
    private static int shelfHeight;

    public static Picture Get(in Key key)
    {
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = Rasterise(key);
        return picture;
    }

    private static Picture Rasterise(in Key key)
    {
        using var path = key.Typeface.PathOf(key.Glyph);
        if (path is null or { IsEmpty: true })
            return default;

        var scale = key.Size / Typeface.ShapeSize;
        var shape = path.Bounds;
        var margin = key.Outline + 1;
        var left = MathF.Floor(shape.Left * scale - margin);
        var top = MathF.Floor(shape.Top * scale - margin);
        var width = (int)MathF.Ceiling(shape.Right * scale + margin + 1 - left);
        var height = (int)MathF.Ceiling(shape.Bottom * scale + margin + key.Outline * Drop - top);

        var canvas = Canvas(width, height);
        canvas.Translate((float)key.Phase / Phases - left, -top);
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (key.Outline > 0)
        {
            outline.StrokeWidth = 2 * key.Outline / scale;
            canvas.DrawPath(path, outline);
            canvas.Translate(0, key.Outline * Drop / scale);
            canvas.DrawPath(path, outline);
        }

        var region = Store(scratch!, width, height);
        return new Picture(page, new Rect(left, -top - height, width, height), region);
    }

    /// <summary>A clear canvas at least this large. One for all glyphs, as making one took longer than drawing a glyph.</summary>
    private static SKCanvas Canvas(int width, int height)
    {
        if (scratch is null || scratch.Width < width || scratch.Height < height)
        {
            var side = Math.Max(Math.Max(width, height), scratch?.Width ?? 0);
            scratchCanvas?.Dispose();
            scratch?.Dispose();
            scratch = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            scratchCanvas = new SKCanvas(scratch);
        }

        scratchCanvas!.ResetMatrix();
        scratchCanvas.Clear();
        return scratchCanvas;
    }

    /// <summary>Copies the top left of the bitmap, as large as the glyph, onto the page.</summary>
    private static Rect Store(SKBitmap bitmap, int width, int height)
    {
        if (shelfLeft + width > page.Width)
            (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight + Gutter, 0);
        if (shelfTop + height > page.Height)
            TurnPage();

        for (var row = 0; row < height; row++)
        {
            var target = page.Pixels.AsSpan(((shelfTop + row) * page.Width + shelfLeft) * Texture.BytesPerPixel);
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, width * Texture.BytesPerPixel).CopyTo(target);
        }
        page.MarkChanged(shelfTop, shelfTop + height);

        var region = new Rect(new Vector2(shelfLeft, shelfTop) / page.Width, new Vector2(width, height) / page.Width);
        shelfLeft += width + Gutter;
        shelfHeight = Math.Max(shelfHeight, height);
        return region;
    }

    // The full page stays as it is, because the picture being drawn still uses it. One that filled up at once was too small.
    private static void TurnPage()
    {
        var overflowed = pageFrame >= 0 && Clock.FrameCount - pageFrame < Clock.FramesPerSecond;
        var side = overflowed ? Math.Min(page.Width * 2, LargestSide) : page.Width;
        (page, pageFrame) = (new Texture(side, side), Clock.FrameCount);
        (shelfLeft, shelfTop, shelfHeight) = (0, 0, 0);
        pictures.Clear();
    }

    /// <param name="Size">The font size in pixels.</param>
    /// <param name="Outline">By how many pixels the shape is widened.</param>
    public readonly record struct Key(Typeface Typeface, ushort Glyph, float Size, float Outline, int Phase);

    /// <param name="Texture">Null for a glyph without ink.</param>
    /// <param name="Area">In pixels from the glyph's origin, y up.</param>
    /// <param name="Region">Where it lies in the texture, measured from the top row.</param>
    public readonly record struct Picture(Texture? Texture, Rect Area, Rect Region);
}
