namespace Drovanite.Desktop;

/// <summary>Keeps copies on the graphics card, and lets go of those that have not been drawn for a while.</summary>
internal sealed class IdleCache<TKey, TValue>(int framesPerSweep) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    /// <summary>Counts the frames that have ended.</summary>
    public int Frame => frame;

    public IEnumerable<(TKey Key, TValue Value)> All => entries.Select(pair => (pair.Key, pair.Value.Value));

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;

        entry.LastUsed = frame;
        return entry.Value;
    }

    public TValue Replace(TKey key, TValue value)
    {
        if (entries.TryGetValue(key, out var old))
            old.Value.Dispose();
        entries[key] = new Entry(value) { LastUsed = frame };
        return value;
    }

    /// <summary>
    /// Spares a copy from the next drop, which would otherwise take it for not drawn, or, when lasting, from every drop
    /// until <see cref="ForgetKept"/>.
    /// </summary>
    public void Keep(TKey key, bool isLasting = false)
    {
        if (entries.TryGetValue(key, out var entry))
            (entry.IsKept, entry.IsLasting) = (true, entry.IsLasting || isLasting);
    }

    /// <summary>Lets the copies that were spared go with the next drop after all; only the lasting ones, if told so.</summary>
    public void ForgetKept(bool lastingOnly = false)
    {
        foreach (var entry in entries.Values)
            (entry.IsKept, entry.IsLasting) = (entry.IsKept && lastingOnly && !entry.IsLasting, false);
    }

    public void EndFrame()
    {
        if (++frame % framesPerSweep == 0)
            DropUnusedSince(frame - framesPerSweep);
    }

    /// <summary>Lets go at once of every copy that the last picture did not draw.</summary>
    public void DropIdle() => DropUnusedSince(frame - 1);

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private void DropUnusedSince(int firstKeptFrame)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.IsKept)
                entry.IsKept = entry.IsLasting;
            else if (entry.LastUsed < firstKeptFrame && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public int LastUsed { get; set; }
        public bool IsKept { get; set; }
        public bool IsLasting { get; set; }
    }
}
