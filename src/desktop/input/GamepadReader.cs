using Microsoft.Xna.Framework.Input;

namespace Drovanite.Desktop;

/// <summary>Reports the connected gamepads to the engine, as one.</summary>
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

    private static readonly Buttons[] allButtons = Enum.GetValues<Buttons>();

    public static void Read(HeldKeys keys) =>
        Report(
            keys,
            App.HasFocus ? Connected(slot => GamePad.GetState(slot, GamePadDeadZone.None)) : GamePadState.Default
        );

    /// <summary>
    /// The pads that are connected, as one: a pad keeps its slot, and which one the player holds cannot be told, so a
    /// pad left lying about or a second one plugged in to charge must not take the ride from it.
    /// </summary>
    public static GamePadState Connected(Func<int, GamePadState> read)
    {
        var (any, buttons, stick, right, left) = (false, (Buttons)0, Vector2.Zero, 0f, 0f);
        for (var slot = 0; slot < GamePad.MaximumGamePadCount; slot++)
        {
            if (read(slot) is not { IsConnected: true } pad)
                continue;

            any = true;
            foreach (var button in allButtons)
                buttons |= pad.IsButtonDown(button) ? button : 0;
            var tilt = new Vector2(pad.ThumbSticks.Left.X, pad.ThumbSticks.Left.Y);
            stick = Math.Abs(tilt.X) > Math.Abs(stick.X) ? tilt : stick;
            (right, left) = (Math.Max(right, pad.Triggers.Right), Math.Max(left, pad.Triggers.Left));
        }
        if (!any)
            return GamePadState.Default;

        ButtonState Held(Buttons button) => buttons.HasFlag(button) ? ButtonState.Pressed : ButtonState.Released;
        return new GamePadState(
            new GamePadThumbSticks(new(stick.X, stick.Y), Microsoft.Xna.Framework.Vector2.Zero),
            new GamePadTriggers(left, right),
            new GamePadButtons(buttons),
            new GamePadDPad(
                Held(Buttons.DPadUp),
                Held(Buttons.DPadDown),
                Held(Buttons.DPadLeft),
                Held(Buttons.DPadRight)
            )
        );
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
