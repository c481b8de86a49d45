/*
 * Builds a clip by mixing its layers, then filters, fades, levels and limits the result. Mix gives
 * each layer its own signal, filled by a source and shaped by effects, before adding it in. The
 * sources play and scatter call Sound, which runs Mix again for a voice. One Random serves the
 * whole clip, so the order of layers and notes decides what each of them draws.
 */
namespace Drovanite.Baker.Sounds;

/// <summary>Renders a clip from its recipe. Its randomness is seeded by the clip's name, so every bake is the same.</summary>
public sealed class Synthesiser
{
    private const float FadeOutSeconds = 0.008f;
    private const float RumbleCut = 28;

    private readonly RecipeBook book;
    private readonly Random random;
    private readonly Dictionary<string, Operation> sources;
    /// <summary>
    /// A cached array is handed out again for the same note, so callers must not write to it.
    /// </summary>
    private readonly Dictionary<(string Voice, float Frequency, float Held), float[]> playedNotes = [];

    private Synthesiser(RecipeBook book, string clipName)
    {
        this.book = book;
        // Hashed by hand because string hash codes differ from run to run. The overflow is meant
        // to wrap.
        random = new Random(clipName.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        // A copy, since these two sources are bound to this instance and the generators' table is
        // shared by all threads.
        sources = new(Generators.ByWord) { ["play"] = new(Play, "step"), ["scatter"] = new(Scatter, "count", "held") };
    }

    public static bool Loops(Recipe clip) => clip.Heading.Arguments is [_, "loop"];

    public static float[] Render(RecipeBook book, Recipe clip)
    {
        var heading = clip.Heading;
        heading.AllowOnly("length", "level", "fade");
        var signal = new Synthesiser(book, clip.Name).Mix(clip, heading.Number("length", 1), Loops(clip), note: 440);

        var filter = new Filter(0.707f);
        signal.Run((_, sample) => filter.Next(sample, RumbleCut).High);
        // A loop is left alone, as fades would put a gap at its join.
        if (!signal.Loops)
            signal.FadeEnds(heading.Number("fade", 0.05f));
        Loudness.Set(signal, heading.Number("level", -20));
        // Comes last, because setting the level can lift peaks over the ceiling; a peak of 0.6
        // ends near 0.505.
        Loudness.Limit(signal.Samples);
        return signal.Samples;
    }

    private Signal Mix(Recipe recipe, float seconds, bool loops, float note)
    {
        var mix = new Signal(new float[Signal.Count(seconds)], loops, note, random);
        foreach (var layer in recipe.Layers)
        {
            // Treats the sum of the layers so far; layers written below it are not affected.
            if (layer[0].Word == "mix")
                ApplyEffects(layer, mix);
            else
                AddLayer(layer, mix, seconds);
        }
        return mix;
    }

    private void AddLayer(Stage[] layer, Signal mix, float mixSeconds)
    {
        var first = layer[0];
        var source = sources.GetValueOrDefault(first.Word) ?? throw first.Error($"'{first.Word}' is not a source");
        first.AllowOnly([.. source.Options, "at", "for"]);
        var start = first.Number("at", 0);
        var length = Signal.Count(first.Number("for", mixSeconds - start));
        if (start < 0 || length <= 0)
            throw first.Error("the layer lies outside its sound");

        // A layer loops only if it is as long as the looping mix. A shorter one is faded, and Add
        // wraps whatever passes the end.
        var signal = mix with { Samples = new float[length], Loops = mix.Loops && length == mix.Length };
        source.Apply(first, signal);
        ApplyEffects(layer, signal);
        if (!signal.Loops)
            signal.FadeEnds(FadeOutSeconds);
        mix.Add(signal.Samples, Signal.Count(start));
    }

    private static void ApplyEffects(Stage[] layer, Signal signal)
    {
        foreach (var stage in layer.Skip(1))
        {
            var effect =
                Effects.ByWord.GetValueOrDefault(stage.Word) ?? throw stage.Error($"'{stage.Word}' is not an effect");
            stage.AllowOnly(effect.Options);
            effect.Apply(stage, signal);
        }
    }

    private void Play(Stage stage, Signal signal)
    {
        var step = stage.Number("step", 0.1f);
        foreach (var note in new Score(book, stage, stage.Arguments.Skip(1)).Notes)
            signal.Add(Sound(stage, note.Frequency, note.Steps * step), Signal.Count(note.Start * step), note.Strength);
    }

    /// <summary>Plays a voice at random pitches and strengths, once in each of a number of equal stretches.</summary>
    private void Scatter(Stage stage, Signal signal)
    {
        var low = Curve.Value(stage.Argument(1), stage, signal);
        var high = Curve.Value(stage.Argument(2), stage, signal);
        var count = stage.Number("count", 8);
        for (var i = 0; i < count; i++)
        {
            // Spreads pitches evenly by interval, not by hertz: between 200 and 800 the middle
            // draw gives 400.
            var sound = Sound(stage, low * MathF.Pow(high / low, random.NextSingle()), stage.Number("held", 0.02f));
            // Leaves space for the whole sound before the end, except in a loop, where it wraps
            // round.
            var room = signal.Loops ? signal.Length : Math.Max(0, signal.Length - sound.Length);
            signal.Add(sound, (int)(room * (i + random.NextSingle()) / count), 0.4f + 0.6f * random.NextSingle());
        }
    }

    private float[] Sound(Stage stage, float frequency, float held)
    {
        var name = stage.Argument(0);
        if (playedNotes.TryGetValue((name, frequency, held), out var played))
            return played;

        var voice = book.Voices.GetValueOrDefault(name) ?? throw stage.Error($"there is no voice '{name}'");
        voice.Heading.AllowOnly("ring");
        var ring = voice.Heading.Number("ring", 0.05f);
        // The ring is added to the held time, and the fade below covers just that added part.
        var signal = Mix(voice, held + ring, loops: false, frequency);
        signal.FadeEnds(ring);
        return playedNotes[(name, frequency, held)] = signal.Samples;
    }
}
