/*
 * Plays one league race in the published game, from a prepared save to the cups written on disk.
 * The save is in place before the launch, and the cups are read only after the game has ended.
 * Between them, each click waits for the sight that the last one brings up, as it lands on a fixed
 * point of the screen.
 */
namespace Drovanite.Window.Tests;

public sealed class LeagueRaceTests : WindowTest
{
    [Fact]
    public void A_rider_who_has_reached_the_fifth_level_wins_a_league_race_on_the_built_in_server()
    {
        PreventInterruptions();
        // The fifth level is marked as tried, not as won.
        File.WriteAllText(
            Path.Combine(Data, "gamedata.vexa"),
            """{"info":{"levels":[{"fileName":"a___005","Tried":"1"}]}}"""
        );
        using var screen = new VirtualScreen();
        using var game = RunningGame.Published(screen, "--data", Data);
        screen.FocusGame();

        See(Sights.PrivacyNotice);
        screen.Press("Return");
        See(Sights.Map);
        ClickAndSee(1188, 630, Sights.ArenaIntro);
        ClickAndSee(520, 535, Sights.MultiplayerMenu);
        ClickAndSee(700, 615, Sights.LeagueOffer);
        ClickAndSee(540, 562, Sights.RaceStartLine);

        // The throttle alone beats a beginner's rival on the first track.
        screen.Hold("Up");
        See(Sights.Victory);
        screen.Release("Up");
        ClickAndSee(500, 640, Sights.Map);

        screen.CloseGame();
        AssertEndsWell(game);
        // The count is stored as text, hence the quotes around 30.
        Assert.Contains("\"Cups\":\"30\"", File.ReadAllText(Path.Combine(Data, "preferences.json")));

        void See(Func<Screenshot, bool> sight) =>
            Patience.Until($"{sight.Method.Name} shows", () => sight(screen.Look()));

        void ClickAndSee(int x, int y, Func<Screenshot, bool> sight)
        {
            screen.Click(x, y);
            See(sight);
        }
    }
}
