namespace Drovanite.Game.Multiplayer;

/// <summary>How a race went for the player, by the numbers that the game server is sent.</summary>
public enum RaceOutcome
{
    Defeat = -1,
    Tie = 0,
    Victory = 1,

    /// <summary>A first race, which the friend has yet to ride.</summary>
    Open = 999,
}
