/*
 * Each call builds a new table of ten multiplayer levels, in which the cups needed, the coins per
 * win and the level-up coins all rise with the key.
 */
namespace Drovanite.Game.Data;

/// <summary>Builds the table of multiplayer levels, keyed from 0.</summary>
public static class PlayerMultiplayerLevelLineupManager
{
    /// <summary>
    /// The rows after the first follow its order of arguments: cups, coins per win, coins for
    /// level-up.
    /// </summary>
    public static OrderedList<int, PlayerMultiplayerLevelRecord> DefinePlayerMultiplayerLevels() =>
        new()
        {
            [0] = new(Cups: 0, CoinsPerWin: 250, CoinsForLevelUp: 5000),
            [1] = new(300, 400, 7500),
            [2] = new(600, 500, 10_000),
            [3] = new(900, 600, 15_000),
            [4] = new(1200, 750, 20_000),
            [5] = new(1500, 1000, 25_000),
            [6] = new(1800, 1500, 35_000),
            [7] = new(2100, 1750, 50_000),
            [8] = new(2400, 2000, 75_000),
            [9] = new(3000, 2500, 100_000),
        };
}
