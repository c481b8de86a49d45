/*
 * Drives UIManager through screen switches and popup toggles and checks which screens are shown,
 * which one is in front, which objects survive being hidden and who receives the back key. A
 * switch or toggle is followed by a frame or two before the result is read, because hiding and
 * destroying are judged after those frames. Objects found before a switch are kept in locals so
 * that they can be compared or tested for destruction later.
 */
namespace Drovanite.Scenarios;

public sealed class ScreenContainerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Last_always_shows_the_one_screen_that_the_manager_names(bool preloaded) =>
        Install.PlayOnce(
            player =>
            {
                player.AcceptPrivacy();
                (GameScreenType Asked, GameScreenType Shown)[] switches =
                [
                    (GameScreenType.Last, GameScreenType.Levels),
                    (GameScreenType.Menu, GameScreenType.Menu),
                    (GameScreenType.Credits, GameScreenType.Credits),
                    (GameScreenType.Last, GameScreenType.Menu),
                    (GameScreenType.Last, GameScreenType.Credits),
                    (GameScreenType.Credits, GameScreenType.Credits),
                    (GameScreenType.Last, GameScreenType.Credits),
                ];
                // Last means the screen shown before the current one, so Last from Credits gives
                // Menu, and Last again gives Credits. Asking for Credits while it is showing makes
                // it its own predecessor, which is why the final Last stays on Credits. The order
                // of the rows matters, as each starts from where the one before ended.
                foreach (var (asked, shown) in switches)
                {
                    UIManager.SwitchScreen(asked);
                    player.Frames(2);
                    Assert.Equal(shown, player.Screen);
                    // Going through the whole enum also catches a screen left visible behind the
                    // new one.
                    Assert.Equal([shown], Enum.GetValues<GameScreenType>().Where(UIManager.IsShown));
                }
            },
            new LaunchOptions { IsDebug = preloaded }
        );

    [Fact]
    public void Screens_made_on_demand_go_once_hidden_and_stay_behind_popups() =>
        Install.PlayOnce(player =>
        {
            var map = player.AcceptPrivacy().Find("Levels");
            UIManager.ToggleScreen(GameScreenType.PopupGenericError);
            UIManager.SwitchScreen(GameScreenType.Credits);
            var (credits, popup) = (player.Find("Credits"), player.Find("PopupGenericError"));
            // Credits is created after the popup was opened, yet must be placed behind it, so the
            // popup's button counts as on top and Credits does not.
            Assert.Equal("Credits, PopupGenericError", player.Frames(2).Showing);
            Assert.True(UIManager.IsTopScreen(player.Find("OkButton")));
            Assert.False(UIManager.IsTopScreen(credits));

            UIManager.ToggleScreen(GameScreenType.PopupGenericError);
            Assert.Equal(GameScreenType.Credits, player.Frames(2).Screen);
            // A hidden popup outlives its closing while the screen stays the same. The switch to
            // Levels is what destroys it, along with Credits, whereas the map comes back as the
            // very same object.
            Assert.False(popup.IsDestroyed);

            UIManager.SwitchScreen(GameScreenType.Levels);
            Assert.Same(map, player.Frames(2).Find("Levels"));
            Assert.True(credits.IsDestroyed && popup.IsDestroyed);
            Assert.Null(UIManager.canvas!.Find("PopupStartLoading"));
        });

    [Fact]
    public void One_press_of_the_back_key_reaches_only_the_screen_that_was_in_front() =>
        Install.PlayOnce(player =>
        {
            UIManager.SwitchScreen(GameScreenType.Credits);
            player.AcceptPrivacy();
            UIManager.ToggleScreen(GameScreenType.PopupLoading, true);
            var (popup, credits, heard) = (player.Find("PopupLoading"), player.Find("Credits"), 0);
            // With its back button inactive, Credits stays showing when the key reaches it, and
            // the added hotkey can count the presses.
            credits.Child("BackButton").Active = false;
            popup.Add(
                new Hotkey(Key.Escape) { Action = () => UIManager.ToggleScreen(GameScreenType.PopupLoading, false) }
            );
            credits.Add(new Hotkey(Key.Escape) { Action = () => heard++ });

            // The tuple is evaluated from left to right, so heard is read after the press. The
            // first press closes the popup and leaves the count at 0; the second reaches Credits
            // and makes it 1.
            Assert.Equal(("Credits", 0), (player.Frames().Press(Key.Escape).Showing, heard));
            Assert.Equal(("Credits", 1), (player.Press(Key.Escape).Showing, heard));

            // The home screen has no back button: the key moves the game away, but not past a popup.
            var minimised = 0;
            Shell.Minimizer = () => minimised++;
            UIManager.SwitchScreen(GameScreenType.Menu);
            UIManager.ToggleScreen(GameScreenType.PopupGenericError, true);
            // The first press is spent on closing the error popup, so the minimiser is not called
            // until the second.
            Assert.Equal(("Menu", 0), (player.Frames(2).Press(Key.Escape).Frames(2).Showing, minimised));
            Assert.Equal(("Menu", 1), (player.Press(Key.Escape).Showing, minimised));
        });
}
