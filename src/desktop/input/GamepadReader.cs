using Microsoft.Xna.Framework.Input;

namespace Drovanite.Desktop;

/// <summary>Reports the first gamepad to the engine.</summary>
internal static class GamepadReader
{
    private static readonly (Buttons Button, Buttons Other, Key Key)[] bindings =
    [
        (Buttons.A, Buttons.A, Key.Enter),
        (Buttons.B, Buttons.Start, Key.Escape),
        (Buttons.X, Buttons.X, Key.M),
        (Buttons.Y, Buttons.Back, Key.R),
        (Buttons.DPadUp, Buttons.RightTrigger, Key.Up),
        (Buttons.DPadDown, Buttons.LeftTrigger, Key.Down),
        (Buttons.DPadLeft, Buttons.LeftShoulder, Key.Left),
        (Buttons.DPadRight, Buttons.RightShoulder, Key.Right),
    ];

    public static void Read(HeldKeys keys)
    {
        var pad = App.HasFocus ? GamePad.GetState(0, GamePadDeadZone.None) : GamePadState.Default;
        Controls.ReportGamepad(pad.ThumbSticks.Left.X, pad.Triggers.Right, pad.Triggers.Left);
        foreach (var (button, other, key) in bindings)
            keys.SetFromGamepad(key, pad.IsButtonDown(button) || pad.IsButtonDown(other));
    }
}
