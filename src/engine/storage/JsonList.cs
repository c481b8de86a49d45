namespace Drovanite.Engine.Storage;

/// <summary>A JSON array.</summary>
public sealed class JsonList(params IEnumerable<Json> items) : Json(null)
{
    private readonly List<Json> items = [.. items];

    public override IReadOnlyList<Json> Items => items;

    /// <summary>A list with one item for each element of <paramref name="source"/>.</summary>
    public static JsonList From<T>(IEnumerable<T> source, Func<T, Json> item) => new(source.Select(item));

    public void Add(Json item) => items.Add(item);

    internal static JsonList Of(ReadOnlySpan<Json> items)
    {
        var list = new JsonList();
        list.items.Capacity = items.Length;
        list.items.AddRange(items);
        return list;
    }
}
