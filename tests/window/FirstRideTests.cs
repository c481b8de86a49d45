/*
 * Plays the published game through its keyboard and screen, in two launches over one data folder.
 * The first launch rides, crashes, wins a star and enters the second level; the second launch must
 * show that progress on the map. Play wraps each launch from start to orderly end, so the first
 * has closed before the second reads the folder.
 */
namespace Drovanite.Window.Tests;

/// <summary>Each step waits for what a player would see, so the machine's speed does not matter.</summary>
public sealed class FirstRideTests : WindowTest
{
    [Fact]
    public void A_new_player_crashes_finishes_goes_on_and_finds_it_all_again()
    {
        PreventInterruptions();
        using var screen = new VirtualScreen();

        Play(
            screen,
            () =>
            {
                See(Sights.PrivacyNotice);
                PressAndSee("Return", Sights.Map);
                // No star yet, so the one seen after the second launch was earned in this ride.
                Assert.False(Sights.StarOnFirstLevel(screen.Look()));
                PressAndSee("Return", Sights.StartLine);

                // Leaning back for too long turns the bike over.
                HoldUntil(Sights.Crash, "Left", "Up");
                PressAndSee("r", Sights.StartLine);
                HoldUntil(Sights.ResultsWithAStar, "Up");

                PressAndSee("Return", Sights.PointerOnSecondLevel);
                PressAndSee("Return", Sights.StartLine);
            }
        );

        Play(
            screen,
            () =>
            {
                See(Sights.StarOnFirstLevel);
                See(Sights.PointerOnThirdLevel);
            }
        );

        // The method's name goes into the failure message, so pass a named sight, not a lambda.
        void See(Func<Screenshot, bool> sight) =>
            Patience.Until($"{sight.Method.Name} shows", () => sight(screen.Look()));

        void PressAndSee(string key, Func<Screenshot, bool> sight)
        {
            screen.Press(key);
            See(sight);
        }

        // The keys stay down until the sight shows, however long the machine takes.
        void HoldUntil(Func<Screenshot, bool> sight, params string[] keys)
        {
            screen.Hold(keys);
            See(sight);
            screen.Release(keys);
        }
    }

    private void Play(VirtualScreen screen, Action play)
    {
        using var game = RunningGame.Published(screen, "--data", Data);
        screen.FocusGame();
        play();
        screen.CloseGame();
        AssertEndsWell(game);
    }
}
