namespace Drovanite.Scenarios;

public sealed class GamesServicesTests
{
    [Fact]
    public void Achievements_unlock_at_their_thresholds_and_toast_the_first_time_only()
    {
        using var install = new Install();
        install.Play(player =>
        {
            var handler = GameManager.GoogleAchievement;
            (Action Event, string Unlocks)[] steps =
            [
                (() => DataManager.Coins = 4999, ""),
                (() => DataManager.Coins = 5000, "coins-5000"),
                (() => DataManager.Coins = 49999, "coins-10000 coins-15000 coins-20000 coins-25000"),
                (() => DataManager.Coins = 50000, "coins-50000"),
                (handler.IncrementSinglelayerRace, "levels-1"),
                (() => DataManager.MPRaceCount = 23, ""),
                (handler.IncrementMultiplayerRace, "races-1 races-10 races-5"),
                (handler.IncrementMultiplayerRace, "races-25"),
                (() => handler.LeagueLevel(1), ""),
                (() => handler.LeagueLevel(11), ""),
                (() => handler.LeagueLevel(10), "league-10"),
                (handler.Customisation, "customisation"),
                (handler.Upgrade, "upgrade"),
            ];

            foreach (var (happen, unlocks) in steps)
            {
                var before = Unlocked();
                happen();
                Assert.Equal(unlocks, string.Join(' ', Unlocked().Except(before)));
            }
            Assert.Equal("5000 coins saved up", player.Settle().Read("Toast/Text"));
            player.Seconds(45);

            GameManager.GoogleLeaderboard.PostToLeaderboard("cups", 120);
        });

        install.Play(player =>
        {
            DataManager.Coins++;
            GameManager.GoogleLeaderboard.PostCups();
            Assert.False(player.Settle().Sees("Toast"));
            Assert.Equal(120, Stored()["scores"]["cups"].AsInt());
        });
    }

    private static string[] Unlocked() => [.. Stored()["unlocked"].Items.Select(id => id.AsText())];

    private static Json Stored() =>
        Path.Combine(App.DataFolder, "games-services.json") is var path && File.Exists(path)
            ? Json.Parse(File.ReadAllText(path))
            : Json.Missing;
}
