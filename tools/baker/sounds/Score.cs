/*
 * Expands written steps into a flat list of timed notes, all within the constructor. Write splits
 * a step into name, shift and repeat count, and either recurses into a phrase or hands the name to
 * WriteStep. The position is shared by all levels of recursion, so a phrase continues where the
 * step before it ended, and a tie that opens a phrase can lengthen the note before it.
 */
using System.Text.RegularExpressions;

namespace Drovanite.Baker.Sounds;

/// <summary>Turns written steps (notes, chords, hits, ties, rests and phrases) into notes on a grid.</summary>
public sealed partial class Score
{
    private const float SoftHit = 0.45f;
    private const int DeepestPhrase = 8;

    private readonly RecipeBook book;
    private readonly Stage stage;
    private int position;

    public Score(RecipeBook book, Stage stage, IEnumerable<string> steps)
    {
        this.book = book;
        this.stage = stage;
        Write(steps, transpose: 0, depth: 0);
    }

    public List<Note> Notes { get; } = [];

    /// <summary>The frequency of a note name such as "F#5" or "Bb3", or null for any other text.</summary>
    public static float? Frequency(string name)
    {
        if (
            name is not [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '9']
            || accidental is not ("" or "#" or "b")
        )
            return null;
        // The index in the string is the number of semitones above C, with A at 9. Bb3 gives 10 -
        // 9 - 12 = -11, which is about 233 Hz.
        var semitone =
            "C.D.EF.G.A.B".IndexOf(name[0])
            + accidental switch
            {
                "#" => 1,
                "b" => -1,
                _ => 0,
            };
        return 440 * Interval(semitone - 9 + 12 * (name[^1] - '4'));
    }

    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    private void Write(IEnumerable<string> steps, int transpose, int depth)
    {
        // A slash is dropped before it can take up a step, so it can be used freely to mark off
        // groups.
        foreach (var step in steps.Where(step => step != "/"))
        {
            var match = StepForm().Match(step);
            var name = match.Groups["name"].Value;
            var shift = transpose + Whole(match.Groups["shift"], 0);
            for (var times = Whole(match.Groups["times"], 1); times > 0; times--)
            {
                // Phrases are looked up first, so a phrase named like a note or a hit takes its
                // place. Shifts add up through nested phrases, and the depth limit stops one that
                // contains itself.
                if (!book.Phrases.TryGetValue(name, out var phrase))
                    WriteStep(name, shift);
                else if (depth < DeepestPhrase)
                    Write(phrase, shift, depth + 1);
                else
                    throw stage.Error($"the phrase '{name}' contains itself");
            }
        }
    }

    private void WriteStep(string step, int transpose)
    {
        if (step == "-")
            Tie();
        else if (step is "x" or "o")
            Notes.Add(new Note(position, 1, 440 * Interval(transpose), step == "x" ? 1 : SoftHit));
        else if (step != ".")
        {
            foreach (var name in step.Split(','))
            {
                var frequency = Frequency(name) ?? throw stage.Error($"'{name}' is neither a note nor a phrase");
                Notes.Add(new Note(position, 1, frequency * Interval(transpose), 1));
            }
        }
        // Advances once per step, so the notes of a chord start together and ties and rests take
        // up time too.
        position++;
    }

    private void Tie()
    {
        // Walks back over the notes that end right here, so a tie holds a whole chord: "C4,E4 - -"
        // gives two notes of 3 steps. After a rest none match, and the tie is silent.
        for (var i = Notes.Count - 1; i >= 0 && Notes[i].Start + Notes[i].Steps == position; i--)
            Notes[i] = Notes[i] with { Steps = Notes[i].Steps + 1 };
    }

    private static int Whole(Group group, int fallback) =>
        group.Success ? int.Parse(group.Value, CultureInfo.InvariantCulture) : fallback;

    /// <summary>
    /// The name is matched lazily, leaving the shift and count to their own groups: "riff+12*2" is
    /// riff, up 12, twice. A lone "-" still matches as a name.
    /// </summary>
    [GeneratedRegex(@"^(?<name>.+?)(?<shift>[+-]\d+)?(\*(?<times>\d+))?$")]
    private static partial Regex StepForm();

    public readonly record struct Note(int Start, int Steps, float Frequency, float Strength);
}
