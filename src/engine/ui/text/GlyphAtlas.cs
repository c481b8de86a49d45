using System.Buffers.Binary;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Drovanite.Engine.UI;

/// <summary>White pictures of glyphs at the pixel sizes in use, packed into one texture as they are first drawn.</summary>
internal static class GlyphAtlas
{
    /// <summary>A glyph has a picture for each of this many offsets within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int LargestSide = 4096;
    private const int Gutter = 1;
    private const int AlphaByte = 3;

    // An outline is repeated below itself by this share of its width, as a shadow.
    private const float Drop = 0.7f;

    // Below this many new glyphs, handing them to other threads costs more than it saves.
    private const int ShareFrom = 4;

    // A record of a glyph: its font, phase, glyph, size and outline.
    private const int RecordBytes = 2 * sizeof(byte) + sizeof(ushort) + 2 * sizeof(float);

    // What a record may ask for, as no label asks for more; more is a damaged file, which must not draw a glyph larger
    // than the page.
    private const int MostRecords = 4096;
    private const float WidestRecordedOutline = 0.25f;

    private static readonly Dictionary<Key, Picture> pictures = [];
    private static readonly Rasteriser own = new();
    private static readonly ConcurrentBag<Rasteriser> spare = [];
    private static readonly List<Key> missing = [];
    private static Texture page = Texture.WhiteInk(1024, 1024);
    private static int pageFrame = -1;
    private static int shelfLeft;
    private static int shelfTop;
    private static int shelfHeight;
    private static HashSet<Key>? noted;
    private static List<Key>? notedInOrder;

    /// <summary>How many glyphs have a picture on the current page.</summary>
    internal static int Count => pictures.Count;

    public static Picture Get(in Key key)
    {
        if (!pictures.TryGetValue(key, out var picture))
        {
            var drawn = own.Draw(key);
            pictures[key] = picture = drawn.IsEmpty ? default : Place(drawn, own.Pixels, own.RowBytes);
        }
        return picture;
    }

    /// <summary>
    /// Finds the pictures of many glyphs, and draws those that have none yet side by side when there are several: a
    /// screen's first picture can hold hundreds, and each takes a good share of a millisecond.
    /// </summary>
    public static void Find(ReadOnlySpan<Key> keys, Span<Picture> found)
    {
        missing.Clear();
        for (var i = 0; i < keys.Length; i++)
        {
            if (noted is not null && keys[i].Typeface.Own is not null && noted.Add(keys[i]))
                notedInOrder!.Add(keys[i]);
            if (!pictures.TryGetValue(keys[i], out found[i]) && !missing.Contains(keys[i]))
                missing.Add(keys[i]);
        }
        if (missing.Count == 0)
            return;

        // Held here and not looked up again: placing may turn the page, which forgets the pictures on the last one.
        var placed = missing.Count < ShareFrom ? [.. missing.Select(key => Get(key))] : DrawSideBySide();
        for (var i = 0; i < keys.Length; i++)
        {
            if (missing.IndexOf(keys[i]) is >= 0 and var at)
                found[i] = placed[at];
        }
    }

    /// <summary>Starts noting which glyphs of the game's own fonts are asked for, until <see cref="StopNoting"/>.</summary>
    public static void Note() => (noted, notedInOrder) = ([], []);

    /// <summary>
    /// The glyphs asked for since <see cref="Note"/>, in a form that <see cref="DrawAhead"/> takes; null when none were
    /// being noted.
    /// </summary>
    public static byte[]? StopNoting()
    {
        if (notedInOrder is null)
            return null;

        var records = new byte[notedInOrder.Count * RecordBytes];
        var at = 0;
        foreach (var key in notedInOrder)
        {
            var record = records.AsSpan(at, RecordBytes);
            (record[0], record[1]) = ((byte)key.Typeface.Own!.Value, (byte)key.Phase);
            BinaryPrimitives.WriteUInt16LittleEndian(record[2..], key.Glyph);
            BinaryPrimitives.WriteSingleLittleEndian(record[4..], key.Size);
            BinaryPrimitives.WriteSingleLittleEndian(record[8..], key.Outline);
            at += RecordBytes;
        }
        (noted, notedInOrder) = (null, null);
        return records;
    }

    /// <summary>
    /// Draws the glyphs that <see cref="StopNoting"/> returned, side by side, in the order that they were first asked
    /// for. Records that make no sense are passed over.
    /// </summary>
    public static void DrawAhead(ReadOnlySpan<byte> records)
    {
        missing.Clear();
        HashSet<Key> asked = [];
        for (var at = 0; at + RecordBytes <= records.Length && missing.Count < MostRecords; at += RecordBytes)
        {
            var record = records.Slice(at, RecordBytes);
            var (font, phase) = ((Font)record[0], record[1]);
            var size = BinaryPrimitives.ReadSingleLittleEndian(record[4..]);
            var outline = BinaryPrimitives.ReadSingleLittleEndian(record[8..]);
            if (
                Enum.IsDefined(font)
                && phase < Phases
                && size is > 0 and <= Label.LargestPixelSize
                && outline >= 0
                && outline <= size * WidestRecordedOutline
            )
            {
                var glyph = BinaryPrimitives.ReadUInt16LittleEndian(record[2..]);
                var key = new Key(Typeface.Of(font), glyph, size, outline, phase);
                if (!pictures.ContainsKey(key) && asked.Add(key))
                    missing.Add(key);
            }
        }
        if (missing.Count > 0)
            DrawSideBySide();
    }

    private static Picture[] DrawSideBySide()
    {
        var drawn = new (Drawn Area, byte[] Pixels)[missing.Count];
        Parallel.For(
            0,
            missing.Count,
            () => spare.TryTake(out var rasteriser) ? rasteriser : new Rasteriser(),
            (i, _, rasteriser) =>
            {
                drawn[i] = rasteriser.DrawApart(missing[i]);
                return rasteriser;
            },
            spare.Add
        );

        var placed = new Picture[missing.Count];
        for (var i = 0; i < missing.Count; i++)
        {
            var (area, pixels) = drawn[i];
            pictures[missing[i]] = placed[i] = area.IsEmpty
                ? default
                : Place(area, pixels, area.Width * Texture.BytesPerPixel);
        }
        return placed;
    }

    private static Picture Place(in Drawn drawn, ReadOnlySpan<byte> pixels, int rowBytes)
    {
        var region = Store(pixels, rowBytes, drawn.Width, drawn.Height);
        return new Picture(page, new Rect(drawn.Left, -drawn.Top - drawn.Height, drawn.Width, drawn.Height), region);
    }

    /// <summary>Copies a glyph's rows onto the page.</summary>
    private static Rect Store(ReadOnlySpan<byte> pixels, int rowBytes, int width, int height)
    {
        if (shelfLeft + width > page.Width)
            (shelfLeft, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight + Gutter, 0);
        if (shelfTop + height > page.Height)
            TurnPage();

        // The glyphs are white, so their alphas say it all.
        for (var row = 0; row < height; row++)
        {
            var target = page.Alphas.AsSpan((shelfTop + row) * page.Width + shelfLeft, width);
            var source = pixels.Slice(row * rowBytes, width * Texture.BytesPerPixel);
            for (var x = 0; x < width; x++)
                target[x] = source[x * Texture.BytesPerPixel + AlphaByte];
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
        (page, pageFrame) = (Texture.WhiteInk(side, side), Clock.FrameCount);
        (shelfLeft, shelfTop, shelfHeight) = (0, 0, 0);
        pictures.Clear();
    }

    /// <summary>Where a glyph's picture lies in pixels from its origin, y down; empty for a glyph without ink.</summary>
    internal readonly record struct Drawn(float Left, float Top, int Width, int Height)
    {
        public bool IsEmpty => Width == 0;
    }

    /// <summary>What one thread draws glyphs with.</summary>
    internal sealed class Rasteriser
    {
        private readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
        private readonly SKPaint outline = new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // One canvas for all glyphs, as making one took longer than drawing a glyph.
        private SKBitmap? scratch;
        private SKCanvas? canvas;

        public ReadOnlySpan<byte> Pixels => scratch!.GetPixelSpan();
        public int RowBytes => scratch!.RowBytes;

        /// <summary>Draws the glyph at the top left of the scratch bitmap.</summary>
        public Drawn Draw(in Key key)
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

            var canvas = Clear(width, height);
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
            return new Drawn(left, top, width, height);
        }

        /// <summary>Draws the glyph into pixels of its own, for another thread to place.</summary>
        public (Drawn, byte[]) DrawApart(in Key key)
        {
            var drawn = Draw(key);
            if (drawn.IsEmpty)
                return (drawn, []);

            var rowBytes = drawn.Width * Texture.BytesPerPixel;
            var pixels = new byte[rowBytes * drawn.Height];
            for (var row = 0; row < drawn.Height; row++)
                Pixels.Slice(row * RowBytes, rowBytes).CopyTo(pixels.AsSpan(row * rowBytes));
            return (drawn, pixels);
        }

        /// <summary>A clear canvas at least this large.</summary>
        private SKCanvas Clear(int width, int height)
        {
            if (scratch is null || scratch.Width < width || scratch.Height < height)
            {
                var side = Math.Max(Math.Max(width, height), scratch?.Width ?? 0);
                canvas?.Dispose();
                scratch?.Dispose();
                scratch = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
                canvas = new SKCanvas(scratch);
            }

            canvas!.ResetMatrix();
            canvas.Clear();
            return canvas;
        }
    }

    /// <param name="Size">The font size in pixels.</param>
    /// <param name="Outline">By how many pixels the shape is widened.</param>
    public readonly record struct Key(Typeface Typeface, ushort Glyph, float Size, float Outline, int Phase);

    /// <param name="Texture">Null for a glyph without ink.</param>
    /// <param name="Area">In pixels from the glyph's origin, y up.</param>
    /// <param name="Region">Where it lies in the texture, measured from the top row.</param>
    public readonly record struct Picture(Texture? Texture, Rect Area, Rect Region);
}
