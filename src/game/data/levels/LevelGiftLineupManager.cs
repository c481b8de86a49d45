namespace Drovanite.Game.Data;

/// <summary>Builds the table of level gifts. No level carries one at present.</summary>
public static class LevelGiftLineupManager
{
    public static OrderedList<int, LevelGiftRecord> DefineLevelGifts() => [];

    /// <summary>The key of the last gift for that level, or -1.</summary>
    public static int GetLevelGiftID(string levelName, OrderedList<int, LevelGiftRecord> gifts) =>
        gifts.Keys.LastOrDefault(key => gifts[key].LevelName == levelName, -1);
}
