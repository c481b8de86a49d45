using System.Collections.Concurrent;

namespace Drovanite.Desktop;

/// <summary>
/// Hands the keyboard, the mouse and the window's state to the engine. It listens to events, since polling would miss
/// a press that is shorter than a frame.
/// </summary>
internal sealed class WindowEvents : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> queue = [];
    private readonly HeldKeys keys = new();
    private readonly Sdl.EventWatch watch;
    private readonly Action toggleFullScreen;
    private readonly Action pictureLost;
    private bool layoutAdopted;

    /// <param name="pictureLost">Told that the window may no longer show the last picture, which is then drawn again.</param>
    public WindowEvents(Action toggleFullScreen, Action pictureLost)
    {
        this.toggleFullScreen = toggleFullScreen;
        this.pictureLost = pictureLost;
        watch = (nint _, in SdlEvent happened) =>
        {
            queue.Enqueue(happened);
            return 0;
        };
        Sdl.AddEventWatch(watch);
    }

    /// <summary>Reports one frame's worth of input.</summary>
    public void Deliver()
    {
        // Read at the first frame: until then the window's keyboard may still be the one that it started with.
        if (!layoutAdopted)
            AdoptLayout();
        GamepadReader.Read(keys);
        while (queue.TryDequeue(out var happened))
        {
            Handle(happened);

            // A frame knows one pointer position, which must be the place where the button changed.
            if (happened.Type is SdlEventType.MouseDown or SdlEventType.MouseUp)
                break;
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch);

    // The badges name the letters that this keyboard prints where the keys that go by their place sit.
    private void AdoptLayout()
    {
        layoutAdopted = true;
        var printed = new Dictionary<char, char>
        {
            ['W'] = PrintedAt(Scancode.W, 'W'),
            ['A'] = PrintedAt(Scancode.A, 'A'),
            ['S'] = PrintedAt(Scancode.S, 'S'),
            ['D'] = PrintedAt(Scancode.D, 'D'),
            ['Z'] = PrintedAt(Scancode.Z, 'Z'),
        };
        KeyLegends.Adopt(place => printed.GetValueOrDefault(place, place));

        // A layout of another script keeps the letter of the place, which such keyboards print beside their own.
        static char PrintedAt(Scancode code, char place) =>
            Sdl.GetKeyFromScancode(code) is var key and >= 'a' and <= 'z' ? char.ToUpperInvariant((char)key) : place;
    }

    private void Handle(in SdlEvent happened)
    {
        switch (happened.Type)
        {
            case SdlEventType.KeyDown when happened.Scancode == Scancode.F11:
                if (happened.KeyRepeat == 0)
                    toggleFullScreen();
                break;
            case SdlEventType.KeyDown when happened is { KeyRepeat: > 0, Scancode: Scancode.Backspace }:
                keys.Repeat(Scancode.Backspace, happened.Keycode);
                break;
            case SdlEventType.KeymapChanged:
                AdoptLayout();
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                keys.Set(happened.Scancode, happened.Keycode, down: happened.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.MouseMotion:
                MovePointer(happened);
                break;
            case SdlEventType.MouseDown or SdlEventType.MouseUp when happened.MouseButton == SdlEvent.LeftButton:
                MovePointer(happened);
                Controls.ReportPointerButton(down: happened.Type == SdlEventType.MouseDown);
                break;
            case SdlEventType.MouseWheel:
                Controls.ReportWheel(happened.WheelNotches);
                break;
            case SdlEventType.Window:
                Handle(happened.WindowChange);
                break;
        }
    }

    private void Handle(WindowChange change)
    {
        // A window that was covered, hidden, resized or handed back may have lost its pixels.
        if (
            change
            is WindowChange.Shown
                or WindowChange.Exposed
                or WindowChange.SizeChanged
                or WindowChange.Maximized
                or WindowChange.Restored
                or WindowChange.FocusGained
                or WindowChange.FocusLost
        )
            pictureLost();

        if (change is WindowChange.FocusGained or WindowChange.FocusLost)
            App.SetFocus(change == WindowChange.FocusGained);

        // Some window managers bring a window back without saying that it was restored.
        if (
            change
            is WindowChange.Minimized
                or WindowChange.Restored
                or WindowChange.Maximized
                or WindowChange.FocusGained
        )
        {
            // Out of sight, the game is paused and silent.
            App.SetPaused(change == WindowChange.Minimized);
            Speakers.Silence(change == WindowChange.Minimized);
        }
    }

    private static void MovePointer(in SdlEvent happened) =>
        Controls.ReportPointer(new(happened.MouseX + 0.5f, Display.Height - happened.MouseY - 0.5f));
}
