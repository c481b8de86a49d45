/*
 * Registers one template for each part named in the upgrade table, drawn from the upgrade sheet at
 * the sorting order of its upgrade type.
 */
namespace Drovanite.Templates.Bikes;

/// <summary>The parts that show the upgrade levels of a ridden multiplayer bike.</summary>
public static class UpgradeParts
{
    private const string Sheet = "visuals/Sprites/Bikes/Upgrades";

    public static void Register()
    {
        Register(UpgradeType.MaxSpeed, BikeOrder.Bodywork);
        Register(UpgradeType.Acceleration, BikeOrder.Exhaust);
        Register(UpgradeType.AccelerationStart, BikeOrder.Tyre);
        Register(UpgradeType.BreakSpeed, BikeOrder.Spokes);
    }

    private static void Register(UpgradeType type, int order)
    {
        // Flattens the table by levels, then mounts, then part names. Distinct keeps a part that
        // serves several levels from being registered again.
        var levels = UpgradeLineupManager.UpgradeLevelParts2D[type].Values.SelectMany(mount => mount);
        foreach (var part in levels.SelectMany(parts => parts).Distinct())
        {
            Resources.RegisterTemplate(
                $"Prefabs/Bikes/MPBikeParts/{part}",
                () => new LayeredArt(Sheet, part).Build(order)
            );
        }
    }
}
