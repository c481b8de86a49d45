/*
 * Checks that the glyph atlas holds exactly what its rasteriser draws, and that glyphs noted in
 * one launch can be drawn ahead in the next. Keys shapes a text into atlas keys, and Record writes
 * the 12 bytes that stand for one noted glyph. The atlas is shared between tests, so they compare
 * its count before and after, or use sizes of their own.
 */
using System.Buffers.Binary;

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
        // Repeated letters shape to equal keys, so each glyph is looked up once.
        GlyphAtlas.Key[] keys = [.. Keys(font, text, size, outline, phase).Distinct()];
        var found = new GlyphAtlas.Picture[keys.Length];
        GlyphAtlas.Find(keys, found);

        // A rasteriser apart from the atlas serves as the reference. Its pixels belong to the
        // glyph drawn last, so they are compared before the next Draw.
        var alone = new GlyphAtlas.Rasteriser();
        foreach (var (key, picture) in keys.Zip(found))
        {
            var drawn = alone.Draw(key);
            // A blank such as the space has no pixels and therefore gets no texture.
            if (drawn.IsEmpty)
            {
                Assert.Null(picture.Texture);
                continue;
            }

            // The page holds only alphas, which must widen to exactly what was drawn.
            var page = picture.Texture!;
            Assert.Equal(new Vector2(drawn.Width, drawn.Height), picture.Area.Size);
            // The region is given in fractions of the page, and the width scales both axes, which
            // relies on a square page. Rounding removes the floating-point error before the cast.
            var corner = Vector2.Round(picture.Region.Min * page.Width);
            var rowBytes = drawn.Width * Texture.BytesPerPixel;
            var onPage = new byte[page.Width * Texture.BytesPerPixel];
            for (var row = 0; row < drawn.Height; row++)
            {
                // Copies one full page row, the end row being exclusive; the glyph's part is then
                // cut out at its corner.
                page.CopyRows((int)corner.Y + row, (int)corner.Y + row + 1, onPage);
                Assert.True(
                    onPage
                        .AsSpan((int)corner.X * Texture.BytesPerPixel, rowBytes)
                        .SequenceEqual(alone.Pixels.Slice(row * alone.RowBytes, rowBytes)),
                    $"Row {row} of glyph {key.Glyph} differs."
                );
            }
        }
    }

    [Fact]
    public void A_launch_notes_each_glyph_of_the_game_s_fonts_once_in_the_order_first_asked_for()
    {
        var keys = Keys(Font.Sentence, "Noted, noted", 19.5f, 0.5f, 1);
        GlyphAtlas.Note();
        GlyphAtlas.Find(keys, new GlyphAtlas.Picture[keys.Length]);
        // Asks again for glyphs already noted, which must add no records.
        GlyphAtlas.Find(keys[..3], new GlyphAtlas.Picture[3]);
        var records = GlyphAtlas.StopNoting()!;

        Assert.Equal([.. keys.Distinct().SelectMany(key => Record(Font.Sentence, key.Glyph, 19.5f, 0.5f, 1))], records);
        // The first call handed over the notes and ended the noting, so there is nothing left to
        // return.
        Assert.Null(GlyphAtlas.StopNoting());
    }

    [Fact]
    public void The_next_launch_draws_them_ahead_and_passes_over_records_that_make_no_sense()
    {
        var keys = Keys(Font.Headline, "Ahead", 41.25f, 2f, 0).Distinct().ToArray();
        // Each record spoils a good one in its own way: an unknown font, a phase one past the
        // last, a size that is not a number or is enormous, a negative outline, and a large size
        // with a large outline. The three loose bytes at the end are too few for a record.
        byte[] nonsense =
        [
            .. Record((Font)77, keys[0].Glyph, 41.25f, 2f, 0),
            .. Record(Font.Headline, keys[0].Glyph, 41.25f, 2f, GlyphAtlas.Phases),
            .. Record(Font.Headline, keys[0].Glyph, float.NaN, 2f, 0),
            .. Record(Font.Headline, keys[0].Glyph, 1e30f, 2f, 0),
            .. Record(Font.Headline, keys[0].Glyph, 41.25f, -1f, 0),
            .. Record(Font.Headline, keys[0].Glyph, 400f, 300f, 0),
            1,
            2,
            3,
        ];
        var before = GlyphAtlas.Count;
        GlyphAtlas.DrawAhead(nonsense);
        Assert.Equal(before, GlyphAtlas.Count);

        // The count grows by one per key only if none was drawn before, so no other test may use
        // this font, size, outline and phase with these letters.
        GlyphAtlas.DrawAhead([.. keys.SelectMany(key => Record(Font.Headline, key.Glyph, 41.25f, 2f, 0))]);
        Assert.Equal(before + keys.Length, GlyphAtlas.Count);
        var found = new GlyphAtlas.Picture[keys.Length];
        GlyphAtlas.Find(keys, found);
        // An unchanged count shows that Find used the glyphs drawn ahead and drew none itself.
        Assert.Equal(before + keys.Length, GlyphAtlas.Count);
        Assert.All(found, picture => Assert.NotNull(picture.Texture));
    }

    /// <summary>
    /// The typeface comes from each shaped glyph and not from the font that was asked for.
    /// </summary>
    private static GlyphAtlas.Key[] Keys(Font font, string text, float size, float outline, int phase) =>
        [
            .. Typeface
                .Of(font)
                .Shape(text)
                .Glyphs.Select(glyph => new GlyphAtlas.Key(glyph.Typeface, glyph.Id, size, outline, phase)),
        ];

    /// <summary>
    /// Layout: font in byte 0, phase in byte 1, glyph in bytes 2 and 3, size in bytes 4 to 7 and
    /// outline in bytes 8 to 11, all little-endian. It has to match what the atlas writes and
    /// reads.
    /// </summary>
    private static byte[] Record(Font font, ushort glyph, float size, float outline, int phase)
    {
        var record = new byte[12];
        (record[0], record[1]) = ((byte)font, (byte)phase);
        BinaryPrimitives.WriteUInt16LittleEndian(record.AsSpan(2), glyph);
        BinaryPrimitives.WriteSingleLittleEndian(record.AsSpan(4), size);
        BinaryPrimitives.WriteSingleLittleEndian(record.AsSpan(8), outline);
        return record;
    }
}
