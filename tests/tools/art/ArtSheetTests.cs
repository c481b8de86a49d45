/*
 * Bakes small SVG sheets from a temporary file, reads them back as sprites and checks their
 * measures and the pixels of their texture levels. Bake wraps the symbols in an svg element, keeps
 * the baked files in memory by path and lets SheetFile.Read fetch each page from there. The pixel
 * tests look at what filtering could sample, which reaches past the sprite's own area. xUnit makes
 * a new instance for each case, so each has a file of its own, which Dispose deletes.
 */
using System.Runtime.InteropServices;
using Drovanite.Baker;

namespace Drovanite.Tools.Tests;

public sealed class ArtSheetTests : IDisposable
{
    /// <summary>
    /// Texels are read as little-endian integers, so red is the lowest byte and alpha the highest.
    /// HalfBlue holds 0x80 of blue and not 0xFF because the colour is already multiplied by its
    /// alpha.
    /// </summary>
    private const uint Red = 0xFF0000FF;
    private const uint HalfBlue = 0x80800000;

    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void Sprites_keep_their_measures_and_their_own_colour_right_up_to_the_edge_at_small_levels()
    {
        var sprites = Bake(
            """
            <symbol id="Red" viewBox="-5 -5 25 50" data-pivot="5 50" data-slice="1 2 3 4"><path d="M-9-9h99v99h-99z" fill="red"/></symbol>
            <symbol id="Blue" viewBox="0 0 70 70"><path d="M0 0h70v70H0z" fill="blue" opacity=".5"/></symbol>
            <symbol id="Tile" viewBox="0 0 25 50" data-repeat="x"><use href="#Red"/></symbol>
            """
        );

        Assert.Equal(["Red", "Blue", "Tile"], sprites.Select(sprite => sprite.Name));
        // At 50 units to one, a box of 25 by 50 measures 0.5 by 1. The pivot counts from the box's
        // top left corner: 5 / 50 puts the left edge at -0.1, and 50, the full height, puts the
        // bottom at 0.
        Assert.Equal((new Rect(-0.1f, 0, 0.5f, 1), new Slice(1, 2, 3, 4)), (sprites[0].LocalRect, sprites[0].Slice));
        Assert.Equal([false, false, true], sprites.Select(sprite => sprite.Texture.IsOpaque));
        Assert.Same(sprites[0].Texture, sprites[1].Texture);
        // Wrapping works on a whole texture, so a repeating sprite has to fill its own and cannot
        // share a page as the other two do.
        Assert.Equal((TextureWrap.Horizontal, Rect.Unit), (sprites[2].Texture.Wrap, sprites[2].Region));
        // Each level halves the texture, so a neighbour's colour or the clear background would
        // creep into the edges soonest at the small ones. A single stray texel adds a second
        // colour to the set and fails the test.
        for (var level = 0; level <= 3; level++)
        {
            Assert.Equal([Red], ColorsAround(sprites[0], level));
            Assert.Equal([HalfBlue], ColorsAround(sprites[1], level));
            Assert.Equal([Red], ColorsAround(sprites[2], level));
        }
    }

    [Fact]
    public void A_use_of_a_use_is_drawn_each_time()
    {
        var sprite = Bake(
            """<defs><path id="a" d="M0 0h8v16H0z" fill="red"/><use id="b" href="#a"/></defs><symbol id="A" viewBox="0 0 16 16"><use href="#b"/><use href="#b" x="8"/></symbol>"""
        )[0];

        // Each strip is 8 wide and the two fill the box of 16. Were the inner use drawn only once,
        // the clear half would show up as another colour.
        Assert.Equal([Red], ColorsAround(sprite, level: 0));
    }

    [Fact]
    public void Columns_show_all_that_filtering_finds_at_the_larger_levels_and_leave_out_the_clear_rest()
    {
        var sprite = Bake(
            """<symbol id="Hills" viewBox="0 0 256 128"><path d="M0 128V100C40 60 80 60 120 100L180 40 200 100 256 90V128z" fill="green"/><circle cx="60" cy="16" r="5" fill="#fff" opacity=".1"/></symbol>"""
        )[0];

        var columns = sprite.Columns;
        Assert.NotEmpty(columns);
        // The faint circle floats above the hill, so the columns through it need a run for each of
        // the two.
        Assert.Contains(columns, runs => runs.Length == 2);
        // Runs are measured in shares of the height, so this asks that on average less than 0.8 of
        // a column is covered.
        Assert.True(columns.Sum(runs => runs.Sum(run => run.Y - run.X)) < 0.8f * columns.Length);
        var page = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var (corner, texels) = (sprite.Region.Min * page, sprite.Region.Size * page);
        for (var level = 0; level <= 2; level++)
        {
            byte[] pixels = [];
            sprite.Texture.ReadLevel(level, ref pixels);
            var (side, width) = (1 << level, (int)page.X >> level);
            var colours = MemoryMarshal.Cast<byte, uint>(pixels).ToArray();
            foreach (var i in Enumerable.Range(0, colours.Length).Where(i => colours[i] != 0))
            {
                // Where the texel's colour can reach through filtering, across and up the sprite from its bottom left.
                var box = new Rect(new Vector2(i % width, i / width) * side - new Vector2(side / 2f), new(2f * side));
                // At level 1 a texel is 2 wide: column 3 covers 6 to 8 and reaches from 5 to 9.
                // The heights are turned over below, as rows count downwards and runs upwards.
                var (min, max) = ((box.Min - corner) / texels, (box.Max - corner) / texels);
                var reach = Rect.FromEdges(min.X, 1 - max.Y, max.X, 1 - min.Y).Intersect(Rect.Unit);
                if (reach.IsEmpty)
                    continue;

                // Rounds outwards, so that a column touched only in part is checked too: of 64
                // columns, a reach from 0.10 to 0.12 takes in 6 and 7.
                var (first, end) = (
                    (int)(reach.Left * columns.Length),
                    (int)MathF.Ceiling(reach.Right * columns.Length)
                );
                for (var column = first; column < end; column++)
                    Assert.Contains(columns[column], run => run.X <= reach.Bottom && run.Y >= reach.Top);
            }
        }
    }

    [Theory]
    [InlineData("""<symbol id="A"/>""", "viewBox")]
    [InlineData("""<symbol id="A" viewBox="0 0 9 9" data-pivot="1 left"/>""", "data-pivot")]
    [InlineData("""<symbol id="A" viewBox="0 0 9 9"><g id="A"/></symbol>""", "twice")]
    [InlineData("""<symbol id="A" viewBox="0 0 9 9"><path fill="url(#gone)"/></symbol>""", "gone")]
    [InlineData("""<symbol id="A" viewBox="0 0 9 9"><g></symbol>""", "end tag")]
    [InlineData("""<symbol id="A" viewBox="0 0 9 9"><circle cx="99" r="4"/></symbol>""", "draws nothing")]
    public void A_mistake_is_reported_with_its_line(string symbol, string word)
    {
        var message = Assert.Throws<SourceException>(() => Bake(symbol)).Message;

        Assert.StartsWith($"{file}(2)", message);
        Assert.Contains(word, message);
    }

    private Sprite[] Bake(string symbols)
    {
        File.WriteAllText(file, $"<svg xmlns=\"http://www.w3.org/2000/svg\" data-unit=\"50\">\n{symbols}</svg>");
        var baked = ArtSheets.Bake(file, "Sheet").ToDictionary(made => made.Path, made => made.Bytes);
        return SheetFile.Read(baked["Sheet"], page => new MemoryStream(baked[SheetFile.PagePath("Sheet", page)]));
    }

    /// <summary>Every colour that filtering can meet: those of the sprite's region and of the texels next to it.</summary>
    private static HashSet<uint> ColorsAround(Sprite sprite, int level)
    {
        var size = new Vector2(sprite.Texture.Width >> level, sprite.Texture.Height >> level);
        var reach = new Rect(sprite.Region.Min * size, sprite.Region.Size * size).Inflate(1);
        byte[] pixels = [];
        sprite.Texture.ReadLevel(level, ref pixels);
        var texels = MemoryMarshal.Cast<byte, uint>(pixels).ToArray();
        // Tests the middle of each texel, hence the 0.5: the texel just outside the edge lies half
        // a texel away and counts, the one after it does not.
        return [.. texels.Where((_, i) => reach.Contains(new(i % (int)size.X + 0.5f, i / (int)size.X + 0.5f)))];
    }
}
