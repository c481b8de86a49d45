namespace Drovanite.Desktop;

/// <summary>Keeps copies on the graphics card, and lets go of those that have not been drawn for a while.</summary>
internal sealed class IdleCache<TKey, TValue>(int framesPerSweep) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, TValue> values = [];
    private readonly HashSet<TKey> used = [];
    private int frames;

    public TValue? Find(TKey key)
    {
        used.Add(key);
        return values.GetValueOrDefault(key);
    }

    public TValue Replace(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        return values[key] = value;
    }

    public void EndFrame()
    {
        if (++frames % framesPerSweep == 0)
            Sweep();
    }

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (key, value) in values)
        {
            if (!used.Contains(key) && values.Remove(key))
                value.Dispose();
        }
        used.Clear();
    }
}
