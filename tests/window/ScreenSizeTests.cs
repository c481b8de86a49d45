namespace Drovanite.Window.Tests;

/// <summary>The window on a screen that is smaller than it, and on its way to full screen and back.</summary>
public sealed class ScreenSizeTests : WindowTest
{
    [Fact]
    public void A_small_screen_gets_a_window_that_fits_and_full_screen_fills_it_from_a_moved_window_and_back()
    {
        PreventInterruptions();
        using var screen = new VirtualScreen((1024, 600));
        using var game = new RunningGame(screen, "--data", Data);
        var window = screen.FocusGame();
        Patience.Until("the window fits the screen", () => screen.PlaceOf(window) is (0, 12, 1024, 576));

        screen.Move(window, 0, 24);
        screen.Press("F11");
        Patience.Until("the window fills the screen", () => screen.PlaceOf(window) == (0, 0, 1024, 600));
        screen.Press("F11");
        Patience.Until("the window is back where it was", () => screen.PlaceOf(window) == (0, 24, 1024, 576));

        screen.CloseGame();
        AssertEndsWell(game);
    }
}
