/*
 * Checks that a packed text either unpacks to exactly what was packed or is refused with
 * InvalidDataException. Damage is tried at each byte of the archive, and the size limit on both
 * sides of its edge.
 */
namespace Drovanite.Engine.Tests;

public sealed class ZipTests
{
    private static readonly string Text = string.Join(" līmenis ", Enumerable.Range(0, 60));

    [Fact]
    public void A_damaged_archive_is_refused_and_never_gives_another_text()
    {
        var archive = Zip.Pack(Text);
        Assert.Equal(Text, Zip.Unpack(archive));

        for (var i = 0; i < archive.Length; i++)
        {
            // Cuts the archive at each length from zero to one byte short.
            Assert.Throws<InvalidDataException>(() => Zip.Unpack(archive[..i]));
            // Flips the lowest bit, the highest bit and then all eight bits of the byte.
            foreach (var bits in (byte[])[0x01, 0x80, 0xFF])
            {
                byte[] flipped = [.. archive];
                flipped[i] ^= bits;
                // A flip that still gives the right text is allowed. A wrong text raises the
                // assertion's own exception, which is not InvalidDataException and so fails the
                // test.
                if (Record.Exception(() => Assert.Equal(Text, Zip.Unpack(flipped))) is { } error)
                    Assert.IsType<InvalidDataException>(error);
            }
        }
    }

    [Fact]
    public void A_small_archive_cannot_unpack_past_the_limit()
    {
        var archive = Zip.Pack(new string('x', 1001));

        Assert.Equal(1001, Zip.Unpack(archive, sizeLimit: 1001).Length);
        Assert.Throws<InvalidDataException>(() => Zip.Unpack(archive, sizeLimit: 1000));
    }
}
