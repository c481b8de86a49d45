/*
 * Parses the bytes of a save and copies its values into the tables and properties of DataManager.
 * Parse only checks that the document has an "info" object; Apply then goes through the tables,
 * matching each entry to an existing record by its key, and ends with the single values of
 * SaveFields. Records are changed in place and none are added, so the tables must be built before
 * Apply runs, and a record without an entry keeps its fresh state.
 */
using static Drovanite.Game.Data.SaveField;

namespace Drovanite.Game.Data;

/// <summary>
/// Lays a save over freshly built tables. Whatever the tables do not know is skipped and values are brought into
/// range, so one bad entry never costs the player the rest.
/// </summary>
internal static class SaveReader
{
    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static Json Parse(ReadOnlySpan<byte> utf8) =>
        Json.Parse(utf8) is var save && IsSave(save) ? save : throw new InvalidDataException("not a save");

    public static bool IsSave(Json document) => document["info"] is JsonMap;

    public static void Apply(Json save)
    {
        var info = save["info"];
        ReadTable(info["levels"], entry => entry["fileName"].AsText(), DataManager.Levels, Level);
        ReadTable(info["achievements"], Codename, DataManager.Achievements, Achievement);
        ReadTable(info["bikes"], entry => entry["prefabName"].AsText(), DataManager.Bikes, Bike);
        // A style entry without "Locked" leaves the style as the table built it.
        ReadTable(
            info["styles"],
            Number,
            DataManager.Styles,
            (entry, style) => style.Locked = entry["Locked"].AsBool(style.Locked)
        );
        ReadTable(info["boosts"], Codename, DataManager.Boosts, Boost);
        ReadTable(
            info["levelGifts"],
            Number,
            DataManager.LevelGifts,
            (entry, gift) => gift.Gifted = entry["Gifted"].AsBool()
        );
        foreach (var field in SaveFields.OfInfo)
            field.Read(info[field.Name]);
        foreach (var field in SaveFields.OfRoot)
            field.Read(save[field.Name]);
    }

    private static string Codename(Json entry) => entry["codename"].AsText();

    /// <summary>
    /// A missing number gives -1, which is no style's key, so the entry is skipped; a fallback of 0
    /// would land on Main.
    /// </summary>
    private static int Number(Json entry) => entry["codename"].AsInt(-1);

    private static void ReadTable<TKey, TRecord>(
        Json entries,
        Func<Json, TKey> keyOf,
        OrderedList<TKey, TRecord> table,
        Action<Json, TRecord> read
    )
        where TKey : notnull
    {
        foreach (var entry in entries.Items)
        {
            // When two entries share a key, the later one is read over the earlier.
            if (table.TryGetValue(keyOf(entry), out var record))
                read(entry, record);
            else
                Utils.LogWarning($"The save's entry \"{keyOf(entry)}\" is unknown and was skipped.");
        }
    }

    private static void Level(Json entry, LevelRecord level)
    {
        level.BestStars = Math.Min(AsCount(entry["BestStars"]), LevelRecord.MaxStars);
        level.BestTime = AsAmount(entry["BestTime"]);
        level.BestCoins = AsCount(entry["BestCoins"]);
        // Capped at the length of CheckpointCoinBonus, so that the count never exceeds the
        // checkpoints that have a bonus.
        level.BestCheckpoints = Math.Min(AsCount(entry["BestCheckpoints"]), DataManager.CheckpointCoinBonus.Length);
        level.DiamondEggCollected = AsBit(entry["DiamondEggCollected"]);
        level.BoostIceCrateCollected = AsBit(entry["BoostIceCrateCollected"]);
        level.BoostMagnetCrateCollected = AsBit(entry["BoostMagnetCrateCollected"]);
        level.BoostInvincibilityCrateCollected = AsBit(entry["BoostInvincibilityCrateCollected"]);
        level.BoostFuelCrateCollected = AsBit(entry["BoostFuelCrateCollected"]);
        level.CoinCrateCollected = AsBit(entry["CoinCrateCollected"]);
        level.GhostBikePrefab = entry["GhostBikePrefab"].AsText();
        level.Shared = AsBit(entry["Shared"]);
        level.Tried = AsBit(entry["Tried"]);
    }

    private static void Achievement(Json entry, AchievementRecord tier)
    {
        // Progress stops at the tier's target: with a target of 50, a saved 80 loads as 50.
        tier.Progress = Math.Min(AsAmount(entry["Progress"]), tier.Target);
        tier.Claimed = entry["Claimed"].AsBool();
    }

    private static void Bike(Json entry, BikeRecord bike)
    {
        // Styles are matched by their place, not by the member's name, and members beyond the
        // bike's own number of styles are dropped.
        foreach (var (style, member) in entry["Style"].Members.Take(bike.StyleGroupPresetIDs.Count).Index())
            bike.ReadColors(style, member.Value["GroupPresetIDs"]);
        bike.StyleID = entry["StyleID"].AsInt();
        bike.ReadUpgrades(entry["Upgrades"]);
    }

    private static void Boost(Json entry, BoostRecord boost)
    {
        boost.Number = AsCount(entry["Number"]);
        boost.Discovered = entry["Discovered"].AsBool();
        // A date that can't be read becomes DateTime.MinValue instead of failing the load.
        boost.FarmingTimestamp = Invariant.ToDate(entry["FarmingTimestamp"].Text) ?? DateTime.MinValue;
    }
}
