namespace Drovanite.Game.Data;

/// <summary>The data asset with the upgrades' prices and values.</summary>
public sealed record UpgradeDataContainer(UpgradeDataEntry[] upgradeDataEntries);

/// <summary>The figures of one upgrade.</summary>
public sealed record UpgradeDataEntry(UpgradeType upgradeType, int[] prices, float[] values, float[] fakeValues);
