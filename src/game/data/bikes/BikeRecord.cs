namespace Drovanite.Game.Data;

/// <summary>One bike as the game builds it: template, rider style, colours, upgrade levels and, for a ghost, its ride.</summary>
public sealed partial class BikeRecord
{
    public BikeRecord(IEnumerable<UpgradeType> upgradeTypes, string prefabName)
    {
        PrefabName = prefabName;
        Upgrades = upgradeTypes.ToDictionary(type => type, _ => 0);
        UpgradesPerm = new(Upgrades);
        UpgradesTemp = new(Upgrades);
        StyleGroupPresetIDs = [.. DataManager.Styles.Values.Select(style => style.DefaultPresetIDs())];
    }

    public string PrefabName { get; }

    /// <summary>The key of the style worn. A key outside the style table reads as the first style.</summary>
    public int StyleID
    {
        get;
        set => field = value >= 0 && value < StyleGroupPresetIDs.Count ? value : StyleLineupManager.Main;
    }

    /// <summary>For each style, the preset chosen for each part group.</summary>
    public List<Dictionary<string, int>> StyleGroupPresetIDs { get; }

    /// <summary>The presets chosen in the style that is worn.</summary>
    public Dictionary<string, int> GroupPresetIDs => StyleGroupPresetIDs[StyleID];

    /// <summary>The levels that act in a ride: permanent plus temporary.</summary>
    public Dictionary<UpgradeType, int> Upgrades { get; }

    /// <summary>The levels bought in the garage.</summary>
    public Dictionary<UpgradeType, int> UpgradesPerm { get; }

    /// <summary>The levels lent by the power boost.</summary>
    public Dictionary<UpgradeType, int> UpgradesTemp { get; }

    /// <summary>The recorded ride that drives a ghost.</summary>
    public JsonMap? InputJSONClass { get; set; }

    public void UpgradesSet(UpgradeType key, int value)
    {
        UpgradesPerm[key] = UpgradeRecord.ClampLevel(value);
        if (DataManager.PowerBoostEnabled)
            DataManager.RecalulateTemporaryPowerBoost();
        RecalculateUpgradeValue(key);
    }

    public void UpgradesIncrement(UpgradeType key, int value) => UpgradesSet(key, UpgradesPerm[key] + value);

    public void UpgradesTempSet(UpgradeType key, int value)
    {
        UpgradesTemp[key] = value;
        RecalculateUpgradeValue(key);
    }

    private void RecalculateUpgradeValue(UpgradeType key) =>
        Upgrades[key] = UpgradeRecord.ClampLevel(UpgradesPerm[key] + UpgradesTemp[key]);
}
