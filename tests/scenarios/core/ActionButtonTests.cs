/*
 * Puts a music toggle on a real menu button and watches the music setting at mouse down and mouse
 * up, to learn when each trigger acts. A screen switch is then tried with the release trigger.
 */
namespace Drovanite.Scenarios;

public sealed class ActionButtonTests
{
    [Fact]
    public void Each_trigger_acts_on_its_own_moment_of_the_pointer_and_only_a_screen_switch_acts_on_release() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy();
            UIManager.SwitchScreen(GameScreenType.Menu);
            var button = player.Settle().Find("Menu/AchievementsButton");
            var switcher = button.Get<UIButtonSwitchScreen>();
            // The button's own action must rest, or the first click would leave the menu.
            switcher.Enabled = false;
            var command = button.Add(new UIButtonGameCommand { command = GameCommand.ToggleSettingsMusic });

            (ActionButton.Trigger Trigger, bool ByDown, bool ByClick)[] cases =
            [
                (ActionButton.Trigger.OnClick, false, true),
                (ActionButton.Trigger.OnPress, true, true),
                (ActionButton.Trigger.OnRelease, false, false),
                (ActionButton.Trigger.OnNothing, false, false),
            ];
            foreach (var (trigger, byDown, byClick) in cases)
            {
                command.trigger = trigger;
                // Read anew for each case, since the case before may have left the music switched.
                var music = DataManager.SettingsMusic;
                player.PointAt(button).MouseDown();
                var down = DataManager.SettingsMusic != music;
                player.MouseUp();
                // The setting is compared with its value before the press. OnPress must still
                // differ here, which shows that the release did not toggle it back, and OnRelease
                // does nothing for a command.
                Assert.Equal((trigger, byDown, byClick), (trigger, down, DataManager.SettingsMusic != music));
            }

            (command.Enabled, switcher.Enabled, switcher.trigger) = (false, true, ActionButton.Trigger.OnRelease);
            // Holding the button down must not leave the menu yet; only letting go does.
            player.PointAt(button).MouseDown();
            Assert.Equal(GameScreenType.Menu, player.Screen);
            player.MouseUp().WaitFor(GameScreenType.Achievements);
        });
}
