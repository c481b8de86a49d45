namespace Drovanite.Scenarios;

/// <summary>The league on the game's own tracks and reference rides.</summary>
public sealed class TrackScenarios
{
    [Fact]
    public void A_beginner_beats_the_first_rivals_with_easy_rides_on_a_stock_bike_and_is_then_told_of_friends()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();

        install.Play(player =>
        {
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
}
