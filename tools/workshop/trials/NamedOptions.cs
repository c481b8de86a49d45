/*
 * Reads name and value pairs into a dictionary and hands them out as text or as positive numbers.
 */
namespace Drovanite.Workshop;

/// <summary>The arguments of a verb that takes nothing but pairs such as "--seed 4".</summary>
internal sealed class NamedOptions
{
    private readonly Dictionary<string, string> values = [];

    public NamedOptions(string[] words, params string[] names)
    {
        // An odd word at the end forms a chunk of one and is refused; a repeated name keeps its
        // last value.
        foreach (var pair in words.Chunk(2))
        {
            if (pair is not [var name, var value] || !names.Contains(name))
                throw new UsageException($"\"{string.Join(' ', pair)}\" is not understood.");
            values[name] = value;
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// The fallback passes the same check, so it too must be above 0.
    /// </summary>
    public int Number(string name, int fallback) =>
        Invariant.ToInt(Text(name) ?? fallback.ToText()) is > 0 and var number
            ? number
            : throw new UsageException($"{name} needs a number above 0.");
}
