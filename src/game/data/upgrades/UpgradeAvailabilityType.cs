namespace Drovanite.Game.Data;

/// <summary>Which of the player's bikes an upgrade belongs to.</summary>
public enum UpgradeAvailabilityType
{
    None = 0,
    SingleplayerOnly = 1,
    MultiplayerOnly = 2,
    All = 3,
}
