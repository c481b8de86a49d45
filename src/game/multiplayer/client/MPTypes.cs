namespace Drovanite.Game.Multiplayer;

/// <summary>The kind of a race. A duel runs through replay, revanche and first, in that order.</summary>
public enum MPTypes
{
    /// <summary>Against a league candidate's ride.</summary>
    league = 0,

    /// <summary>Watching both rides of a race that the friend has decided.</summary>
    replay = 1,

    /// <summary>Against the ride that a friend has sent.</summary>
    revanche = 2,

    /// <summary>Alone, for a friend to answer later.</summary>
    first = 3,
}
