namespace Drovanite.Game.Data;

/// <summary>The data asset with the levels' unlock thresholds.</summary>
public sealed record LevelDataContainer(LevelDataEntry[] levelDataEntries)
{
    private static LevelDataContainer? loaded;

    public static LevelDataContainer Load() =>
        loaded ??= new([.. DataAsset.Entries("Data/LevelData", "levelDataEntries").Select(LevelDataEntry.Read)]);

    public bool Lists(string levelName) => levelDataEntries.Any(entry => entry.name == levelName);

    /// <summary>The stars that a level asks for; none when it is not listed.</summary>
    public int StarsToUnlock(string levelName) =>
        levelDataEntries.LastOrDefault(entry => entry.name == levelName)?.starsToUnlock ?? 0;
}

/// <summary>What one level asks of the player before it opens.</summary>
public sealed record LevelDataEntry(string name, int starsToUnlock, int mpWinsToUnlock)
{
    /// <summary>The order in which the asset lists its entries.</summary>
    public static int Compare(LevelDataEntry x, LevelDataEntry y) => string.CompareOrdinal(x.name, y.name);

    internal static LevelDataEntry Read(Json entry) =>
        new(entry["name"].AsText(), entry["starsToUnlock"].AsInt(), entry["mpWinsToUnlock"].AsInt());
}
