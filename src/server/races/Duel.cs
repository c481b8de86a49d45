namespace Drovanite.Backend;

/// <summary>One player's side of the running duel with a friend.</summary>
internal sealed record Duel(int Player, int Friend)
{
    /// <summary>How many races the two have opened. It picks the next track.</summary>
    public int Round { get; init; }

    /// <summary>The cups won from the friend, less those lost.</summary>
    public int Balance { get; init; }

    /// <summary>It is the friend's turn.</summary>
    public bool Waiting { get; init; }

    /// <summary>The friend's run that the player has to beat.</summary>
    public int? Challenge { get; init; }

    /// <summary>With <see cref="ReplayTheirs"/>, the race that the friend has decided and the player not yet seen.</summary>
    public int? ReplayMine { get; init; }

    public int? ReplayTheirs { get; init; }

    public long PlayedAt { get; init; }

    public long PokedAt { get; init; }

    public long HiddenUntil { get; init; }

    /// <summary>The same score with nothing open.</summary>
    public Duel Cleared() => this with { Waiting = false, Challenge = null, ReplayMine = null, ReplayTheirs = null };
}
