/*
 * Checks that the level name alone picks the ambience set, whatever its suffix, and that
 * unreadable numbers and numbers without a set give null.
 */
namespace Drovanite.Game.Tests;

public sealed class AmbienceChoiceTests
{
    [Theory]
    [InlineData("a___010_long", "mountain")]
    [InlineData("a___011", "jungle")]
    [InlineData("a___055", "jungle_thunder")]
    [InlineData("a___067_BONUSS", "space")]
    [InlineData("a_mp_003", "arctic")]
    [InlineData("a___091", null)]
    [InlineData("a___x", null)]
    [InlineData("a_mp_013", null)]
    public void A_level_sounds_like_its_world(string level, string? set) =>
        Assert.Equal(set, AmbienceChoice.ForLevel(level));
}
