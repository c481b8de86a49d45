namespace Drovanite.Backend;

/// <summary>A built-in computer rider. Its cups are those it starts with, and set its pace in duels.</summary>
internal sealed record Rival(string Nickname, int Cups, Look Look, Circle Circle = Circle.Stranger, int JoinMinutes = 0)
{
    public string Id { get; } = "cpu-" + Nickname.ToLowerInvariant();

    public string Name => $"{Nickname} [CPU]";

    public TimeSpan JoinsAfter => TimeSpan.FromMinutes(JoinMinutes);
}
