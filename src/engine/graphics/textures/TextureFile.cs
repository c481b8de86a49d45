using System.IO.Compression;
using System.Runtime.ExceptionServices;

namespace Drovanite.Engine.Graphics;

/// <summary>
/// The stored form of a baked texture. Each level is stored by itself, so large ones can be skipped, and in bands of
/// rows that are each compressed by themselves, so that several threads can unpack one level.
/// </summary>
public static class TextureFile
{
    public const string Extension = ".texture";

    /// <summary>The most bytes of pixels in a band, unless a single row is longer.</summary>
    public const int BandBytes = 1 << 18;

    public static int LevelCount(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    public static int LevelSide(int side, int level) => Math.Max(side >> level, 1);

    /// <param name="levels">The pixels of each level in turn, the first <paramref name="width"/> texels wide.</param>
    public static void Write(Stream stream, int width, IEnumerable<byte[]> levels, int bandBytes = BandBytes)
    {
        using var writer = new BinaryWriter(stream);
        var level = 0;
        foreach (var pixels in levels)
        {
            var rowBytes = LevelSide(width, level++) * Texture.BytesPerPixel;
            var bandRows = Math.Max(bandBytes / rowBytes, 1);
            byte[][] bands = [.. pixels.Chunk(bandRows * rowBytes).Select(Pack)];

            writer.Write(sizeof(int) * (1 + bands.Length) + bands.Sum(band => band.Length));
            writer.Write(bandRows);
            Array.ForEach(bands, band => writer.Write(band.Length));
            Array.ForEach(bands, writer.Write);
        }
    }

    /// <summary>Lists, in order, the bands of <paramref name="count"/> levels from <paramref name="first"/> on. Closes the stream.</summary>
    /// <param name="size">The size of the texture's first level.</param>
    /// <exception cref="InvalidDataException">The file does not hold those levels.</exception>
    public static void ListBands(
        Stream stream,
        (int Width, int Height) size,
        int first,
        int count,
        List<StoredBand> bands
    )
    {
        using var reader = new BinaryReader(stream);
        bands.Clear();
        try
        {
            for (var level = 0; level < first + count; level++)
            {
                var length = reader.ReadInt32();
                var end = stream.Position + length;
                if (length < sizeof(int) || end > stream.Length)
                    throw Damaged();
                if (level >= first)
                    ListBands(reader, end, level, LevelSide(size.Height, level), bands);
                stream.Seek(end, SeekOrigin.Begin);
            }
        }
        catch (EndOfStreamException cut)
        {
            throw Damaged(cut);
        }
    }

    /// <summary>
    /// Unpacks one band of <see cref="ListBands"/> into pixels of exactly its size, reading it packed into
    /// <paramref name="packed"/>, which grows if it must. Closes the stream.
    /// </summary>
    /// <exception cref="InvalidDataException">The band is damaged.</exception>
    public static void Unpack(Stream stream, in StoredBand band, ref byte[] packed, Span<byte> pixels)
    {
        try
        {
            using (stream)
            {
                if (packed.Length < band.Length)
                    packed = new byte[band.Length];
                stream.Seek(band.Start, SeekOrigin.Begin);
                stream.ReadExactly(packed, 0, band.Length);
            }

            using var inflate = new DeflateStream(
                new MemoryStream(packed, 0, band.Length, writable: false),
                CompressionMode.Decompress
            );
            inflate.ReadExactly(pixels);
        }
        catch (Exception broken) when (broken is EndOfStreamException or InvalidDataException)
        {
            throw Damaged(broken);
        }
    }

    /// <summary>Unpacks one whole level to the start of <paramref name="pixels"/>, its bands side by side.</summary>
    /// <param name="open">Opens the file; each band reads it apart.</param>
    public static void Read(Func<Stream> open, (int Width, int Height) size, int level, byte[] pixels)
    {
        List<StoredBand> bands = [];
        ListBands(open(), size, level, 1, bands);
        var rowBytes = LevelSide(size.Width, level) * Texture.BytesPerPixel;
        byte[] packed = [];
        if (bands is [var only])
        {
            Unpack(open(), only, ref packed, pixels.AsSpan(0, only.Rows * rowBytes));
            return;
        }
        try
        {
            Parallel.ForEach(
                bands,
                () => Array.Empty<byte>(),
                (band, _, packed) =>
                {
                    Unpack(open(), band, ref packed, pixels.AsSpan(band.Top * rowBytes, band.Rows * rowBytes));
                    return packed;
                },
                _ => { }
            );
        }
        catch (AggregateException failed) when (failed.InnerExceptions is [InvalidDataException damaged, ..])
        {
            ExceptionDispatchInfo.Throw(damaged);
        }
    }

    private static void ListBands(BinaryReader reader, long end, int level, int height, List<StoredBand> bands)
    {
        var bandRows = reader.ReadInt32();
        if (bandRows < 1)
            throw Damaged();

        // Counted in long, as a band of nearly int.MaxValue rows would otherwise wrap round to none at all.
        var count = (int)(((long)height + bandRows - 1) / bandRows);
        var next = reader.BaseStream.Position + (long)sizeof(int) * count;
        if (next > end)
            throw Damaged();
        for (var band = 0; band < count; band++)
        {
            var length = reader.ReadInt32();
            if (length < 0 || next + length > end)
                throw Damaged();

            var top = band * bandRows;
            bands.Add(new StoredBand(level, top, Math.Min(bandRows, height - top), next, length));
            next += length;
        }
    }

    private static byte[] Pack(byte[] pixels)
    {
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(pixels);
        return packed.ToArray();
    }

    private static InvalidDataException Damaged(Exception? cause = null) => new("The texture file is damaged.", cause);

    /// <summary>Where a band of rows lies in the file.</summary>
    public readonly record struct StoredBand(int Level, int Top, int Rows, long Start, int Length);
}
