/*
 * Builds one JSON document from the tables and properties of DataManager and returns it as text;
 * nothing is written to disk here. Tables become lists of objects under "info", each object
 * carrying its own key, and the values of SaveFields follow as plain members. SaveReader looks the
 * same names up again, so a member renamed or added in one of the entry methods needs the same
 * change there.
 */
using static Drovanite.Game.Data.SaveField;

namespace Drovanite.Game.Data;

/// <summary>Turns the player's state into the text of the save file.</summary>
internal static class SaveWriter
{
    public static string Write()
    {
        // Bikes under other names are left out of the save, so loading it leaves them in the state
        // their table was built with.
        string[] ownBikes = [DataManager.SingleplayerPlayerBikeRecordName, DataManager.MultiplayerPlayerBikeRecordName];
        var info = new JsonMap();
        AddTable(info, "levels", DataManager.Levels, Level);
        AddTable(info, "achievements", DataManager.Achievements, Achievement);
        AddTable(info, "bikes", DataManager.Bikes.Where(bike => ownBikes.Contains(bike.Key)), Bike);
        AddTable(
            info,
            "styles",
            DataManager.Styles,
            (key, style) => new() { ["codename"] = key, ["Locked"] = style.Locked }
        );
        AddTable(
            info,
            "levelGifts",
            DataManager.LevelGifts,
            (key, gift) => new() { ["codename"] = key, ["Gifted"] = gift.Gifted }
        );
        AddTable(info, "boosts", DataManager.Boosts, Boost);
        foreach (var field in SaveFields.OfInfo)
            info[field.Name] = field.Write();

        // SaveReader.IsSave looks for this "info" object; without it the text would be rejected as
        // not a save.
        var root = new JsonMap { ["info"] = info };
        foreach (var field in SaveFields.OfRoot)
            root[field.Name] = field.Write();
        return root.ToString();
    }

    private static void AddTable<TKey, TRecord>(
        JsonMap info,
        string name,
        IEnumerable<KeyValuePair<TKey, TRecord>> table,
        Func<TKey, TRecord, JsonMap> entry
    )
    {
        var entries = JsonList.From(table, row => entry(row.Key, row.Value));
        // A table without rows adds no member at all, instead of an empty list.
        if (entries.Items.Count > 0)
            info[name] = entries;
    }

    /// <summary>
    /// The flags go out as 1 or 0 because SaveReader.Level reads them with AsBit, whereas the flags
    /// of the other tables are plain booleans.
    /// </summary>
    private static JsonMap Level(string name, LevelRecord level) =>
        new()
        {
            ["fileName"] = name,
            ["BestStars"] = level.BestStars,
            ["BestTime"] = level.BestTime,
            ["BestCoins"] = level.BestCoins,
            ["BestCheckpoints"] = level.BestCheckpoints,
            ["DiamondEggCollected"] = ToBit(level.DiamondEggCollected),
            ["BoostIceCrateCollected"] = ToBit(level.BoostIceCrateCollected),
            ["BoostMagnetCrateCollected"] = ToBit(level.BoostMagnetCrateCollected),
            ["BoostInvincibilityCrateCollected"] = ToBit(level.BoostInvincibilityCrateCollected),
            ["BoostFuelCrateCollected"] = ToBit(level.BoostFuelCrateCollected),
            ["CoinCrateCollected"] = ToBit(level.CoinCrateCollected),
            ["GhostBikePrefab"] = level.GhostBikePrefab,
            ["Shared"] = ToBit(level.Shared),
            ["Tried"] = ToBit(level.Tried),
        };

    private static JsonMap Achievement(string codename, AchievementRecord tier) =>
        new()
        {
            ["codename"] = codename,
            ["Progress"] = tier.Progress,
            ["Claimed"] = tier.Claimed,
        };

    /// <summary>
    /// Writes one "Style" member for each style, named by its number from 0. SaveReader.Bike goes
    /// by their order and ignores the names, so the numbers must stay ascending and without gaps.
    /// </summary>
    private static JsonMap Bike(string key, BikeRecord bike) =>
        new()
        {
            ["prefabName"] = key,
            ["StyleID"] = bike.StyleID,
            ["Style"] = JsonMap.From(
                Enumerable.Range(0, bike.StyleGroupPresetIDs.Count),
                style => style.ToText(),
                style => new JsonMap { ["GroupPresetIDs"] = bike.WriteColors(style) }
            ),
            ["Upgrades"] = bike.WriteUpgrades(),
        };

    private static JsonMap Boost(string key, BoostRecord boost) =>
        new()
        {
            ["codename"] = key,
            ["Number"] = boost.Number,
            ["Discovered"] = boost.Discovered,
            ["FarmingTimestamp"] = boost.FarmingTimestamp.ToText(),
        };
}
