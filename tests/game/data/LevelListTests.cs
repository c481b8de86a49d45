/*
 * Checks that a level list splits cleanly at mixed line endings and that completed levels are
 * counted by kind.
 */
namespace Drovanite.Game.Tests;

public sealed class LevelListTests
{
    [Fact]
    public void Either_line_ending_gives_clean_names_and_only_regular_levels_count_as_completed()
    {
        var levels = LevelLineupManager.ReadList("a___001\r\na___001_BONUSS\n\r\na___002\na___002_long\r\na_mp_001");
        // Only a___001 counts: a___002 has no time, and the rest are not regular.
        foreach (var (name, level) in levels)
            level.BestTime = name == "a___002" ? 0 : 20;

        Assert.Equal(["a___001", "a___001_BONUSS", "a___002", "a___002_long", "a_mp_001"], levels.Keys);
        Assert.Equal(1, LevelLineupManager.CountCompletedRegularLevels(levels));
    }
}
