/*
 * Makes a texture file in memory together with the plain bytes of its levels, so that tests can
 * compare what they read with what went in.
 */
using Drovanite.Engine.Graphics;

namespace Drovanite.Engine.Tests;

/// <summary>Baked textures whose every byte tells which level and place it is from.</summary>
internal static class StoredTextures
{
    public static (byte[] File, byte[][] Levels) Write(int width, int height, int bandBytes)
    {
        var levels = Enumerable
            .Range(0, TextureFile.LevelCount(width, height))
            .Select(level =>
            {
                var size = TextureFile.LevelSide(width, level) * TextureFile.LevelSide(height, level);
                // The cast wraps at 256: byte 40 of level 1 is 281 - 256 = 25.
                return Enumerable.Range(0, size * Texture.BytesPerPixel).Select(i => (byte)(i * 7 + level)).ToArray();
            })
            .ToArray();
        var file = new MemoryStream();
        TextureFile.Write(file, width, levels, bandBytes);
        return (file.ToArray(), levels);
    }
}
