using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// The C library keeps what the graphics driver frees, in case it is asked for again; after a clean-up the game
/// hands it back, so that memory does not grow with every world that was visited.
/// </summary>
internal static class NativeMemory
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // Below a texture of 256 by 256 pixels.
    private const int LargestPooledBlock = 256 * 1024;

    // The C library's own bounds: the most that it takes from its heap for one block, and what it trims by default.
    private const int LargestHeapBlock = 32 * 1024 * 1024;
    private const int DefaultTrimThreshold = 128 * 1024;

    // Below this, faulting the pages in beside the driver saves less than the threads cost to start.
    private const long LeastPrefaulted = 4 * 1024 * 1024;
    private const int PrefaultedAtOnce = 4 * 1024 * 1024;
    private const int PageBytes = 4096;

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

    /// <summary>
    /// Readies about so many bytes of the C library's heap for the blocks that this thread asks for until the result is
    /// disposed, such as the textures of a level's survey. Software GL clears each texture that it makes, and memory that
    /// is new to the process then faults in a page at a time, which took the survey longer than all its copies: here the
    /// pages fault in on every core at once. While it lasts, large blocks come from the heap, and what they leave of it
    /// is handed back at the next clean-up.
    /// </summary>
    public static IDisposable Prefault(long bytes)
    {
        if (!canTrim || bytes < LeastPrefaulted)
            return Nothing.Instance;

        var blocks = new List<nint>();
        try
        {
            // The heap keeps the blocks freed below, and the driver's blocks are taken from them.
            _ = SetOption(TrimThreshold, int.MaxValue);
            _ = SetOption(MmapThreshold, LargestHeapBlock);
            for (var left = bytes; left > 0; left -= PrefaultedAtOnce)
            {
                var block = Allocate((nuint)PrefaultedAtOnce);
                if (block == 0)
                    break;
                blocks.Add(block);
            }
            Parallel.ForEach(blocks, Touch);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
            return Nothing.Instance;
        }
        finally
        {
            for (var i = blocks.Count - 1; i >= 0; i--)
                Free(blocks[i]);
        }
        return new Bounds();
    }

    /// <summary>Writes a byte into each page, which makes the system give the page to the process.</summary>
    private static void Touch(nint block)
    {
        for (var page = 0; page < PrefaultedAtOnce; page += PageBytes)
            Marshal.WriteByte(block, page, 0);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);

    [DllImport("libc.so.6", EntryPoint = "malloc")]
    private static extern nint Allocate(nuint bytes);

    [DllImport("libc.so.6", EntryPoint = "free")]
    private static extern void Free(nint block);

    /// <summary>Puts back the bounds that <see cref="MapLargeBlocksApart"/> set.</summary>
    private sealed class Bounds : IDisposable
    {
        public void Dispose()
        {
            _ = SetOption(MmapThreshold, LargestPooledBlock);
            _ = SetOption(TrimThreshold, DefaultTrimThreshold);
        }
    }

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose() { }
    }
}
