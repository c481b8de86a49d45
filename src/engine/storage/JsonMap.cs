namespace Drovanite.Engine.Storage;

/// <summary>A JSON object. Its members stay in the order in which they were first set.</summary>
public sealed class JsonMap() : Json(null)
{
    private readonly OrderedDictionary<string, Json> members = [];

    public override IReadOnlyList<KeyValuePair<string, Json>> Members => members;

    public new Json this[string name]
    {
        get => Member(name);
        set => members[name] = value;
    }

    /// <summary>A map with one member for each element of <paramref name="source"/>.</summary>
    public static JsonMap From<T>(IEnumerable<T> source, Func<T, string> name, Func<T, Json> value)
    {
        var map = new JsonMap();
        foreach (var element in source)
            map[name(element)] = value(element);
        return map;
    }

    public bool Remove(string name) => members.Remove(name);

    private protected override Json Member(string name) => members.TryGetValue(name, out var value) ? value : Missing;
}
