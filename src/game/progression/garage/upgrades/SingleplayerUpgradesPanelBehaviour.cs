namespace Drovanite.Game.Progression;

/// <summary>The boosts that can be produced. Fuel cannot.</summary>
public sealed class SingleplayerUpgradesPanelBehaviour()
    : UpgradeListBehaviour(
        (UpgradeType.Magnet, "SPUpgradeEntryM"),
        (UpgradeType.Immortality, "SPUpgradeEntryG"),
        (UpgradeType.Ice, "SPUpgradeEntryI")
    );
