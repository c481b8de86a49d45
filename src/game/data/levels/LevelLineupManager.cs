namespace Drovanite.Game.Data;

/// <summary>Builds the level table from the level list. </summary>
public static class LevelLineupManager
{
    private const string ListPath = "Levels/superlevellist";

    public static int regularLevelCount { get; private set; }

    public static OrderedList<string, LevelRecord> DefineLevels()
    {
        var list = Resources.Text(ListPath);
        if (list is null)
            Utils.Log("Nav atrodams iepriekshizveidotais liimenju CSV");

        var levels = ReadList(list ?? "");
        DataManager.StarsTotal = levels.Keys.Count(AwardsStars) * LevelRecord.MaxStars;
        regularLevelCount = levels.Keys.Count(name => IsOnMainRoad(name) && !Has(name, "a_w"));
        return levels;
    }

    /// <summary>A fresh record for each line of the text, whichever line ending it uses.</summary>
    public static OrderedList<string, LevelRecord> ReadList(string list)
    {
        OrderedList<string, LevelRecord> levels = [];
        foreach (var name in list.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            levels[name] = new LevelRecord();
        return levels;
    }

    public static int CountCompletedRegularLevels(OrderedList<string, LevelRecord> levels) =>
        levels.Count(level => IsOnMainRoad(level.Key) && level.Value.Finished);

    /// <summary>The level's stars count towards the total that the map shows.</summary>
    public static bool AwardsStars(string name) =>
        !LevelNames.IsLong(name) && !LevelNames.IsMultiplayer(name) && !Has(name, "new_");

    private static bool IsOnMainRoad(string name) =>
        AwardsStars(name) && LevelNames.KindOf(name) == LevelButtonType.Regular;

    private static bool Has(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
