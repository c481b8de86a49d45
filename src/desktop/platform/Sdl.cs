using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>The few calls into SDL, which MonoGame has loaded, that MonoGame does not pass on.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    private const int DefaultPriority = 0;
    private const int OverridePriority = 2;
    private const uint Rgba32 = 0x16762004;
    private const string DriverHint = "SDL_VIDEODRIVER";
    private const string OffscreenDriver = "offscreen";
    private const uint ErrorMessage = 0x10;

    // A message box is as wide as its longest line, and a sentence that names a long path could pass the screen's edge.
    private const int LongestLine = 90;

    static Sdl()
    {
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Area(int X, int Y, int Width, int Height);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent happened);

    /// <summary>Without a display SDL falls back on a driver that shows nothing, and reports success.</summary>
    public static bool HasDisplay()
    {
        // Probing for Wayland where there can be none makes its library print a confusing error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SetHintWithPriority(DriverHint, "x11", DefaultPriority);

        return InitSubSystem(Video) == 0 && VideoDriver is not (OffscreenDriver or "dummy");
    }

    /// <summary>
    /// Shows a sentence in a window of its own until the player closes it, for a player who started the game from a
    /// launcher and sees no terminal. Nothing shows without a display, or on one that lacks the fonts that SDL asks for.
    /// </summary>
    public static void ShowError(string title, string sentence)
    {
        if (!HasDisplay())
            return;

        // On X11 the box is shown by a copy of this process, which a script or a service manager cannot end alone.
        Forks.EndWithThisProcess();
        _ = ShowSimpleMessageBox(ErrorMessage, title, Wrap(sentence), 0);
    }

    internal static string Wrap(string sentence)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var whole in sentence.Split(' '))
        {
            // A word longer than a line, such as a deep path, takes lines of its own, broken after a slash if one is
            // near the end, and never inside a character.
            var word = whole;
            while (word.Length > LongestLine)
            {
                if (line.Length > 0)
                    lines.Add(line);
                line = "";
                var cut = word.LastIndexOf('/', LongestLine - 1) + 1;
                if (cut < LongestLine / 2)
                    cut = char.IsLowSurrogate(word[LongestLine]) ? LongestLine - 1 : LongestLine;
                lines.Add(word[..cut]);
                word = word[cut..];
            }
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestLine)
            {
                lines.Add(line);
                line = "";
            }
            line = line.Length == 0 ? word : $"{line} {word}";
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    public static void UseOffscreenDriver() => SetHintWithPriority(DriverHint, OffscreenDriver, OverridePriority);

    /// <summary>The name of the video driver that SDL runs on, such as "x11", or null before one runs.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Whether the windows are shown on a real screen, whose size and desktop count.</summary>
    public static bool IsOnScreen => VideoDriver is not (null or OffscreenDriver or "dummy");

    /// <summary>By default the click that brings the window to the front is swallowed.</summary>
    public static void AcceptFocusingClicks() =>
        SetHintWithPriority("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1", DefaultPriority);

    public static void SetIcon(nint window, byte[] rgba, int firstByte, int width, int height, int bytesPerRow)
    {
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        nint surface = CreateSurface(pin.AddrOfPinnedObject() + firstByte, width, height, 32, bytesPerRow, Rgba32);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pin.Free();
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData = 0);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData = 0);

    [DllImport(Library, EntryPoint = "SDL_GetKeyFromScancode")]
    public static extern int GetKeyFromScancode(Scancode code);

    [DllImport(Library, EntryPoint = "SDL_MinimizeWindow")]
    public static extern void MinimizeWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static extern int GetWindowDisplayIndex(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static extern int GetDisplayBounds(int display, out Area bounds);

    /// <summary>The display less what the desktop keeps for itself, such as its panels.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Area bounds);

    /// <summary>The frame that a window manager draws around the window; it fails, or gives none, where there is none.</summary>
    [DllImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static extern int GetWindowBordersSize(
        nint window,
        out int top,
        out int left,
        out int bottom,
        out int right
    );

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_SetHintWithPriority")]
    private static extern int SetHintWithPriority(string name, string value, int priority);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>The address of a function of the window's OpenGL, or zero where it has none.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GetGlFunction(string name);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);
}
