/*
 * Reads the upgrades' figures from the data asset into records, keeping the asset's order and any
 * repeated types.
 */
namespace Drovanite.Game.Data;

/// <summary>The data asset with the upgrades' prices and values.</summary>
public sealed record UpgradeDataContainer(UpgradeDataEntry[] upgradeDataEntries)
{
    public static UpgradeDataContainer Load() =>
        new([.. DataAsset.Entries("Data/UpgradeData", "upgradeDataEntries").Select(UpgradeDataEntry.Read)]);
}

/// <summary>The figures of one upgrade.</summary>
public sealed record UpgradeDataEntry(UpgradeType upgradeType, int[] prices, float[] values, float[] fakeValues)
{
    /// <summary>
    /// The type is stored by member name and matched with case, so renaming a member of UpgradeType
    /// makes Enum.Parse throw on existing data.
    /// </summary>
    internal static UpgradeDataEntry Read(Json entry) =>
        new(
            Enum.Parse<UpgradeType>(entry["upgradeType"].AsText()),
            [.. entry["prices"].Items.Select(price => price.AsInt())],
            [.. entry["values"].Items.Select(value => value.AsFloat())],
            [.. entry["fakeValues"].Items.Select(value => value.AsFloat())]
        );
}
