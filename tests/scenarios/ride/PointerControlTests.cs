/*
 * Checks how the mouse pointer becomes brake, throttle and lean input in the two control modes.
 * The tests place the pointer, step a few frames so that the controller reads it, and compare the
 * controller's touch and lean inputs.
 */
using static Drovanite.Scenarios.Riding;

namespace Drovanite.Scenarios;

public sealed class PointerControlTests
{
    private static (bool Brake, bool Throttle) Pedals => (Controller.InputTouchLeft, Controller.InputTouchRight);

    [Fact]
    public void In_tilt_mode_the_halves_of_the_window_are_brake_and_throttle() =>
        Install.PlayOnce(player =>
        {
            DataManager.SettingsAccelerometer = true;
            new Track().Load(player).Go().Resize(960, 720).MouseDown();
            // The window is 960 wide, so its middle is at 480: 470 is just inside the brake half
            // and 490 just inside the throttle half.
            foreach (var (x, pedals) in ((int, (bool, bool))[])[(470, (true, false)), (490, (false, true))])
            {
                Controls.ReportPointer(new Vector2(x, 360));
                player.Frames();
                Assert.Equal(pedals, Pedals);
            }
        });

    [Fact]
    public void The_on_screen_buttons_lean_and_the_pointer_can_slide_onto_the_throttle() =>
        Install.PlayOnce(player =>
        {
            new Track().Load(player).Go();
            var panel = player.Find("Game/OnScreenControlPanel");

            player.PointAt(panel.Child("UpButton")).MouseDown().Seconds(0.5);
            Assert.InRange(Controller.InputAccelerometerX, -1, -0.5);

            player.PointAt(panel.Child("AccelerateButton")).Frames(3);
            Assert.Equal((false, true), Pedals);

            // The button is still down, but the pointer is over no control, so both pedals must
            // let go.
            Controls.ReportPointer(Display.Size / 2);
            player.Frames(3);
            Assert.Equal((false, false), Pedals);

            player.MouseUp().Seconds(2.5);
            Assert.Equal(0, Controller.InputAccelerometerX);
        });
}
