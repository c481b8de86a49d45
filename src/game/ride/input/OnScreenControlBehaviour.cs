/*
 * Turns presses on four buttons into targets for the UIInput axes. Bind gives each button a pair
 * of actions, one that aims its axis at a value and one that aims it back at 0; up and down share
 * one axis with opposite signs. The throttle is also polled each frame against the pointer's
 * position.
 */
namespace Drovanite.Game.Ride;

/// <summary>The four on-screen buttons of the ride, shown unless the player steers by tilt.</summary>
public sealed class OnScreenControlBehaviour : Component
{
    private SceneObject[] buttons = [];
    private SceneObject accelerateButton = null!;

    protected override void OnCreated()
    {
        accelerateButton = Bind("AccelerateButton", UIInput.ACCELERATE, 1);
        buttons =
        [
            accelerateButton,
            Bind("BrakeButton", UIInput.BRAKE, 1),
            Bind("UpButton", UIInput.VERTICAL, 1),
            Bind("DownButton", UIInput.VERTICAL, -1),
        ];
    }

    protected override void OnEnabled()
    {
        // Clears what an earlier use left on the shared static axes, so that the ride does not
        // begin with a button held.
        UIInput.ResetAllAxes();
        foreach (var button in buttons)
            button.Active = !DataManager.SettingsAccelerometer;
    }

    protected override void OnDisabled() => UIInput.ResetAllAxes();

    /// <summary>The pointer may slide onto the throttle and off it again.</summary>
    protected override void OnFrame()
    {
        var isHeld =
            accelerateButton.Active
            && Controls.Pointer.IsHeld
            && accelerateButton.Box.ContainsScreenPoint(Controls.PointerPosition);
        // Acts only where the pointer and the axis disagree, so a throttle that is already on is
        // not pressed again each frame.
        if (isHeld == UIInput.GetAxis(UIInput.ACCELERATE) > 0)
            return;

        if (isHeld)
            Pointers.Press(accelerateButton);
        else
            Pointers.Release(accelerateButton);
    }

    private SceneObject Bind(string name, string axis, float target)
    {
        var button = Owner.Get<OnScreenControlButton>(name);
        button.downAction = () => UIInput.SetAxis(axis, target);
        button.upAction = () => UIInput.SetAxis(axis, 0);
        return button.Owner;
    }
}
