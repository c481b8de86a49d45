using System.Text;

namespace Drovanite.Engine.Storage;

public static partial class Files
{
    // A handful at most: each file keeps only its newest content.
    private static readonly List<(string Path, byte[] Content)> held = [];
    private static int flushesInFrames;

    /// <summary>While set, <see cref="TryWriteOrHold"/> keeps what it is given until <see cref="ReleaseWrites"/>.</summary>
    public static bool IsHoldingWrites { get; private set; }

    /// <summary>The writes since the launch that the thread of the frames waited for, the disk's flush and all.</summary>
    public static int FlushesInFrames => Volatile.Read(ref flushesInFrames);

    /// <summary>
    /// Replaces a file atomically now, or after the hold. Of the writes held for one file only the newest is made, in
    /// the place of its request. False when the disk refused a write made now, which leaves the old file.
    /// </summary>
    public static bool TryWriteOrHold(string path, string text)
    {
        if (!IsHoldingWrites)
            return TryWrite(path, text);

        held.RemoveAll(write => write.Path == path);
        held.Add((path, Encoding.UTF8.GetBytes(text)));
        return true;
    }

    /// <summary>Keeps the writes that can wait from here on, so that no frame waits for the disk.</summary>
    public static void HoldWrites() => IsHoldingWrites = true;

    /// <summary>Ends the hold and makes the writes that it kept, in order. One that the disk refuses leaves its old file.</summary>
    public static void ReleaseWrites()
    {
        IsHoldingWrites = false;
        if (held.Count == 0)
            return;

        (string Path, byte[] Content)[] waiting = [.. held];
        held.Clear();
        foreach (var (path, content) in waiting)
            TryWrite(path, content);
    }

    private static void CountFlush()
    {
        if (GameLoop.IsFrameThread)
            Interlocked.Increment(ref flushesInFrames);
    }
}
