using System.Collections;

namespace Drovanite.Engine.Storage;

/// <summary>A JSON object. Its members stay in the order in which they were first set.</summary>
/// <remarks>
/// Most maps hold a handful of members, which are found fastest one after another; a larger one keeps an index of its
/// names. A level holds thousands of maps, so each keeps no more than that.
/// </remarks>
public sealed class JsonMap() : Json(null)
{
    // Beyond this many members, a name is looked up in the index.
    private const int MostUnindexed = 8;

    private string[] names = [];
    private Json[] values = [];
    private int count;
    private Dictionary<string, int>? index;
    private MemberList? members;

    public override IReadOnlyList<KeyValuePair<string, Json>> Members => members ??= new MemberList(this);

    public new Json this[string name]
    {
        get => Member(name);
        set
        {
            if (IndexOf(name) is var found and >= 0)
                values[found] = value;
            else
                Append(name, value);
        }
    }

    /// <summary>A map with one member for each element of <paramref name="source"/>.</summary>
    public static JsonMap From<T>(IEnumerable<T> source, Func<T, string> name, Func<T, Json> value)
    {
        var map = new JsonMap();
        foreach (var element in source)
            map[name(element)] = value(element);
        return map;
    }

    public bool Remove(string name)
    {
        var found = IndexOf(name);
        if (found < 0)
            return false;

        count--;
        Array.Copy(names, found + 1, names, found, count - found);
        Array.Copy(values, found + 1, values, found, count - found);
        (names[count], values[count]) = (null!, null!);
        index = null;
        Index();
        return true;
    }

    /// <summary>A map of the members in order, where a later one of the same name replaces the earlier's value.</summary>
    internal static JsonMap Of(ReadOnlySpan<string> names, ReadOnlySpan<Json> values)
    {
        var map = new JsonMap
        {
            names = names.ToArray(),
            values = values.ToArray(),
            count = names.Length,
        };
        if (map.Index() && !map.HasRepeats())
            return map;

        // Rare: a name given twice.
        var repeated = new JsonMap();
        for (var i = 0; i < names.Length; i++)
            repeated[names[i]] = values[i];
        return repeated;
    }

    private protected override Json Member(string name) =>
        IndexOf(name) is var found and >= 0 ? values[found] : Missing;

    private int IndexOf(string name)
    {
        if (index is not null)
            return index.TryGetValue(name, out var found) ? found : -1;

        for (var i = 0; i < count; i++)
        {
            if (string.Equals(names[i], name))
                return i;
        }
        return -1;
    }

    private void Append(string name, Json value)
    {
        if (count == names.Length)
        {
            var larger = Math.Max(4, count * 2);
            Array.Resize(ref names, larger);
            Array.Resize(ref values, larger);
        }
        (names[count], values[count]) = (name, value);
        count++;
        if (index is not null)
            index[name] = count - 1;
        else
            Index();
    }

    /// <summary>Indexes the names once there are many; false when a name is given twice.</summary>
    private bool Index()
    {
        if (count <= MostUnindexed || index is not null)
            return true;

        index = new Dictionary<string, int>(count, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            if (!index.TryAdd(names[i], i))
                return false;
        }
        return true;
    }

    private bool HasRepeats()
    {
        if (index is not null)
            return false;

        for (var i = 1; i < count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (string.Equals(names[i], names[j]))
                    return true;
            }
        }
        return false;
    }

    private sealed class MemberList(JsonMap map) : IReadOnlyList<KeyValuePair<string, Json>>
    {
        public int Count => map.count;

        public KeyValuePair<string, Json> this[int index] =>
            (uint)index < (uint)map.count
                ? new(map.names[index], map.values[index])
                : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<KeyValuePair<string, Json>> GetEnumerator()
        {
            for (var i = 0; i < map.count; i++)
                yield return this[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
