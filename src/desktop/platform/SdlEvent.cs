using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>The fields of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public readonly SdlEventType Type;

    [FieldOffset(12)]
    public readonly WindowChange WindowChange;

    [FieldOffset(13)]
    public readonly byte KeyRepeat;

    [FieldOffset(16)]
    public readonly Scancode Scancode;

    [FieldOffset(16)]
    public readonly byte MouseButton;

    /// <summary>What the layout prints on the key: a letter's is its lower-case character.</summary>
    [FieldOffset(20)]
    public readonly int Keycode;

    [FieldOffset(20)]
    public readonly int MouseX;

    [FieldOffset(24)]
    public readonly int MouseY;

    [FieldOffset(32)]
    public readonly float WheelNotches;
}

internal enum SdlEventType
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    KeymapChanged = 0x304,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

internal enum WindowChange : byte
{
    Shown = 1,
    Exposed = 3,
    SizeChanged = 6,
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>Keys by their place on the keyboard, whatever its layout prints on them.</summary>
internal enum Scancode
{
    A = 4,
    D = 7,
    M = 16,
    R = 21,
    S = 22,
    W = 26,
    Z = 29,
    One = 30,
    Two = 31,
    Three = 32,
    Four = 33,
    Return = 40,
    Escape = 41,
    Backspace = 42,
    Space = 44,
    F11 = 68,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
    KeypadEnter = 88,
}
