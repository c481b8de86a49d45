/*
 * Renders each clip of the recipe book once, in parallel, and checks the samples against the
 * recipes, the sound table and one another. The tests share the arrays in Clips, so none may
 * change them. Those for phrases and for mistakes use Read instead, which makes a small book from
 * text.
 */
using Drovanite.Baker;
using Drovanite.Baker.Sounds;

namespace Drovanite.Tools.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Has to stay above Clips: static fields are set in the order they are written, and Clips is
    /// rendered from this book.
    /// </summary>
    private static readonly RecipeBook Book = SoundClips.Book(Sources.Locate());

    private static readonly Dictionary<string, float[]> Clips = Book
        .Clips.Values.AsParallel()
        .ToDictionary(clip => clip.Name, clip => Synthesiser.Render(Book, clip));

    /// <summary>
    /// Engine clips are set aside before comparing. A clip that several sounds use counts once, and
    /// both sides are sorted, so only a missing or a surplus clip fails.
    /// </summary>
    [Fact]
    public void The_recipes_make_exactly_the_clips_that_the_sound_table_names() =>
        Assert.Equal(
            SoundTable.Effects.Values.Concat(SoundTable.Ambiences.Values).SelectMany(paths => paths).Distinct().Order(),
            Clips.Keys.Where(name => !name.StartsWith("Engine/", StringComparison.Ordinal)).Order()
        );

    [Fact]
    public void Every_clip_is_as_loud_as_its_recipe_says_and_leaves_headroom() =>
        Assert.All(
            Clips,
            clip =>
            {
                var asked = Book.Clips[clip.Key].Heading.Number("level", 0);
                // The range is lopsided: a clip may be up to 1.5 quieter than asked but hardly
                // louder.
                Assert.InRange(Loudness.Measure(clip.Value), asked - 1.5f, asked + 0.1f);
                Assert.InRange(Loudness.Peak(clip.Value), 0.01f, Loudness.Ceiling);
                // A mean near zero shows that the wave is not shifted to one side, which would use
                // up headroom unheard.
                Assert.InRange(clip.Value.Average(), -0.002f, 0.002f);
            }
        );

    [Fact]
    public void Clips_start_and_end_in_silence_and_loops_have_no_step_at_the_seam() =>
        Assert.All(
            Clips,
            clip =>
            {
                var samples = clip.Value;
                if (!Synthesiser.Loops(Book.Clips[clip.Key]))
                {
                    Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.0001f);
                    return;
                }

                // The seam is judged by the clip's own steps from sample to sample: of 1000 in
                // order, it may not exceed entry 990. A rough loop may therefore have a larger
                // step there than a smooth one.
                var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToArray();
                Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steps[steps.Length * 99 / 100]);
            }
        );

    [Theory]
    [InlineData("slow", "slow_loop")]
    [InlineData("fast", "fast_loop")]
    [InlineData("jump", "idle")]
    public void A_rev_up_hands_over_to_its_loop_at_the_same_loudness(string revUp, string loop)
    {
        // Compares the last quarter of a second of the rev-up with the first quarter of the loop,
        // the two stretches that meet.
        var stretch = Signal.Count(0.25f);
        var before = Loudness.Measure(Clips["Engine/" + revUp][^stretch..]);
        Assert.Equal(before, Loudness.Measure(Clips["Engine/" + loop][..stretch]), 2.5f);
    }

    [Fact]
    public void A_crash_into_a_bomb_does_not_clip_over_the_engine_and_a_storm()
    {
        string[] together = ["Engine/fast_loop", "Ambience/thunder", "World/bomb_explosion", "Bike/crash"];
        // Two seconds of silence, to which the four clips are added from the same start. Their sum
        // must stay within 1, the full scale.
        var mix = new Signal(new float[Signal.Count(2)], Loops: false, Note: 0, new Random(0));
        foreach (var name in together)
            mix.Add(Clips[name], 0);

        Assert.InRange(Loudness.Peak(mix.Samples), 0, 1);
    }

    /// <summary>
    /// The clip in Clips was rendered beside others in parallel and this one alone, so noise must
    /// not depend on order or on shared state.
    /// </summary>
    [Fact]
    public void A_clip_bakes_to_the_same_samples_every_time() =>
        Assert.Equal(Clips["Bike/crash"], Synthesiser.Render(Book, Book.Clips["Bike/crash"]));

    [Fact]
    public void Phrases_repeat_transpose_and_tie()
    {
        var book = Read("phrase call A4 - .");
        var stage = new Stage("play", new Line("test.txt", 1, ""));

        var notes = new Score(book, stage, ["call-12*2", "/", "A5,A2", "-"]).Notes;

        // The phrase is two steps of A4 and one of rest. Lowered by 12 semitones to 220 and played
        // twice, it starts at 0 and 3. The slash takes no step, and the last tie stretches both
        // notes of the chord at 6.
        Assert.Equal(
            [(0, 2, 220), (3, 2, 220), (6, 2, 880), (6, 2, 110)],
            notes.Select(note => (note.Start, note.Steps, (int)MathF.Round(note.Frequency)))
        );
    }

    [Theory]
    [InlineData("sine 440 | wobble 3", "'wobble' is not an effect")]
    [InlineData("sine 440 | lowpass 900 qq=2", "no option 'qq'")]
    [InlineData("sine H4", "'H4' is not a number")]
    [InlineData("sine 440>0", "not above 0")]
    [InlineData("play kazoo A4", "no voice 'kazoo'")]
    [InlineData("play kazoo round", "contains itself")]
    [InlineData("noise at=5", "outside its sound")]
    public void A_mistake_in_a_recipe_is_reported_with_its_line(string layer, string problem)
    {
        var book = Read($"phrase round A4 round\nclip Test length=0.1\n  {layer}");

        // Reading the book raises nothing here, even for the phrase that contains itself: these
        // mistakes come out when the clip is rendered. The layer is the third line of the text.
        var mistake = Assert.Throws<SourceException>(() => Synthesiser.Render(book, book.Clips["Test"]));

        Assert.StartsWith("test.txt(3)", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(problem, mistake.Message, StringComparison.Ordinal);
    }

    private static RecipeBook Read(string text)
    {
        var book = new RecipeBook();
        book.Read("test.txt", text);
        return book;
    }
}
