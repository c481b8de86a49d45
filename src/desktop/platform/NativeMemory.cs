using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// The C library keeps what the graphics driver frees, in case it is asked for again; after a clean-up the game
/// hands it back, so that memory does not grow with every world that was visited.
/// </summary>
internal static class NativeMemory
{
    private const int MmapThreshold = -3;

    // Below a texture of 256 by 256 pixels.
    private const int LargestPooledBlock = 256 * 1024;

    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Has every large block, such as a texture, mapped apart and returned the moment it is freed. Otherwise the C library
    /// raises that bound as large blocks are freed, and textures of one level then lie among the small blocks of the next.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!canTrim)
            return;

        try
        {
            _ = SetOption(MmapThreshold, LargestPooledBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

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

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
