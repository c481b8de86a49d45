using System.IO.Compression;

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
            using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                deflate.Write(pixels);
            writer.Write((int)packed.Length);
            packed.WriteTo(stream);
        }
    }

    public static IEnumerable<byte[]> Read(byte[] file, int width, int height, int firstLevel)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        for (int level = 0; level < LevelCount(width, height); level++)
        {
            int length = reader.ReadInt32();
            int start = (int)reader.BaseStream.Position;
            reader.BaseStream.Position += length;
            if (level < firstLevel)
                continue;

            var pixels = new byte[LevelSide(width, level) * LevelSide(height, level) * Texture.BytesPerPixel];
            using var inflate = new DeflateStream(new MemoryStream(file, start, length), CompressionMode.Decompress);
            inflate.ReadExactly(pixels);
            yield return pixels;
        }
    }
}
