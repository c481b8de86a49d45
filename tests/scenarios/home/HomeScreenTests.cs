/*
 * Plays the home screen, the settings, two popups and the log-in through simulated clicks and
 * keys, and checks both what the player sees and what DataManager or MultiplayerManager holds. A
 * test body runs inside a played install, and most bodies start with GoHome, which leads to an
 * uncovered menu. Steps chain on the player, and Settle stands between an action and a reading
 * that depends on it. The first test plays one install twice to see what lasts; the others play
 * once.
 */
namespace Drovanite.Scenarios;

public sealed class HomeScreenTests
{
    [Fact]
    public void Settings_change_on_a_click_only_and_survive_closing_the_window()
    {
        // Both plays share this install, so what the second one reads can only have come through
        // what the first one left behind.
        using var install = new Install();
        install.Play(player =>
        {
            GoHome(player).Click("Menu/SettingsButton").Settle();
            // The starting values matter: with all three on, a toggle that reads off later has
            // been changed by its click. Opening the settings alone must not change them.
            Assert.True(DataManager.SettingsMusic && DataManager.SettingsSfx && DataManager.SettingsHD);

            player
                .Click("Settings/MusicToggle")
                .Click("Settings/ControlToggle")
                .Click("Settings/GraphicsToggle")
                .Settle();
        });

        install.Play(player =>
        {
            GoHome(player).Click("Menu/SettingsButton").Settle();

            string[] toggles = ["MusicToggle", "SFXToggle", "GraphicsToggle", "ControlToggle"];
            // The expected values follow the order of the names above: music and graphics were on
            // and got one click, so they are off; sound effects got no click and stay on; the
            // control toggle ends on after its one click.
            Assert.Equal([false, true, false, true], toggles.Select(name => player.Find(name).Get<Toggle>().IsOn));
            Assert.False(DataManager.SettingsMusic);

            MultiplayerManager.FBConnect();
            player.Settle().Type("Robin").Press(Key.Enter);
            Assert.Equal("Log out", player.Frames().Read("LogOutButton/Text"));
            Assert.Equal(GameCommand.SettingsFBLogOut, player.Find("LogOutButton").Get<UIButtonGameCommand>().command);
        });
    }

    [Fact]
    public void A_double_click_on_log_in_does_not_log_out_again_with_its_second_click() =>
        Install.PlayOnce(player =>
        {
            GoHome(player).Click("Menu/SettingsButton").Settle();
            MultiplayerManager.FBConnect();
            // Logging in and out once first leaves a profile behind, which is what lets the next
            // log-in end without asking for a name.
            player.Settle().Type("Robin").Press(Key.Enter).Settle().Click("LogOutButton").Settle();
            Assert.False(MultiplayerManager.HasFB);

            // The profile is still there, so the log-in ends at once and the tile turns to log out under the pointer.
            player.Click("LogOutButton").Seconds(0.1).ClickAt(Controls.PointerPosition).Settle();
            // The second click lands on the same spot 0.1 seconds later, when the tile already
            // offers the log-out. Had it counted, HasFB would be false and the text would differ.
            Assert.Equal((true, "Log out"), (MultiplayerManager.HasFB, player.Read("LogOutButton/Text")));
        });

    [Fact]
    public void The_back_key_goes_back_one_step_at_a_time_and_leaves_only_from_an_uncovered_home_screen() =>
        Install.PlayOnce(player =>
        {
            var minimised = 0;
            // The counter takes the place of the real minimising, so that leaving the game can be
            // counted while the test goes on.
            Shell.Minimizer = () => minimised++;
            GoHome(player).Click("Menu/SettingsButton").Click("Settings/CreditsButton").WaitFor(GameScreenType.Credits);

            player
                .Press(Key.Escape)
                .WaitFor(GameScreenType.Settings, 1)
                .Press(Key.Escape)
                .WaitFor(GameScreenType.Menu, 1);
            // The popup now covers the menu, so the next Escape may only close it: the count must
            // still be 0 after it, and 1 after the Escape that follows.
            PopupGenericErrorBehaviour.ErrorMessage = "It broke";
            UIManager.ToggleScreen(GameScreenType.PopupGenericError, true);
            Assert.Equal("It broke", player.Settle().Read("ErrorPanel/InfoText"));

            player.Press(Key.Escape);
            Assert.False(player.Sees(GameScreenType.PopupGenericError));
            Assert.Equal(0, minimised);

            player.Press(Key.Escape);
            Assert.Equal(1, minimised);
            player.Press(Key.Enter).WaitFor(GameScreenType.Levels, 1);
        });

    [Fact]
    public void Only_the_accept_button_accepts_the_privacy_notice() =>
        Install.PlayOnce(player =>
        {
            UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, true);
            player.Settle().Press(Key.Escape);
            // One assertion covers two demands, as the "or" is false only if the notice is closed
            // and also not accepted. Escape comes before the button because an acceptance would
            // stay set and hide a wrong one.
            Assert.False(DataManager.AcceptedPrivacy || player.Sees(GameScreenType.PopupPrivacyPolicy));

            UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, true);
            player.Settle().Click("PopupPrivacyPolicy/AcceptButton");
            Assert.True(DataManager.AcceptedPrivacy);
            Assert.False(player.Sees(GameScreenType.PopupPrivacyPolicy));
        });

    [Fact]
    public void Enter_on_an_empty_name_keeps_the_name_field_taking_what_is_typed() =>
        Install.PlayOnce(player =>
        {
            GoHome(player).Click("Menu/SettingsButton").Settle();
            MultiplayerManager.FBConnect();

            // Nothing to confirm yet: the field must keep the keyboard, as the caret said.
            player.Settle().Press(Key.Enter).Type("Robin").Press(Key.Enter).Settle();

            Assert.False(player.Sees("PlatformDialog"), "The name typed after an early Enter went nowhere.");
            Assert.Equal("Log out", player.Read("LogOutButton/Text"));
        });

    [Fact]
    public void The_home_bikes_tyre_print_turns_with_its_wheel() =>
        Install.PlayOnce(player =>
        {
            DataManager.PlayerBike.StyleID = StyleLineupManager.Beach;
            GoHome(player).Seconds(4);

            var bike = Scene.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "HomeBike");
            var (wheel, print) = (bike.Child("Wheel_front"), bike.Child("Garage_Bike_Generic/Bike_Tire_Decal_Front"));
            // Without this check a wheel that never turned would pass, as both rotations would be
            // the identity and so equal.
            Assert.NotEqual(Quaternion.Identity, wheel.LocalRotation);
            Assert.Equal(wheel.LocalRotation, print.LocalRotation);
        });

    /// <summary>
    /// Closes the privacy popup before it switches to the menu, since an open popup would take the
    /// keys and clicks meant for the screen below. It returns the settled player for chaining.
    /// </summary>
    private static Player GoHome(Player player)
    {
        UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, false);
        UIManager.SwitchScreen(GameScreenType.Menu);
        return player.Settle();
    }
}
