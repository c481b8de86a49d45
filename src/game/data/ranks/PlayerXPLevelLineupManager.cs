/*
 * Numbers the rows from 0 and gives each a title from Lang.Get, whose text key counts from 1: row
 * 0 asks for "PlayerXPLevel:Title:Level1".
 */
namespace Drovanite.Game.Data;

/// <summary>Builds the table of player levels, keyed from 0.</summary>
public static class PlayerXPLevelLineupManager
{
    /// <summary>
    /// A row's place is its level's key, so a row put in between renumbers those after it.
    /// </summary>
    private static readonly (int XP, int Coins)[] Rows =
    [
        (0, 1000),
        (20, 1500),
        (40, 2000),
        (60, 2500),
        (90, 3000),
        (130, 3500),
        (180, 4000),
        (240, 5000),
        (310, 10_000),
        (400, 10_000),
    ];

    public static OrderedList<int, PlayerXPLevelRecord> DefinePlayerXPLevels()
    {
        OrderedList<int, PlayerXPLevelRecord> levels = [];
        foreach (var (key, (xp, coins)) in Rows.Index())
            levels[key] = new(Lang.Get($"PlayerXPLevel:Title:Level{key + 1}"), xp, new RewardRecord(coins));
        return levels;
    }
}
