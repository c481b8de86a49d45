namespace Drovanite.Scenarios;

public sealed class GamesServicesTests
{
    [Fact]
    public void Achievements_unlock_at_their_thresholds_and_toast_the_first_time_only()
    {
        using var install = new Install();
        install.Play(player =>
        {
            // A toast waits for the popups to close.
            player.AcceptPrivacy();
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

    // As a scanner or a sync tool holds a file that was just written: it is whole, only not to be read now.
    [Fact]
    public void Medals_that_another_program_holds_open_are_left_whole_for_the_next_launch()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.AcceptPrivacy();
            GameManager.GoogleAchievement.Customisation();
            GameManager.GoogleLeaderboard.PostToLeaderboard("cups", 120);
            player.Settle();
        });
        var path = install.PathOf("games-services.json");

        var told = new HashSet<string>();
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            install.Play(player =>
            {
                for (var frame = 0; frame < 360; frame++)
                {
                    if (player.Frames().Sees("Notice"))
                        told.Add(player.Read("Notice"));
                }

                // A medal of long ago is not news because the store that holds it could not be read.
                GameManager.GoogleAchievement.Customisation();
                if (player.Settle().Sees("Toast"))
                    told.Add(player.Read("Toast/Text"));
            });

        install.Play(player =>
        {
            player.Settle();
            GameManager.GoogleLeaderboard.PostToLeaderboard("cups", 100);
            var stored = Json.Parse(File.ReadAllText(path));
            Assert.Equal(
                ("customisation", "120", ""),
                (
                    string.Join(' ', stored["unlocked"].Items.Select(id => id.AsText())),
                    stored["scores"]["cups"].AsText(),
                    string.Join(' ', told)
                )
            );
        });
    }

    // Either the write is refused at once, on the map, or a ride holds it back and the disk refuses it at the pause.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unlock_that_the_disk_refused_is_stored_when_it_is_reported_again(bool inRide)
    {
        using var install = new Install();
        install.Play(player =>
        {
            // A folder in the place of the temporary file refuses every write of the file, as a full disk would.
            var blocker = Path.Combine(App.DataFolder, "games-services.json.tmp");
            if (inRide)
                player.LoadLevel("a___001").StartRiding().Frames(5);
            Directory.CreateDirectory(blocker);
            DataManager.Coins = 5000;
            player.Frames(2);
            if (inRide)
                player.Press(Key.Escape).WaitFor(GameScreenType.Pause);
            player.Settle();
            Directory.Delete(blocker);

            // The game reports each achievement again whenever it tests it; now the disk takes the write.
            DataManager.Coins = 5001;
            player.Settle();
            Assert.Contains("coins-5000", Unlocked());
        });

        // Told once, as a first unlock, and not again when the next launch tests it.
        install.Play(player =>
        {
            player.Settle();
            DataManager.Coins++;
            Assert.False(player.Settle().Sees("Toast"));
        });
    }
}
