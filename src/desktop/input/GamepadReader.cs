using Microsoft.Xna.Framework.Input;

namespace Drovanite.Desktop;

/// <summary>Reports the first connected gamepad to the engine.</summary>
internal static class GamepadReader
{
    private static readonly (Buttons Button, Buttons Other, Key Key)[] bindings =
    [
        (Buttons.A, Buttons.A, Key.Enter),
        (Buttons.B, Buttons.Start, Key.Escape),
        (Buttons.X, Buttons.X, Key.M),
        (Buttons.Y, Buttons.Back, Key.R),
        (Buttons.DPadLeft, Buttons.LeftShoulder, Key.Left),
        (Buttons.DPadRight, Buttons.RightShoulder, Key.Right),
    ];

    public static void Read(HeldKeys keys) =>
        Report(
            keys,
            App.HasFocus ? FirstConnected(slot => GamePad.GetState(slot, GamePadDeadZone.None)) : GamePadState.Default
        );

    /// <summary>A pad keeps its slot, so the first pad plugged in may be gone while another plays on.</summary>
    public static GamePadState FirstConnected(Func<int, GamePadState> read)
    {
        for (var slot = 0; slot < GamePad.MaximumGamePadCount; slot++)
        {
            if (read(slot) is { IsConnected: true } pad)
                return pad;
        }
        return GamePadState.Default;
    }

    private static void Report(HeldKeys keys, GamePadState pad)
    {
        Controls.ReportGamepad(pad.ThumbSticks.Left.X, pad.Triggers.Right, pad.Triggers.Left);
        foreach (var (key, down) in KeysOf(pad))
            keys.SetFromGamepad(key, down);
    }

    /// <summary>Whether the pad holds each of the keys that it stands for.</summary>
    public static IEnumerable<(Key Key, bool Down)> KeysOf(GamePadState pad)
    {
        foreach (var (button, other, key) in bindings)
            yield return (key, pad.IsButtonDown(button) || pad.IsButtonDown(other));

        // The triggers' own buttons are down at the slightest touch, which a resting trigger can give.
        yield return (Key.Up, pad.IsButtonDown(Buttons.DPadUp) || Controls.IsPulled(pad.Triggers.Right));
        yield return (Key.Down, pad.IsButtonDown(Buttons.DPadDown) || Controls.IsPulled(pad.Triggers.Left));
    }
}
