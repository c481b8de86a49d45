/*
 * Views the bytes as 32-bit texels to test them and to extend edges, and averages single bytes to
 * make smaller levels. Texel (x, y) lies at index y * width + x. ExtendEdges writes into the array
 * that it is given, while Levels passes that array on as the first level and makes a new one for
 * each further level.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drovanite.Baker;

/// <summary>Work on premultiplied RGBA pixels.</summary>
public static class Texels
{
    /// <summary>
    /// Alpha is the highest byte of a little-endian texel, so an opaque one is at least 0xFF000000,
    /// whatever its colour.
    /// </summary>
    public static bool AreOpaque(byte[] pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);

    /// <summary>
    /// Comparing with 0 is enough, since a premultiplied texel without alpha has no colour either.
    /// </summary>
    public static bool AreClear(byte[] pixels, int width, SKRectI area)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (texels.Slice(y * width + area.Left, area.Width).ContainsAnyExcept(0u))
                return false;
        }
        return true;
    }

    /// <summary>Repeats a sprite's outermost texels around it, so that filtering finds no seam at its edge.</summary>
    public static void ExtendEdges(byte[] pixels, int width, SKRectI sprite, int margin)
    {
        // The margin must lie inside the picture on all four sides and belong to no other sprite.
        var texels = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var y = sprite.Top; y < sprite.Bottom; y++)
        {
            var row = texels.Slice(y * width, width);
            row.Slice(sprite.Left - margin, margin).Fill(row[sprite.Left]);
            row.Slice(sprite.Right, margin).Fill(row[sprite.Right - 1]);
        }

        // The copied rows include the side margins filled above, which is how the corners get
        // their texels; the two loops cannot change places.
        var left = sprite.Left - margin;
        var length = sprite.Width + 2 * margin;
        for (var i = 0; i < margin; i++)
        {
            texels.Slice(sprite.Top * width + left, length).CopyTo(texels[((sprite.Top - 1 - i) * width + left)..]);
            texels
                .Slice((sprite.Bottom - 1) * width + left, length)
                .CopyTo(texels[((sprite.Bottom + i) * width + left)..]);
        }
    }

    /// <summary>The picture itself, and then each half the size of the one before, down to one texel.</summary>
    public static IEnumerable<byte[]> Levels(byte[] pixels, int width, int height)
    {
        yield return pixels;
        // Each level is made from the one before, whose sides are passed along.
        for (var level = 0; level < TextureFile.LevelCount(width, height) - 1; level++)
            yield return pixels = Halve(
                pixels,
                TextureFile.LevelSide(width, level),
                TextureFile.LevelSide(height, level)
            );
    }

    private static byte[] Halve(byte[] pixels, int width, int height)
    {
        var halfWidth = TextureFile.LevelSide(width, 1);
        var halfHeight = TextureFile.LevelSide(height, 1);
        var half = new byte[halfWidth * halfHeight * Texture.BytesPerPixel];
        // A side of one texel has no neighbour, so a step of 0 counts the same texel twice.
        var right = width > 1 ? Texture.BytesPerPixel : 0;
        var below = height > 1 ? width * Texture.BytesPerPixel : 0;
        var target = 0;
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        {
            // Both steps are in bytes: at a width of 8, target (1, 1) starts at 2 * (32 + 4) = 72,
            // which is texel (2, 2).
            var first = 2 * (y * below + x * right);
            // Adding 2 rounds to the nearest: 1, 2, 3 and 4 add up to 10 and give 3.
            for (var i = first; i < first + Texture.BytesPerPixel; i++)
                half[target++] = (byte)(
                    (pixels[i] + pixels[i + right] + pixels[i + below] + pixels[i + below + right] + 2) / 4
                );
        }
        return half;
    }
}
