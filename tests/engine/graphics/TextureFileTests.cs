/*
 * Writes textures with StoredTextures and reads them back level by level through
 * Texture.ReadLevel. Sound files must return the same bytes however the rows are cut into bands,
 * and damaged ones must fail with InvalidDataException rather than some other error.
 */
namespace Drovanite.Engine.Tests;

public sealed class TextureFileTests
{
    [Theory]
    // A band of one row, of several rows with a short last one, and a level in one band.
    [InlineData(16, 9, 16 * Texture.BytesPerPixel)]
    [InlineData(16, 9, 3 * 16 * Texture.BytesPerPixel)]
    [InlineData(5, 40, TextureFile.BandBytes)]
    public void Every_level_reads_back_as_it_was_written(int width, int height, int bandBytes)
    {
        var (stored, levels) = StoredTextures.Write(width, height, bandBytes);
        var texture = new Texture(width, height, () => new MemoryStream(stored));

        // Starts empty and is passed by reference, so ReadLevel can replace it with a larger
        // buffer. The buffer may then be longer than a later, smaller level, which is why only the
        // returned length is compared.
        byte[] pixels = [];
        for (var level = 0; level < levels.Length; level++)
        {
            var length = texture.ReadLevel(level, ref pixels);
            Assert.Equal(levels[level], pixels[..length]);
        }
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("band garbled")]
    [InlineData("level length negative")]
    [InlineData("band length too long")]
    [InlineData("no rows in a band")]
    [InlineData("all rows in a band")]
    public void A_damaged_file_fails_as_damaged_data(string damage)
    {
        var (stored, _) = StoredTextures.Write(16, 9, 3 * 16 * Texture.BytesPerPixel);
        // The first level opens with its length, its rows per band and one length for each band.
        // Nine rows in bands of three make three bands, so the data begins after 2 + 3 = 5 ints,
        // at byte 20.
        var firstBand = 5 * sizeof(int);
        switch (damage)
        {
            case "cut short":
                stored = stored[..(stored.Length / 2)];
                break;
            case "band garbled":
                stored.AsSpan(firstBand, 8).Fill(0xFF);
                break;
            case "level length negative":
                BitConverter.GetBytes(-5).CopyTo(stored, 0);
                break;
            case "band length too long":
                BitConverter.GetBytes(1 << 20).CopyTo(stored, 2 * sizeof(int));
                break;
            case "no rows in a band":
                BitConverter.GetBytes(0).CopyTo(stored, sizeof(int));
                break;
            case "all rows in a band":
                BitConverter.GetBytes(int.MaxValue).CopyTo(stored, sizeof(int));
                break;
        }

        var texture = new Texture(16, 9, () => new MemoryStream(stored));
        byte[] pixels = [];
        Assert.Throws<InvalidDataException>(() =>
        {
            // Reads all levels because the damage may lie beyond the first, as it can in a file
            // cut in half.
            for (var level = 0; level < texture.LevelCount; level++)
                texture.ReadLevel(level, ref pixels);
        });
    }
}
