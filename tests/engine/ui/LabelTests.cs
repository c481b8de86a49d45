/*
 * Checks how text is fitted into a box, which glyphs it gets and what it costs to draw again. The
 * fitting tests read their results from a Label placed on the canvas of CanvasTest, while the
 * glyph tests call TextLayout directly through LaidOut. The drawing tests run a ScenePainter over
 * the scene and look at its vertices, or at the texture of its last batch.
 */
using System.Text;

namespace Drovanite.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// Height decides as well as width: the same sentence takes two lines in a height of 100, but
    /// in 30 it stays on one and shrinks. An empty line counts, so "One\n\nThree" has three lines
    /// even without wrapping.
    /// </summary>
    [Theory]
    [InlineData("Short", 300, 100, true, 1, false)]
    [InlineData("A sentence that needs two lines", 250, 100, true, 2, false)]
    [InlineData("A sentence that needs two lines", 250, 30, true, 1, true)]
    [InlineData("A sentence that must stay on its line", 250, 100, false, 1, true)]
    [InlineData("Unbreakable12345678901234567890", 100, 100, true, 1, true)]
    [InlineData("One\n\nThree", 300, 100, false, 3, false)]
    public void Text_wraps_first_and_shrinks_only_when_it_must(
        string text,
        float width,
        float height,
        bool wraps,
        int lines,
        bool shrinks
    )
    {
        var label = Add(width, height).Add(new Label { Text = text, Wraps = wraps });

        Assert.Equal(lines, label.LineCount);
        Assert.Equal(shrinks, label.FittedSize < label.FontSize);
        // The small allowance covers float rounding after the text has been scaled to the width.
        Assert.InRange(label.TextWidth, 1, width + 0.01f);
    }

    [Fact]
    public void A_japanese_line_does_not_start_with_a_sound_mark()
    {
        // The box holds nine signs, so the tenth goes down; a sound mark takes the sign before it along.
        float Widest(string text) => Add(230, 100).Add(new Label { Text = text, Wraps = true }).TextWidth;

        // With the mark, the ninth sign moves down too and the widest line has eight signs;
        // without it nine stay, hence strictly less.
        Assert.True(Widest("アアアアアアアアアー") < Widest("アアアアアアアアアア"));
    }

    [Theory]
    [InlineData("Robin Hood", "Robin|Hood")]
    [InlineData("محمد علي", "علي|محمد")]
    [InlineData("שלום עולם", "עולם|שלום")]
    [InlineData("Ali محمد علي 7", "Ali|7|علي|محمد")]
    [InlineData("محمد Ali", "Ali|محمد")]
    [InlineData("محمد 42", "42|محمد")]
    public void Words_written_from_the_right_are_laid_out_from_the_right(string text, string leftToRight)
    {
        // The expected line is built by shaping each word alone and joining the words in the order
        // seen from the left. Only glyph ids are compared, so positions are not covered here.
        var layout = LaidOut(text, Font.Sentence);
        var space = Typeface.Of(Font.Sentence).Shape(" ").Glyphs;
        var expected = leftToRight
            .Split('|')
            .Select(word => Typeface.For(Font.Sentence, Rune.GetRuneAt(word, 0))!.Shape(word).Glyphs)
            .Aggregate((line, word) => [.. line, .. space, .. word]);
        Assert.Equal(expected.Select(glyph => glyph.Id), layout.Glyphs.ToArray().Select(glyph => glyph.Id));
    }

    /// <summary>
    /// The diaeresis on "e" can come from the Headline font, but on "q" at least one glyph comes
    /// from elsewhere. Glyph id 0 means a missing glyph, so it may not appear in either case.
    /// </summary>
    [Theory]
    [InlineData("Zoe\u0308", true)]
    [InlineData("Zoq\u0308", false)]
    [InlineData("Z\u030D\u030E\u033F\u0352", false)]
    public void A_letter_takes_its_marks_from_a_font_that_holds_them_all(string text, bool inGameFont)
    {
        var glyphs = LaidOut(text, Font.Headline).Glyphs.ToArray();
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
        Assert.Equal(inGameFont, glyphs.All(glyph => glyph.Typeface.Own == Font.Headline));
    }

    /// <summary>The text on one line of a wide box.</summary>
    private static TextLayout LaidOut(string text, Font font)
    {
        var layout = new TextLayout();
        layout.Update(new TextRequest(text, font, 24, new(600, 50), TextAlign.Center, Wraps: false));
        return layout;
    }

    [Fact]
    public void A_text_that_no_font_holds_is_reported_and_still_draws_without_a_fault()
    {
        const string unassigned = "\U000E0FFF";
        // The text mixes drawable letters with a code point no font holds and half a surrogate
        // pair. The letters must still yield vertices.
        Add(200, 50).Add(new Label { Text = $"a{unassigned}\uD800 b", Outline = 0.1f });

        Assert.True(Label.CanDraw("Grüße, привет\n"));
        Assert.False(Label.CanDraw(unassigned));
        Assert.NotEmpty(new ScenePainter().Paint().Vertices.ToArray());
    }

    [Fact]
    public void A_running_counter_and_a_growing_label_soon_need_no_new_glyphs()
    {
        // The first paint puts all ten digits into the atlas. The loop then shows 137 to 6850 at
        // scales 1.01 to 1.5, and neither the texture object nor its version may change.
        var painter = new ScenePainter();
        var label = Add(400, 80)
            .Add(
                new Label
                {
                    FontSize = 60,
                    Outline = 0.1f,
                    Text = "0123456789",
                }
            );
        var atlas = painter.Paint().Batches[^1].Texture;
        var version = atlas?.Version;

        for (var step = 1; step <= 50; step++)
        {
            label.Text = (step * 137).ToString(CultureInfo.InvariantCulture);
            label.Owner.LocalScale = new Vector3(1 + step / 100f);
            Assert.Same(atlas, painter.Paint().Batches[^1].Texture);
        }

        Assert.Equal(version, atlas?.Version);
    }
}
