/*
 * Checks what a level's description yields when fields are missing or odd, and how its name
 * decides its kind.
 */
namespace Drovanite.Game.Tests;

public class LevelInfoTests
{
    /// <summary>
    /// No text means -1, but text that is not a number gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, -1)]
    [InlineData("", -1)]
    [InlineData("3", 3)]
    [InlineData("many", 0)]
    public void Restarts_are_unlimited_unless_a_text_is_given(string? text, int restarts)
    {
        var info = new LevelInfo();
        info.Load(new JsonMap { ["AllowedRestartCount"] = text });

        Assert.Equal((restarts, 0), (info.AllowedRestartCount, info.CoinPar));
    }

    /// <summary>
    /// Case is ignored and the earlier word wins; "bonus" with one "s" is no match.
    /// </summary>
    [Theory]
    [InlineData("a___007", "regular")]
    [InlineData("a___007_BONUSS", "bonus")]
    [InlineData("a___010_long", "long")]
    [InlineData("Long_bonuss", "long")]
    [InlineData("bonuss_LONG", "bonus")]
    [InlineData("a_bonus_1", "regular")]
    public void The_first_word_in_the_name_gives_the_kind(string name, string kind)
    {
        var info = new LevelInfo { LevelName = name };
        info.Load(Json.Missing);

        Assert.Equal(kind, info.type);
    }
}
