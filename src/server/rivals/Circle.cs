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
