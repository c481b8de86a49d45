namespace Drovanite.Desktop;

/// <summary>Merges the keys and buttons that stand for one game key: it is held for as long as any of them is.</summary>
internal sealed class HeldKeys
{
    private readonly HashSet<Scancode> keyboard = [];
    private readonly HashSet<Key> gamepad = [];

    public void Set(Scancode code, bool down)
    {
        if (KeyOf(code) is { } key && (down ? keyboard.Add(code) : keyboard.Remove(code)))
            Report(key);
    }

    public void Repeat(Scancode code)
    {
        if (KeyOf(code) is { } key)
            Controls.ReportRepeat(key);
    }

    public void SetFromGamepad(Key key, bool down)
    {
        if (down ? gamepad.Add(key) : gamepad.Remove(key))
            Report(key);
    }

    private void Report(Key key) =>
        Controls.ReportKey(key, gamepad.Contains(key) || keyboard.Any(code => KeyOf(code) == key));

    private static Key? KeyOf(Scancode code) =>
        code switch
        {
            Scancode.Up or Scancode.W => Key.Up,
            Scancode.Down or Scancode.S => Key.Down,
            Scancode.Left or Scancode.A => Key.Left,
            Scancode.Right or Scancode.D => Key.Right,
            Scancode.Return or Scancode.KeypadEnter => Key.Enter,
            Scancode.Escape => Key.Escape,
            Scancode.Space => Key.Space,
            Scancode.Backspace => Key.Backspace,
            Scancode.M => Key.M,
            Scancode.R => Key.R,
            Scancode.Z => Key.Z,
            Scancode.One => Key.One,
            Scancode.Two => Key.Two,
            Scancode.Three => Key.Three,
            Scancode.Four => Key.Four,
            _ => null,
        };
}
