/*
 * Joins the fixed rows of names, icons and availability with the prices and values that
 * UpgradeDataContainer loads, giving one UpgradeRecord per type.
 */
using static Drovanite.Game.Data.UpgradeAvailabilityType;

namespace Drovanite.Game.Data;

/// <summary>Builds the upgrade table, and names the bike parts that make each level visible.</summary>
public static partial class UpgradeLineupManager
{
    /// <summary>
    /// Name is the last piece of a language key, not the shown text: "Freeze" is looked up as
    /// "Upgrade:Name:Freeze".
    /// </summary>
    private static readonly (UpgradeType Type, string Name, string Icon, UpgradeAvailabilityType Availability)[] Rows =
    [
        (UpgradeType.Ice, "Freeze", "BoostIco_Freeze", SingleplayerOnly),
        (UpgradeType.Magnet, "Magnet", "BoostIco_Magnet", SingleplayerOnly),
        (UpgradeType.Immortality, "Guard", "BoostIco_Armor", SingleplayerOnly),
        (UpgradeType.Fuel, "Fuel", "BoostIco_Fuel", SingleplayerOnly),
        (UpgradeType.Acceleration, "Acceleration", "ico_Acceleration", MultiplayerOnly),
        (UpgradeType.AccelerationStart, "Start boost", "ico_StartBoost", MultiplayerOnly),
        (UpgradeType.MaxSpeed, "Top Speed", "ico_TopSpeed", MultiplayerOnly),
        (UpgradeType.BreakSpeed, "Breaks", "ico_Brakes", MultiplayerOnly),
        (UpgradeType.AdditionalRestarts, "Restarts", "ico_Tries", MultiplayerOnly),
    ];

    public static OrderedList<UpgradeType, UpgradeRecord> DefineUpgrades()
    {
        var entries = UpgradeDataContainer.Load().upgradeDataEntries;
        OrderedList<UpgradeType, UpgradeRecord> upgrades = [];
        foreach (var (type, name, icon, availability) in Rows)
        {
            // If the asset repeats a type, its last entry wins. If it lacks one, Last throws, so a
            // new row needs an entry in the asset too.
            var data = entries.Last(entry => entry.upgradeType == type);
            // The text is looked up here once and then stays fixed in the record.
            upgrades[type] = new(Lang.Get($"Upgrade:Name:{name}"), icon, availability, data);
        }
        return upgrades;
    }
}
