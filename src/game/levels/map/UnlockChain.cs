namespace Drovanite.Game.Levels;

/// <summary>Which levels are open, and which is next. A level opens once every regular level before it was started.</summary>
public sealed class UnlockChain
{
    private readonly HashSet<string> open = [];

    public UnlockChain(IEnumerable<KeyValuePair<string, LevelRecord>> levels)
    {
        var previousTried = true;
        foreach (var (name, record) in levels)
        {
            open.Add(name);
            if (previousTried && (!record.Tried || !record.Finished))
                Next = name;

            previousTried = record.Tried;
            if (!record.Tried && LevelNames.KindOf(name) == LevelButtonType.Regular)
                break;
        }
    }

    /// <summary>The furthest open level that is unfinished and follows a tried one.</summary>
    public string? Next { get; }

    public bool IsOpen(string name) => open.Contains(name);
}
