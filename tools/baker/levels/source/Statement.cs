namespace Drovanite.Baker.Levels;

/// <summary>
/// One statement of a level's source: a word followed by numbers, plain words and name=value options. It remembers
/// what was read, so that a misspelt or misplaced argument is an error and never silently ignored.
/// </summary>
public sealed class Statement(string file, int line, string[] tokens)
{
    private const float Largest = 2000;

    private readonly string[] numbers = [.. tokens.Skip(1).Where(token => !char.IsLetter(token[0]))];
    private readonly HashSet<int> readNumbers = [];
    private readonly HashSet<string> readNames = [];

    public string Word => tokens[0];
    public int Line => line;
    public int NumberCount => numbers.Length;

    public SourceException Error(string problem) => new(file, line, $"{Word}: {problem}");

    public float Number(int index, string what, float min = -Largest, float max = Largest, float? fallback = null) =>
        index >= numbers.Length && fallback is { } value ? value : Parse(Take(index, what), what, min, max);

    public float Length(int index) => Number(index, "a length", 1);

    public int Count(int index, string what, int max, int? fallback = null)
    {
        var count = Number(index, what, 1, max, fallback);
        return count == MathF.Round(count) ? (int)count : throw Error($"{what} must be a whole number");
    }

    /// <summary>The fraction that a number such as "70%" stands for; null for a plain number.</summary>
    public float? Share(int index) =>
        index < numbers.Length && numbers[index].EndsWith('%')
            ? Parse(Take(index, "a share")[..^1], "a percentage", 5, 200) / 100
            : null;

    public Vector2 Point(int index) =>
        Take(index, "a point").Split(',') is [var x, var y]
            ? new Vector2(Parse(x, "x", -Largest, Largest), Parse(y, "y", -Largest, Largest))
            : throw Error($"'{numbers[index]}' is not a point such as 20,-3");

    public float? Option(string name, float min = -Largest, float max = Largest) =>
        OptionText(name) is { } text ? Parse(text, name, min, max) : null;

    /// <summary>An option that names a place along something: units from its start, or a percentage of it.</summary>
    public float Along(string name, float length, float fallbackShare) =>
        OptionText(name) switch
        {
            null => length * fallbackShare,
            [.. var percent, '%'] => length * Parse(percent, name, 0, 100) / 100,
            var text => Parse(text, name, 0, length),
        };

    public bool Flag(string word)
    {
        readNames.Add(word);
        return tokens.Skip(1).Contains(word);
    }

    public string Choice(IReadOnlyCollection<string> choices, string? fallback = null) =>
        choices.FirstOrDefault(Flag) ?? fallback ?? throw Error($"needs one of: {string.Join(", ", choices)}");

    /// <summary>One of an enumeration's members, written in lower case.</summary>
    public T Choice<T>()
        where T : struct, Enum =>
        Enum.Parse<T>(Choice([.. Enum.GetNames<T>().Select(name => name.ToLowerInvariant())]), ignoreCase: true);

    public void RejectUnread()
    {
        var stray =
            numbers.Where((_, index) => !readNumbers.Contains(index)).FirstOrDefault()
            ?? tokens.Skip(1).FirstOrDefault(token => char.IsLetter(token[0]) && !readNames.Contains(NameOf(token)));
        if (stray is not null)
            throw Error($"'{stray}' means nothing here");
    }

    private static string NameOf(string token) => token.IndexOf('=') is > 0 and var end ? token[..(end + 1)] : token;

    private string? OptionText(string name)
    {
        var prefix = name + "=";
        readNames.Add(prefix);
        return tokens.LastOrDefault(token => NameOf(token) == prefix)?[prefix.Length..];
    }

    private string Take(int index, string what)
    {
        readNumbers.Add(index);
        return index < numbers.Length ? numbers[index] : throw Error($"needs {what}");
    }

    private float Parse(string text, string what, float min, float max) =>
        Invariant.TryFloat(text, out var value) && value >= min && value <= max
            ? value
            : throw Error($"{what} must be a number from {min.ToText("0.##")} to {max.ToText("0.##")}, not '{text}'");
}
