/*
 * Rides league races on a real server with prepared tapes, and checks who wins, what it earns and
 * what a race that cannot start costs. The kind of tape and the bike's level decide how fast the
 * player is. Rivals get harder as cups grow, so a test reaches its stage by winning races or
 * through GiveCups before it races.
 */
namespace Drovanite.Scenarios;

/// <summary>How hard the league is, and what becomes of a race whose track is gone.</summary>
public sealed class TrackScenarios
{
    [Fact]
    public void A_beginner_beats_the_first_rivals_with_easy_rides_on_a_stock_bike_and_is_then_told_of_friends()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();

        install.Play(player =>
        {
            // The tracks come in order from a_mp_001 to a_mp_004, and a win brings 30 cups: 30,
            // 60, 90, 120. The popup about friends belongs to the fourth visit, after three wins,
            // and is closed before the league is opened.
            for (var race = 1; race <= 4; race++)
            {
                Assert.Equal(race == 4, player.OpenMultiplayer().Sees(GameScreenType.PopupMultiplayerFriends));
                if (race == 4)
                    player.Press(Key.Escape);

                player.Click("LeagueButton").Settle().Click("PlayButton").WaitAtRaceStart();
                var ghost = Assert.Single(GameManager.aiStates);
                player.Ride(Tape.Of($"a_mp_00{race}", TapeKind.Easy)).WaitForRaceResults();
                player.WaitUntil(() => ghost.finished).Click("LevelButton").WaitFor(GameScreenType.Levels);

                Assert.Equal(30 * race, MultiplayerManager.Cups);
            }
        });
    }

    [Theory]
    [InlineData(1800, "main", "tuned", 5)]
    [InlineData(3000, "tuned", "upgraded", 10)]
    public void Later_rivals_beat_a_good_ride_and_lose_to_a_better_bike(
        int cups,
        string tooSlow,
        string fastEnough,
        int levels
    )
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();

        install.Play(player =>
        {
            // Steps of 200 meet both totals exactly: 9 for 1800 and 15 for 3000.
            for (var given = 0; given < cups; given += 200)
            {
                MultiplayerManager.GiveCups(200);
                player.Frames(2);
            }

            // The losing ride has a bike five levels lower: 0 against 5 in the first case, 5
            // against 10 in the second.
            Assert.Equal((RaceOutcome.Defeat, 1), Race(new TapeKind(tooSlow, levels - 5)));
            Assert.Equal((RaceOutcome.Victory, LevelRecord.MaxStars), Race(new TapeKind(fastEnough, levels)));

            (RaceOutcome, int Pose) Race(TapeKind kind)
            {
                if (player.Settle().Sees(GameScreenType.PopupMultiplayerLevelUp))
                    player.Press(Key.Enter).Settle();
                player.FitBikeFor(kind).OpenMultiplayer().Click("LeagueButton").Settle().Click("PlayButton");
                // The track is known once the race is ready, and WaitAtRaceStart returns before
                // CurrentLevelName is read for the tape.
                player.WaitAtRaceStart().Ride(Tape.Of(LevelManager.CurrentLevelName, kind)).WaitForRaceResults();
                var results = player.Find(player.Screen.ToString()).Get<MultiplayerPostGameBehaviour>();
                var ending = (results.Outcome, GameManager.playerState!.starsEarned);
                player.Click("LevelButton").WaitFor(GameScreenType.Levels);
                return ending;
            }
        });
    }

    [Fact]
    public void A_race_whose_track_cannot_be_read_says_so_and_costs_nothing()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        // An empty file in the extra resources takes the place of the first league track and makes
        // it unreadable.
        Files.Write(install.PathOf("resources/Levels/a_mp_001.bytes"), "");
        install.Options = install.Options with { ExtraResources = install.PathOf("resources") };

        install.Play(player =>
        {
            player.OpenMultiplayer().Click("LeagueButton").Settle().Click("PlayButton");
            player.WaitFor(GameScreenType.PopupGenericError).Settle().Press(Key.Escape).Settle();

            // No game may be counted, and the clock must run at full speed, or the level opened
            // next would suffer.
            Assert.Equal(("MultiplayerMenu", 0, 1), (player.Showing, MultiplayerManager.NumGames, Clock.Scale));
            player.Press(Key.Escape).Settle().OpenLevel("a___001");
        });
    }
}
