namespace Drovanite.Game.Data;

/// <summary>The data asset with the levels' unlock thresholds.</summary>
public sealed record LevelDataContainer(LevelDataEntry[] levelDataEntries)
{
    private static LevelDataContainer? loaded;

    public static LevelDataContainer Load() =>
        loaded ??= new([.. DataAsset.Entries("Data/LevelData", "levelDataEntries").Select(LevelDataEntry.Read)]);

    /// <summary>The stars that a level asks for; none when it is not listed.</summary>
    public int StarsToUnlock(string levelName) =>
        levelDataEntries.LastOrDefault(entry => entry.name == levelName)?.starsToUnlock ?? 0;
}

/// <summary>What one level asks of the player before it opens.</summary>
public sealed record LevelDataEntry(string name, int starsToUnlock, int mpWinsToUnlock)
{
    internal static LevelDataEntry Read(Json entry) =>
        new(entry["name"].AsText(), entry["starsToUnlock"].AsInt(), entry["mpWinsToUnlock"].AsInt());
}
