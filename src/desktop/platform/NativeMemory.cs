using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// The C library keeps what the graphics driver frees, in case it is asked for again; after a clean-up the game
/// hands it back, so that memory does not grow with every world that was visited.
/// </summary>
internal static class NativeMemory
{
    private static bool canTrim = OperatingSystem.IsLinux();

    public static void GiveBackFreed()
    {
        if (!canTrim)
            return;

        try
        {
            _ = Trim(0);
        }
        // Another C library than the usual one has no such call.
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
