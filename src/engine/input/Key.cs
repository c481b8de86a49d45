namespace Drovanite.Engine.Input;

/// <summary>The keys that the game knows. The host maps alternatives onto them: W to Up, gamepad A to Enter.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Enter,
    Escape,
    Space,
    Backspace,
    M,
    R,
    Z,
    One,
    Two,
    Three,
    Four,
}
