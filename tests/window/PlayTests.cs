/*
 * Plays the real program on a virtual screen and ends it in two ways, by its window and by a
 * hang-up signal. Both tests wait for what the screen shows before they go on, then check for a
 * clean exit and for what the game wrote to its data folder.
 */
namespace Drovanite.Window.Tests;

public sealed class PlayTests : WindowTest
{
    [Fact]
    public void A_key_and_a_click_change_the_picture_and_closing_the_window_ends_the_program_well()
    {
        // Writes files into Data, so it has to come before the launch that is given this folder.
        PreventInterruptions();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, "--data", Data);
        screen.FocusGame();
        Patience.Until("the privacy notice shows", () => Sights.PrivacyNotice(screen.Look()));

        screen.Press("Return");
        Patience.Until("the notice has gone", () => !Sights.PrivacyNotice(screen.Look()));

        var map = screen.Look();
        screen.Click(64, 54);
        // More than 0.3 means that over 276,480 of the 1280 by 720 pixels differ noticeably.
        Patience.Until("the back button has left the map", () => screen.Look().DifferenceFrom(map) > 0.3);

        screen.CloseGame();
        AssertEndsWell(game);
        Assert.Contains("\"AcceptedPrivacy\":\"true\"", File.ReadAllText(Path.Combine(Data, "gamedata.vexa")));
    }

    [Fact]
    public void Closing_the_terminal_that_started_the_game_ends_it_as_closing_its_window_does()
    {
        PreventInterruptions();
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, "--data", Data);
        ReachTheMap(screen);

        game.HangUp();

        AssertEndsWell(game);
        // Only the quit writes the time that the wheel counts the absence from.
        Assert.Contains("\"QuitTimestamp\"", File.ReadAllText(Path.Combine(Data, "preferences.json")));
    }
}
