namespace Drovanite.Game.Data;

/// <summary>What the garage sells. The values are stored in saves and ride files.</summary>
public enum UpgradeType
{
    Ice = 0,
    Magnet = 1,
    Immortality = 2,
    Fuel = 3,
    Acceleration = 4,
    AccelerationStart = 5,
    MaxSpeed = 6,
    BreakSpeed = 7,
    AdditionalRestarts = 8,
}
