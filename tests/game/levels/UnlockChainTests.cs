namespace Drovanite.Game.Tests;

public sealed class UnlockChainTests
{
    // Each level is followed by its progress: "!" finished, "?" tried but never finished, "." untried, and "*" tried
    // with the stars of a run but no time, as older saves may hold a long level ridden to its last life.
    [Theory]
    [InlineData("A. bonuss. B.", "A", "A")]
    [InlineData("A? B. C.", "A B", "B")]
    [InlineData("A! B? C. D.", "A B C", "C")]
    [InlineData("A! B! C?", "A B C", "C")]
    [InlineData("A! BONUSS. long. B. C.", "A BONUSS long B", "BONUSS")]
    [InlineData("A! long. B! C. D!", "A long B C", "C")]
    [InlineData("A! long* B!", "A long B", null)]
    [InlineData("A! B!", "A B", null)]
    public void The_first_untried_regular_level_ends_the_open_road(string progress, string open, string? next)
    {
        var levels = progress
            .Split(' ')
            .Select(level =>
                KeyValuePair.Create(
                    level[..^1],
                    new LevelRecord
                    {
                        Tried = level[^1] != '.',
                        BestTime = level[^1] == '!' ? 20 : 0,
                        BestStars = level[^1] == '*' ? 1 : 0,
                    }
                )
            )
            .ToList();

        var chain = new UnlockChain(levels);

        Assert.Equal(open.Split(' '), levels.Select(level => level.Key).Where(chain.IsOpen));
        Assert.Equal(next, chain.Next);
    }
}
