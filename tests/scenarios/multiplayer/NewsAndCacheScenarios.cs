namespace Drovanite.Scenarios;

public sealed class NewsAndCacheScenarios
{
    [Fact]
    public void The_map_shows_one_item_at_each_visit_by_priority_and_within_the_limits() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy();
            NewsListManager.Push("prize", NewsListItemType.prize, GameScreenType.Levels);
            for (var i = 1; i <= 4; i++)
            {
                NewsListManager.Push($"poke {i}", NewsListItemType.mpFriends, GameScreenType.Menu);
                NewsListManager.Push($"boost {i}", NewsListItemType.boost, GameScreenType.Menu);
            }

            UIManager.SwitchScreen(GameScreenType.Levels);
            foreach (var text in new[] { "boost 1", "poke 1", "poke 2", "poke 3" })
            {
                Assert.Equal(
                    (text, false),
                    (player.Settle().Read("NewsPanel/MainText"), player.Sees("Levels/InfoPanel"))
                );
                Assert.Equal("0/255", player.Read("NewsPanel/ProgressText"));
                player.Click("NewsPanel/Button").WaitFor(GameScreenType.Menu);
                UIManager.SwitchScreen(GameScreenType.Levels);
            }

            Assert.True(player.Settle().Sees("ImageButtonCancel"));
            Assert.True(player.Click("NewsPanel/Button").Sees("Levels/InfoPanel"));
        });

    [Fact]
    public void Cache_files_idle_for_a_week_are_pruned_once_a_day()
    {
        using var install = new Install();
        string Idle(int days)
        {
            var path = install.PathOf($"mp-cache/{days}.bytes");
            Files.Write(path, "ride");
            File.SetLastAccessTimeUtc(path, LaunchOptions.DefaultStart.AddDays(-days));
            return path;
        }

        string[] files = [Idle(6), Idle(7)];
        install.Play(_ => { });
        files = [.. files, Idle(30)];
        install.Play(_ => { });

        Assert.Equal([true, false, true], files.Select(File.Exists));
    }
}
