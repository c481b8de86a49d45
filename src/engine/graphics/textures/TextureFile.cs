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

    /// <summary>
    /// Reads <paramref name="count"/> levels from <paramref name="first"/> on, still packed, to the start of
    /// <paramref name="packed"/>, which grows if it must, and lists their bands in order. Closes the stream.
    /// </summary>
    /// <param name="size">The size of the texture's first level.</param>
    /// <exception cref="InvalidDataException">The file does not hold those levels.</exception>
    public static void ReadPacked(
        Stream stream,
        (int Width, int Height) size,
        int first,
        int count,
        ref byte[] packed,
        List<StoredBand> bands
    )
    {
        using var reader = new BinaryReader(stream);
        bands.Clear();
        try
        {
            for (var skipped = 0; skipped < first; skipped++)
            {
                var length = reader.ReadInt32();
                if (length < 0 || length > stream.Length - stream.Position)
                    throw Damaged();
                stream.Seek(length, SeekOrigin.Current);
            }

            var end = 0;
            for (var level = first; level < first + count; level++)
            {
                var length = reader.ReadInt32();
                if (length < sizeof(int) || length > stream.Length - stream.Position)
                    throw Damaged();
                if (packed.Length < end + length)
                    Array.Resize(ref packed, Math.Max(end + length, 2 * packed.Length));
                stream.ReadExactly(packed, end, length);
                end = ListBands(packed, end, length, level, LevelSide(size.Height, level), bands);
            }
        }
        catch (EndOfStreamException cut)
        {
            throw Damaged(cut);
        }
    }

    /// <summary>Unpacks one band of <see cref="ReadPacked"/> into pixels of exactly its size.</summary>
    /// <exception cref="InvalidDataException">The band is damaged.</exception>
    public static void Unpack(byte[] packed, in StoredBand band, Span<byte> pixels)
    {
        try
        {
            using var inflate = new DeflateStream(
                new MemoryStream(packed, band.Start, band.Length, writable: false),
                CompressionMode.Decompress
            );
            inflate.ReadExactly(pixels);
        }
        catch (Exception broken) when (broken is EndOfStreamException or InvalidDataException)
        {
            throw Damaged(broken);
        }
    }

    /// <summary>Unpacks one whole level to the start of <paramref name="pixels"/>, its bands side by side. Closes the stream.</summary>
    public static void Read(Stream stream, (int Width, int Height) size, int level, byte[] pixels)
    {
        byte[] packed = [];
        List<StoredBand> bands = [];
        ReadPacked(stream, size, level, 1, ref packed, bands);
        var rowBytes = LevelSide(size.Width, level) * Texture.BytesPerPixel;
        if (bands is [var only])
        {
            Unpack(packed, only, pixels.AsSpan(0, only.Rows * rowBytes));
            return;
        }
        try
        {
            Parallel.ForEach(
                bands,
                band => Unpack(packed, band, pixels.AsSpan(band.Top * rowBytes, band.Rows * rowBytes))
            );
        }
        catch (AggregateException failed) when (failed.InnerExceptions is [InvalidDataException damaged, ..])
        {
            ExceptionDispatchInfo.Throw(damaged);
        }
    }

    /// <returns>Where the level's bands end.</returns>
    private static int ListBands(byte[] packed, int start, int length, int level, int height, List<StoredBand> bands)
    {
        var header = packed.AsSpan(start, length);
        var bandRows = BitConverter.ToInt32(header);
        if (bandRows < 1)
            throw Damaged();

        var count = (height + bandRows - 1) / bandRows;
        var next = start + sizeof(int) * (1 + count);
        if (next > start + length)
            throw Damaged();
        for (var band = 0; band < count; band++)
        {
            var bandLength = BitConverter.ToInt32(header[(sizeof(int) * (1 + band))..]);
            if (bandLength < 0 || next + bandLength > start + length)
                throw Damaged();

            var top = band * bandRows;
            bands.Add(new StoredBand(level, top, Math.Min(bandRows, height - top), next, bandLength));
            next += bandLength;
        }
        return start + length;
    }

    private static byte[] Pack(byte[] pixels)
    {
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(pixels);
        return packed.ToArray();
    }

    private static InvalidDataException Damaged(Exception? cause = null) => new("The texture file is damaged.", cause);

    /// <summary>Where a band of rows lies among the packed bytes of <see cref="ReadPacked"/>.</summary>
    public readonly record struct StoredBand(int Level, int Top, int Rows, int Start, int Length);
}
