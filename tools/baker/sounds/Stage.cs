/*
 * Splits the text of one step at spaces and hands out its parts on request. Values stay text until
 * a method such as Number converts them, so a bad number is reported when it is used, through the
 * line the step came from. Callers run AllowOnly before they read the options.
 */
namespace Drovanite.Baker.Sounds;

/// <summary>One step of a recipe, such as <c>lowpass 800>200 q=2</c>: a word, its arguments and its options.</summary>
public sealed class Stage
{
    private readonly Dictionary<string, string> options = [];
    private readonly Line line;

    public Stage(string text, Line line)
    {
        // Must come first, because Error uses it if the text holds no word.
        this.line = line;
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Word = words.FirstOrDefault() ?? throw Error("a step is missing");
        foreach (var word in words.Skip(1))
        {
            // Needs exactly one equals sign; any other word becomes an argument. A repeated key
            // keeps its last value.
            if (word.Split('=') is [var key, var value])
                options[key] = value;
            else
                Arguments.Add(word);
        }
    }

    public string Word { get; }

    public List<string> Arguments { get; } = [];

    public string Argument(int index) =>
        index < Arguments.Count ? Arguments[index] : throw Error($"'{Word}' needs {index + 1} argument(s)");

    public string Option(string key, string fallback) => options.GetValueOrDefault(key, fallback);

    public float Number(int index) => ToNumber(Argument(index));

    public float Number(string key, float fallback) =>
        options.TryGetValue(key, out var text) ? ToNumber(text) : fallback;

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. NaN and infinities are refused, as
    /// they would spread through the samples.
    /// </summary>
    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"'{text}' is not a number");

    /// <summary>Catches a misspelt option, which would otherwise fall back to its default unheard.</summary>
    public void AllowOnly(params string[] keys)
    {
        if (options.Keys.Except(keys).FirstOrDefault() is { } unknown)
            throw Error($"'{Word}' has no option '{unknown}'");
    }

    public SourceException Error(string problem) => line.Error(problem);
}
