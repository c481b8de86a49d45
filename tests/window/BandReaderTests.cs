/*
 * Checks that a band reader hands out a stored texture's levels as runs of rows, complete and in
 * order, and that it can be used again after a reading ends, fails or is abandoned. Stored makes a
 * texture together with the bytes expected for each level. Each reading is disposed before the
 * same reader starts another.
 */
using Drovanite.Desktop;
using Drovanite.Engine.Graphics;
using Drovanite.Engine.Tests;

namespace Drovanite.Window.Tests;

public sealed class BandReaderTests
{
    // Bands of three rows of the first level, so that every level but the smallest comes in several.
    private const int BandBytes = 3 * 24 * Texture.BytesPerPixel;

    [Fact]
    public void Every_row_of_every_level_comes_once_in_order()
    {
        var (texture, levels) = Stored(24, 10);
        var reader = new BandReader();

        // Twice, as the second reading takes the buffers of the first.
        for (var time = 0; time < 2; time++)
        {
            var unpacked = levels.Select(level => new List<byte>()).ToArray();
            using (var reading = reader.Start(texture, first: 1, count: levels.Length - 1))
            {
                foreach (var band in reading.Bands)
                {
                    // Band levels count from the first one asked for, hence the added one. The
                    // bytes gathered so far must end just where this band's top row begins, so a
                    // gap, a repeat or a swap fails here.
                    Assert.Equal(unpacked[band.Level + 1].Count, band.Top * band.Width * Texture.BytesPerPixel);
                    unpacked[band.Level + 1].AddRange(band.Pixels.AsSpan(0, band.Bytes));
                }
            }

            Assert.Empty(unpacked[0]);
            for (var level = 1; level < levels.Length; level++)
                Assert.Equal(levels[level], unpacked[level]);
        }
    }

    [Fact]
    public void A_damaged_texture_fails_where_the_bands_are_taken_and_the_reader_goes_on()
    {
        var (texture, _) = Stored(24, 10);
        var damaged = new Texture(24, 10, () => new MemoryStream([8, 0, 0, 0, 3, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF]));
        var reader = new BandReader();

        // Start stands outside the assertion, so the error must come while Count walks the bands.
        using (var reading = reader.Start(damaged, first: 0, count: 1))
            Assert.ThrowsAny<Exception>(() => reading.Bands.Count());

        // A reading left before its end lets the next one start.
        using (var reading = reader.Start(texture, first: 0, count: 5))
            _ = reading.Bands.First();
        using (var reading = reader.Start(texture, first: 0, count: 1))
            Assert.Equal(10, reading.Bands.Sum(band => band.Rows));
    }

    private static (Texture, byte[][]) Stored(int width, int height)
    {
        var (file, levels) = StoredTextures.Write(width, height, BandBytes);
        // Each opening gets a stream of its own, at its beginning.
        return (new Texture(width, height, () => new MemoryStream(file)), levels);
    }
}
