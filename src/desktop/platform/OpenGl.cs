using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>What MonoGame does not tell of the window's OpenGL.</summary>
internal static class OpenGl
{
    private const int VendorName = 0x1F00;
    private const int RendererName = 0x1F01;

    // Mesa's rasterizers that run on the processor.
    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe"];

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate nint GetStringF(int name);

    /// <summary>Whether the current context draws on the processor, where every pixel drawn costs the game's time.</summary>
    public static bool IsSoftware() =>
        Text(RendererName) is { } name
        && softwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));

    /// <summary>Who made the current context's driver; empty where it does not say.</summary>
    public static string Vendor() => Text(VendorName) ?? "";

    private static string? Text(int name) =>
        Sdl.GetGlFunction("glGetString") is not 0 and var address
            ? Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<GetStringF>(address)(name))
            : null;
}
