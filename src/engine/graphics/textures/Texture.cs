using SkiaSharp;

namespace Drovanite.Engine.Graphics;

/// <summary>
/// A picture of premultiplied RGBA pixels, top row first. It is either held in memory, where it can be changed, or
/// baked: a chain of levels, each half the size of the one before, that is read only when it is drawn.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    /// <summary>How far a level may be magnified, so that rounding alone never calls for the next larger one.</summary>
    public const float LevelStretch = 1.02f;

    // Pictures arrive from outside, and a small file can claim an enormous size.
    private const int LargestDecodedSide = 4096;

    private readonly Func<byte[]>? readBaked;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        Pixels = new byte[width * height * BytesPerPixel];
    }

    /// <param name="readBaked">Gives the contents of a <see cref="TextureFile"/>.</param>
    public Texture(int width, int height, TextureWrap wrap, Func<byte[]> readBaked)
    {
        (Width, Height, Wrap) = (width, height, wrap);
        this.readBaked = readBaked;
        LevelCount = TextureFile.LevelCount(width, height);
        FinestLevelDrawn = LevelCount - 1;
    }

    public static Texture White { get; } = new(1, 1) { Pixels = [255, 255, 255, 255] };

    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; init; }
    public int LevelCount { get; } = 1;

    /// <summary>Empty for a baked texture. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; private init; } = [];

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The largest level that any drawing has needed so far; larger ones need not be loaded.</summary>
    public int FinestLevelDrawn { get; private set; }

    /// <summary>Reads a PNG or JPEG file; null when the bytes are no picture of a sensible size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestDecodedSide, Height: > 0 and <= LargestDecodedSide } size)
            return null;

        var texture = new Texture(size.Width, size.Height);
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(format, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public void MarkChanged() => Version++;

    /// <summary>The pixels of level <paramref name="first"/> and of every smaller level.</summary>
    public IEnumerable<byte[]> ReadLevels(int first) =>
        readBaked is null ? [Pixels] : TextureFile.Read(readBaked(), Width, Height, first);

    internal void NoteDrawn(float texelsPerPixel)
    {
        while (FinestLevelDrawn > 0 && texelsPerPixel * LevelStretch < 1 << FinestLevelDrawn)
            FinestLevelDrawn--;
    }
}
