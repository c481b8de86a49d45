namespace Drovanite.Engine.Tests;

public sealed class GlyphAtlasTests : EngineTest
{
    [Theory]
    [InlineData(Font.Headline, "Quartz jinx WM.", 47.5f, 2f, 1)]
    [InlineData(Font.Sentence, "Grüße, привет", 21f, 0f, 2)]
    public void Glyphs_drawn_side_by_side_are_the_ones_that_a_rasteriser_draws_alone(
        Font font,
        string text,
        float size,
        float outline,
        int phase
    )
    {
        GlyphAtlas.Key[] keys =
        [
            .. Typeface
                .Of(font)
                .Shape(text)
                .Glyphs.Select(glyph => new GlyphAtlas.Key(glyph.Typeface, glyph.Id, size, outline, phase))
                .Distinct(),
        ];
        var found = new GlyphAtlas.Picture[keys.Length];
        GlyphAtlas.Find(keys, found);

        var alone = new GlyphAtlas.Rasteriser();
        foreach (var (key, picture) in keys.Zip(found))
        {
            var drawn = alone.Draw(key);
            if (drawn.IsEmpty)
            {
                Assert.Null(picture.Texture);
                continue;
            }

            var page = picture.Texture!;
            Assert.Equal(new Vector2(drawn.Width, drawn.Height), picture.Area.Size);
            var corner = Vector2.Round(picture.Region.Min * page.Width);
            var rowBytes = drawn.Width * Texture.BytesPerPixel;
            for (var row = 0; row < drawn.Height; row++)
            {
                var onPage = page.Pixels.AsSpan(((int)corner.Y + row) * page.Width * Texture.BytesPerPixel);
                Assert.True(
                    onPage
                        .Slice((int)corner.X * Texture.BytesPerPixel, rowBytes)
                        .SequenceEqual(alone.Pixels.Slice(row * alone.RowBytes, rowBytes)),
                    $"Row {row} of glyph {key.Glyph} differs."
                );
            }
        }
    }
}
