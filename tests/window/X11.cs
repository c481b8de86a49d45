using System.Runtime.InteropServices;

namespace Drovanite.Window.Tests;

/// <summary>
/// Does what a window's close button does, which xdotool cannot: it destroys the window without a word. It also finds
/// a window whose title is in UTF-8 alone, which xdotool cannot read.
/// </summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int TitleBytes = 256;

    // Windows come and go while they are looked at. Xlib's own handler would end the whole test run at the first
    // request about a window that has just gone; such a window is simply not the one looked for.
    private static readonly ErrorHandler ignoreErrors = (_, _) => 0;

    static X11() => XSetErrorHandler(ignoreErrors);

    private delegate int ErrorHandler(nint display, nint error);

    public static void AskToClose(string displayName, nuint window)
    {
        nint display = XOpenDisplay(displayName);
        var message = new ClientMessageEvent
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false),
            Format = 32,
            FirstWord = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false),
        };
        XSendEvent(display, window, propagate: false, eventMask: 0, message);
        XCloseDisplay(display);
    }

    /// <summary>The top-level window with this title, or 0.</summary>
    public static nuint FindWindow(string displayName, string title)
    {
        nint display = XOpenDisplay(displayName);
        var titleAtom = XInternAtom(display, "_NET_WM_NAME", onlyIfExists: false);
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        nuint found = 0;
        for (var i = 0; i < count && found == 0; i++)
        {
            var window = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
            XGetWindowProperty(
                display,
                window,
                titleAtom,
                0,
                TitleBytes / 4,
                false,
                0,
                out _,
                out _,
                out var length,
                out _,
                out var text
            );
            if (text != 0 && Marshal.PtrToStringUTF8(text, (int)length) == title)
                found = window;
            if (text != 0)
                XFree(text);
        }
        if (children != 0)
            XFree(children);
        XCloseDisplay(display);
        return found;
    }

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(ErrorHandler handler);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        out nint children,
        out uint count
    );

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        bool delete,
        nuint type,
        out nuint actualType,
        out int actualFormat,
        out nuint items,
        out nuint bytesAfter,
        out nint value
    );

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(
        nint display,
        nuint window,
        bool propagate,
        nint eventMask,
        in ClientMessageEvent message
    );

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nuint FirstWord;
    }
}
