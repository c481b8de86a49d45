namespace Drovanite.Game.Progression;

/// <summary>What a boost's production row offers.</summary>
public enum FarmEntryState
{
    Waiting = 0,
    Farming = 1,
    Locked = 2,
}
