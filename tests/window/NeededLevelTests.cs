using Drovanite.Desktop;

namespace Drovanite.Window.Tests;

public sealed class NeededLevelTests
{
    // Each draw is (level, frame); the need is taken at frame 10, so the last picture is frame 9.
    [Theory]
    [InlineData(new[] { 2, 9, 1, 9 }, null, 1)]
    [InlineData(new[] { 0, 8, 2, 9 }, null, 2)] // the menu drew it at full size, then the ride at a quarter
    [InlineData(new[] { 2, 9 }, 1, 1)] // the survey asked for a sharper level than the picture drew
    [InlineData(new[] { 1, 7 }, 3, 3)] // drawn long ago, and kept only by the survey
    [InlineData(new[] { 1, 7 }, null, null)]
    public void The_need_is_that_of_the_last_picture_and_the_last_survey(int[] draws, int? kept, int? needed)
    {
        var need = new NeededLevel();
        for (int i = 0; i < draws.Length; i += 2)
            need.Drawn(draws[i], draws[i + 1]);
        if (kept is { } level)
            need.Kept(level);

        Assert.Equal(needed, need.Take(frame: 10));
    }

    [Fact]
    public void A_survey_counts_only_once()
    {
        var need = new NeededLevel();
        need.Drawn(3, 9);
        need.Kept(0);
        Assert.Equal(0, need.Take(frame: 10));

        need.Drawn(3, 10);
        Assert.Equal(3, need.Take(frame: 11));
    }

    [Fact]
    public void A_survey_waits_while_the_last_picture_drew_it_sharper()
    {
        var need = new NeededLevel();
        need.Drawn(0, 9); // the menus under the loading popup
        need.Kept(1);
        Assert.Equal(0, need.Take(frame: 10));
        Assert.True(need.IsPending);

        // The next clean-up comes once the ride shows, or after a picture that did not draw it at all.
        Assert.Equal(1, need.Take(frame: 30));
        Assert.False(need.IsPending);
    }
}
