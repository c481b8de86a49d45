namespace Drovanite.Game.Data;

public sealed partial class BikeRecord
{
    /// <summary>The record as a ride file holds it: the style worn, the permanent levels and the ride.</summary>
    public JsonMap MakeJSONClass() =>
        new()
        {
            ["StyleID"] = StyleID,
            ["GroupPresetIDs"] = WriteColors(StyleID),
            ["Upgrades"] = WriteUpgrades(),
            ["Input"] = InputJSONClass ?? Json.Missing,
        };

    public string Serialize() => MakeJSONClass().ToString();

    /// <summary>Reads what <see cref="MakeJSONClass"/> wrote. Anything less changes nothing and gives false.</summary>
    public bool LoadJSONNode(Json jsonNode)
    {
        if (
            jsonNode["GroupPresetIDs"] is not JsonMap colors
            || jsonNode["Upgrades"] is not JsonMap upgrades
            || jsonNode["Input"] is not JsonMap ride
        )
            return false;

        StyleID = jsonNode["StyleID"].AsInt();
        ReadColors(StyleID, colors);
        ReadUpgrades(upgrades);
        InputJSONClass = ride;
        return true;
    }

    internal JsonMap WriteColors(int styleID) =>
        JsonMap.From(StyleGroupPresetIDs[styleID], choice => choice.Key, choice => choice.Value);

    internal JsonMap WriteUpgrades() =>
        JsonMap.From(UpgradesPerm, upgrade => ((int)upgrade.Key).ToText(), upgrade => upgrade.Value);

    // Only a preset that the style offers is sure to have a colour for each of the style's slots.
    internal void ReadColors(int styleID, Json colors)
    {
        foreach (var (group, offered) in DataManager.Styles[styleID].GroupPresetIDs)
        {
            var preset = colors[group].AsInt(-1);
            if (offered.Contains(preset))
                StyleGroupPresetIDs[styleID][group] = preset;
        }
    }

    internal void ReadUpgrades(Json upgrades)
    {
        foreach (var (name, level) in upgrades.Members)
        {
            var type = (UpgradeType)Invariant.ToInt(name, -1);
            if (UpgradesPerm.ContainsKey(type))
                UpgradesSet(type, level.AsInt());
        }
    }
}
