using System.Runtime.InteropServices;

namespace Drovanite.Window.Tests;

/// <summary>Does what a window's close button does, which xdotool cannot: it destroys the window without a word.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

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

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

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
