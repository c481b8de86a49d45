using System.IO.Compression;
using System.Text;

namespace Drovanite.Engine.Graphics;

/// <summary>The stored form of a baked texture. Each level is compressed by itself, so large ones can be skipped.</summary>
public static class TextureFile
{
    public const string Extension = ".texture";

    public static int LevelCount(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    public static int LevelSide(int side, int level) => Math.Max(side >> level, 1);

    public static void Write(Stream stream, IEnumerable<byte[]> levels)
    {
        using var writer = new BinaryWriter(stream);
        foreach (var pixels in levels)
        {
            var packed = new MemoryStream();
            using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
                deflate.Write(pixels);
            writer.Write((int)packed.Length);
            packed.WriteTo(stream);
        }
    }

    /// <summary>Unpacks one level, and closes the stream.</summary>
    public static void Read(Stream stream, int level, Span<byte> pixels)
    {
        using var inflate = Open(stream, level);
        inflate.ReadExactly(pixels);
    }

    /// <summary>The pixels of one level, unpacked as they are read. Closing it closes the stream.</summary>
    public static Stream Open(Stream stream, int level)
    {
        using (var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true))
        {
            for (int skipped = 0; skipped < level; skipped++)
                stream.Seek(reader.ReadInt32(), SeekOrigin.Current);
        }

        stream.Seek(sizeof(int), SeekOrigin.Current);
        return new DeflateStream(stream, CompressionMode.Decompress);
    }
}
