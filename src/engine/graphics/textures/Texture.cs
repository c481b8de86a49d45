using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drovanite.Engine.Graphics;

/// <summary>
/// A picture of premultiplied RGBA pixels, top row first. It is either held in memory, where it can be changed, or
/// baked: a chain of levels, each half the size of the one before, that is read only when it is drawn.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>
    /// How far a level may be magnified before the next larger one is drawn. A tenth cannot be seen, and art drawn at
    /// about its own size then takes a quarter of the memory.
    /// </summary>
    public const float LevelStretch = 1.1f;

    // Pictures arrive from outside, and a small file can claim an enormous size.
    private const int LargestDecodedSide = 4096;

    // Times an alpha, all four channels of premultiplied white.
    private const uint WhiteOfAlphaOne = 0x01010101;

    // Enough for the glyphs that a screen adds in a frame or two.
    private const int RememberedChanges = 64;

    private readonly Func<Stream>? openBaked;
    private readonly Queue<(int Version, int Top, int Bottom)> changes = [];

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        Pixels = new byte[width * height * BytesPerPixel];
    }

    private Texture(int width, int height, byte[] alphas) => (Width, Height, Alphas) = (width, height, alphas);

    /// <param name="openBaked">Opens a <see cref="TextureFile"/>.</param>
    public Texture(int width, int height, Func<Stream> openBaked)
    {
        (Width, Height) = (width, height);
        this.openBaked = openBaked;
        LevelCount = TextureFile.LevelCount(width, height);
    }

    public static Texture White { get; } = new(1, 1) { Pixels = [255, 255, 255, 255], IsOpaque = true };

    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; init; }
    public int LevelCount { get; } = 1;

    /// <summary>Known to have no see-through pixel.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Holds many sprites, which are drawn at different scales side by side.</summary>
    public bool IsAtlas { get; init; }

    /// <summary>Empty for a baked texture and for <see cref="WhiteInk"/>. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; private init; } = [];

    /// <summary>
    /// The alpha of each pixel of a <see cref="WhiteInk"/> texture, top row first; empty for any other. Call
    /// <see cref="MarkChanged"/> after writing.
    /// </summary>
    public byte[] Alphas { get; private init; } = [];

    /// <summary>Held in memory and changed there, not baked.</summary>
    public bool IsInMemory => openBaked is null;

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A texture in memory that is white wherever it is not clear, such as a page of glyphs. Its premultiplied pixels are
    /// four copies of their alpha, so it keeps only that: a quarter of the memory.
    /// </summary>
    public static Texture WhiteInk(int width, int height) => new(width, height, new byte[width * height]);

    /// <summary>Reads a PNG or JPEG file; null when the bytes are no picture of a sensible size.</summary>
    /// <param name="largestSide">A larger picture is brought down to this side, keeping its shape.</param>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, int largestSide = LargestDecodedSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestDecodedSide, Height: > 0 and <= LargestDecodedSide } size)
            return null;

        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (Math.Max(size.Width, size.Height) <= largestSide)
        {
            var texture = new Texture(size.Width, size.Height);
            return codec.GetPixels(format, texture.Pixels) == SKCodecResult.Success ? texture : null;
        }

        // A photo would cost most of its memory before it is shown: decode at the codec's nearest scale, then shrink.
        var scale = (float)largestSide / Math.Max(size.Width, size.Height);
        var coarse = codec.GetScaledDimensions(scale);
        using var decoded = new SKBitmap(format.WithSize(coarse.Width, coarse.Height));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;

        var (width, height) = (Math.Max(1, (int)(size.Width * scale)), Math.Max(1, (int)(size.Height * scale)));
        using var small = decoded.Resize(format.WithSize(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        if (small is null)
            return null;
        var shrunk = new Texture(width, height);
        Marshal.Copy(small.GetPixels(), shrunk.Pixels, 0, shrunk.Pixels.Length);
        return shrunk;
    }

    /// <summary>
    /// A PNG of a picture that is larger than <paramref name="largestSide"/>, brought down to it; null for one that is no
    /// larger, and for bytes that <see cref="Decode"/> would refuse.
    /// </summary>
    public static byte[]? Shrink(ReadOnlySpan<byte> bytes, int largestSide)
    {
        using (var data = SKData.CreateCopy(bytes))
        using (var codec = SKCodec.Create(data))
        {
            if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) <= largestSide)
                return null;
        }

        if (Decode(bytes, largestSide) is not { } shrunk)
            return null;
        var info = new SKImageInfo(shrunk.Width, shrunk.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        Marshal.Copy(shrunk.Pixels, 0, bitmap.GetPixels(), shrunk.Pixels.Length);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png?.ToArray();
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Says that only the rows from <paramref name="top"/> to before <paramref name="bottom"/> were written.</summary>
    public void MarkChanged(int top, int bottom)
    {
        Version++;
        changes.Enqueue((Version, top, bottom));
        if (changes.Count > RememberedChanges)
            changes.Dequeue();
    }

    /// <summary>The rows written after the given version; null when that is too long ago to say.</summary>
    public (int Top, int Bottom)? RowsChangedSince(int version)
    {
        if (changes.Count == 0 || changes.Peek().Version > version + 1)
            return version == Version ? (0, 0) : null;

        var (top, bottom) = (Height, 0);
        foreach (var change in changes)
        {
            if (change.Version > version)
                (top, bottom) = (Math.Min(top, change.Top), Math.Max(bottom, change.Bottom));
        }
        return (top, Math.Max(top, bottom));
    }

    public (int Width, int Height) SizeOf(int level) =>
        (TextureFile.LevelSide(Width, level), TextureFile.LevelSide(Height, level));

    /// <summary>Copies a level's pixels to the start of <paramref name="buffer"/>, which grows if it must.</summary>
    /// <returns>The number of bytes.</returns>
    public int ReadLevel(int level, ref byte[] buffer)
    {
        var (width, height) = SizeOf(level);
        int length = width * height * BytesPerPixel;
        if (buffer.Length < length)
            buffer = new byte[length];

        if (openBaked is null)
            CopyRows(0, Height, buffer);
        else
            TextureFile.Read(openBaked, (Width, Height), level, buffer);
        return length;
    }

    /// <summary>Copies the premultiplied RGBA pixels of some rows of a texture in memory to the start of the buffer.</summary>
    public void CopyRows(int top, int bottom, Span<byte> rgba)
    {
        if (Alphas.Length == 0)
        {
            Pixels.AsSpan(top * Width * BytesPerPixel, (bottom - top) * Width * BytesPerPixel).CopyTo(rgba);
            return;
        }

        var alphas = Alphas.AsSpan(top * Width, (bottom - top) * Width);
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        for (var i = 0; i < alphas.Length; i++)
            pixels[i] = alphas[i] * WhiteOfAlphaOne;
    }

    /// <summary>Lists the bands of levels of a baked texture, as <see cref="TextureFile.ListBands"/> does.</summary>
    public void ListBands(int first, int count, List<TextureFile.StoredBand> bands) =>
        TextureFile.ListBands(Baked(), (Width, Height), first, count, bands);

    /// <summary>Unpacks one band of a baked texture, as <see cref="TextureFile.Unpack"/> does. Any thread may.</summary>
    public void Unpack(in TextureFile.StoredBand band, ref byte[] packed, Span<byte> pixels) =>
        TextureFile.Unpack(Baked(), band, ref packed, pixels);

    private Stream Baked() =>
        openBaked?.Invoke() ?? throw new InvalidOperationException("A texture in memory is not packed.");

    /// <summary>The smallest level that is still sharp when a share of the texture covers so many pixels.</summary>
    internal int LevelFor(float share, float pixels) => LevelAt(MathF.Sqrt(share * Width * Height / pixels));

    /// <summary>The smallest level that is still sharp where a pixel spans so many texels of the first.</summary>
    internal int LevelAt(float texelsPerPixel) =>
        Math.Clamp(MathF.ILogB(texelsPerPixel * LevelStretch), 0, LevelCount - 1);
}
