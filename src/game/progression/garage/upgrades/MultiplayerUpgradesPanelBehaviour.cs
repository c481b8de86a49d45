namespace Drovanite.Game.Progression;

/// <summary>The upgrades of the multiplayer bike.</summary>
public sealed class MultiplayerUpgradesPanelBehaviour()
    : UpgradeListBehaviour(
        (UpgradeType.Acceleration, "MPUpgradeEntryA"),
        (UpgradeType.AccelerationStart, "MPUpgradeEntrySB"),
        (UpgradeType.AdditionalRestarts, "MPUpgradeEntryR"),
        (UpgradeType.BreakSpeed, "MPUpgradeEntryB"),
        (UpgradeType.MaxSpeed, "MPUpgradeEntryTS")
    );
