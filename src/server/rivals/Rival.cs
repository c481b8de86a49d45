namespace Drovanite.Backend;

/// <summary>How close a rival is to a player with a social profile.</summary>
internal enum Circle
{
    /// <summary>Met in the league and on the global leaderboard only.</summary>
    Stranger,

    /// <summary>Becomes a friend some time after being invited.</summary>
    Contact,

    /// <summary>A friend from the start.</summary>
    Friend,
}

/// <summary>A built-in computer rider. Its cups are those it starts with, and set its pace in duels.</summary>
internal sealed record Rival(string Nickname, int Cups, Look Look, Circle Circle = Circle.Stranger, int JoinMinutes = 0)
{
    public string Id { get; } = "cpu-" + Nickname.ToLowerInvariant();

    public string Name => $"{Nickname} [CPU]";

    public TimeSpan JoinsAfter => TimeSpan.FromMinutes(JoinMinutes);
}
