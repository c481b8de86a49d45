namespace Drovanite.Desktop;

/// <summary>Merges the keys and buttons that stand for one game key: it is held for as long as any of them is.</summary>
internal sealed class HeldKeys
{
    // What each key stood for when it went down, as the layout may change before it comes up.
    private readonly Dictionary<Scancode, Key> keyboard = [];
    private readonly HashSet<Key> gamepad = [];

    public void Set(Scancode code, int keycode, bool down)
    {
        if (down && !keyboard.ContainsKey(code) && KeyOf(code, keycode) is { } pressed)
        {
            keyboard[code] = pressed;
            Report(pressed);
        }
        else if (!down && keyboard.Remove(code, out var released))
            Report(released);
    }

    public void Repeat(Scancode code, int keycode)
    {
        if (KeyOf(code, keycode) is { } key)
            Controls.ReportRepeat(key);
    }

    public void SetFromGamepad(Key key, bool down)
    {
        if (down ? gamepad.Add(key) : gamepad.Remove(key))
            Report(key);
    }

    private void Report(Key key) => Controls.ReportKey(key, gamepad.Contains(key) || keyboard.ContainsValue(key));

    /// <summary>
    /// Riding goes by the keys' places, as W A S D are a cluster on any layout (Z Q S D on a French one). R, M and Z go
    /// by the letter that the key bears, as their badges name it, and by their places too, which a layout of another
    /// script, or one that rides on the key bearing the letter, leaves as the only way to them.
    /// </summary>
    private static Key? KeyOf(Scancode code, int keycode) => ByPlace(code) ?? ByLetter(keycode) ?? LetterByPlace(code);

    private static Key? ByPlace(Scancode code) =>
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
            Scancode.One => Key.One,
            Scancode.Two => Key.Two,
            Scancode.Three => Key.Three,
            Scancode.Four => Key.Four,
            _ => null,
        };

    private static Key? ByLetter(int keycode) =>
        keycode switch
        {
            'm' => Key.M,
            'r' => Key.R,
            'z' => Key.Z,
            _ => null,
        };

    private static Key? LetterByPlace(Scancode code) =>
        code switch
        {
            Scancode.M => Key.M,
            Scancode.R => Key.R,
            Scancode.Z => Key.Z,
            _ => null,
        };
}
