using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Drovanite.Game.Data;

/// <summary>
/// A keyed table that hands its entries out in the order in which their keys were added. Writers exclude each other;
/// readers take no lock, and a walk goes on by position when the table changes under it.
/// </summary>
public sealed class OrderedList<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> entries = [];
    private readonly System.Threading.Lock writing = new();

    public int Count => entries.Count;

    public IReadOnlyList<TKey> Keys => entries.Keys;

    public IReadOnlyList<TValue> Values => entries.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>Writing a new key appends it; writing a known one replaces the value in its place.</summary>
    public TValue this[TKey key]
    {
        get => entries[key];
        set
        {
            lock (writing)
                entries[key] = value;
        }
    }

    public void Add(TKey key, TValue value)
    {
        lock (writing)
            entries.Add(key, value);
    }

    public bool Remove(TKey key)
    {
        lock (writing)
            return entries.Remove(key);
    }

    public void Clear()
    {
        lock (writing)
            entries.Clear();
    }

    public bool ContainsKey(TKey key) => entries.ContainsKey(key);

    public bool Contains(TKey key) => ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => entries.TryGetValue(key, out value);

    public Enumerator GetEnumerator() => new(entries);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>A struct, so that screens can walk a table every frame without garbage.</summary>
    public struct Enumerator(OrderedDictionary<TKey, TValue> entries) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private int position = -1;

        public readonly KeyValuePair<TKey, TValue> Current => entries.GetAt(position);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++position < entries.Count;

        public void Reset() => position = -1;

        public readonly void Dispose() { }
    }
}
