using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// Shows areas of the window's back buffer without swapping it, where OpenGL draws on the processor of an X display.
/// The back buffer then still holds the picture, so the next one need only draw what changed, and only that is copied
/// to the screen. A swap would leave the back buffer undefined, and copying a whole picture back into it from elsewhere
/// costs a software rasterizer about as much as drawing it.
/// </summary>
internal sealed class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int RendererName = 0x1F01;

    // Mesa's rasterizers that run on the processor.
    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe"];

    private readonly CurrentF currentDisplay;
    private readonly CurrentF currentDrawable;
    private readonly CopySubBufferF copy;

    private SubBufferCopy(CurrentF currentDisplay, CurrentF currentDrawable, CopySubBufferF copy) =>
        (this.currentDisplay, this.currentDrawable, this.copy) = (currentDisplay, currentDrawable, copy);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint CurrentF();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint QueryExtensionsF(nint display, int screen);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint GetStringF(int name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void CopySubBufferF(nint display, nint drawable, int x, int y, int width, int height);

    /// <summary>Null unless the window's OpenGL, which must be current, is a software one on X that can copy areas.</summary>
    public static SubBufferCopy? Find()
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11")
            return null;
        if (Function<GetStringF>("glGetString") is not { } getString)
            return null;
        if (Marshal.PtrToStringUTF8(getString(RendererName)) is not { } renderer)
            return null;
        if (!softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
            return null;

        var (display, drawable) = (
            Function<CurrentF>("glXGetCurrentDisplay"),
            Function<CurrentF>("glXGetCurrentDrawable")
        );
        if (display is null || drawable is null || display() is not (not 0 and var x11))
            return null;
        if (Function<QueryExtensionsF>("glXQueryExtensionsString") is not { } query)
            return null;
        if (Marshal.PtrToStringUTF8(query(x11, DefaultScreen(x11))) is not { } extensions)
            return null;
        if (!extensions.Split(' ').Contains(Extension))
            return null;

        return Function<CopySubBufferF>("glXCopySubBufferMESA") is { } copy
            ? new SubBufferCopy(display, drawable, copy)
            : null;
    }

    /// <summary>Copies an area, in pixels from the window's bottom left, from the back buffer to the screen.</summary>
    public void Show(Rect area) =>
        copy(currentDisplay(), currentDrawable(), (int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    private static T? Function<T>(string name)
        where T : Delegate =>
        Sdl.GetGlFunction(name) is not 0 and var address ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;

    [DllImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static extern int DefaultScreen(nint display);
}
