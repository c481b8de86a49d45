using System.Diagnostics;

namespace Drovanite.Desktop;

/// <summary>Holds the game to its fixed frames: a fast machine waits, and a slow one runs several frames per picture.</summary>
internal sealed class FramePacer
{
    // After a longer stall, such as loading, the lost time is given up: racing through it would crash the bike.
    private const int MostFramesPerPicture = 6;

    // Without some slack, a display at almost our rate would flip between skipped and doubled frames.
    private const double Slack = 0.5;

    private static readonly TimeSpan frame = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    // Unpaced frames are start-up steps, whose progress twenty pictures a second show well; each more would delay the game.
    private static readonly TimeSpan unpacedPicture = TimeSpan.FromSeconds(1.0 / 20);

    private readonly Stopwatch watch = new();
    private TimeSpan nextFrame;
    private TimeSpan nextPicture;

    public int TakeDueFrames()
    {
        // Time counts from the first frame, so that the splash is shown before any loading is done.
        watch.Start();
        if (GameLoop.IsUnpaced)
        {
            nextFrame = watch.Elapsed;
            return 1;
        }

        int due = 1 + (int)Math.Max(0, (watch.Elapsed - nextFrame) / frame - Slack);
        nextFrame += due * frame;
        return Math.Min(due, MostFramesPerPicture);
    }

    /// <summary>Always, unless frames run unpaced and the last picture is too young.</summary>
    public bool TakePicture()
    {
        if (GameLoop.IsUnpaced && watch.Elapsed < nextPicture)
            return false;

        nextPicture = watch.Elapsed + unpacedPicture;
        return true;
    }

    public void WaitForNextFrame()
    {
        if (GameLoop.IsUnpaced)
            return;

        var rest = nextFrame - watch.Elapsed;
        if (rest > TimeSpan.Zero)
            System.Threading.Thread.Sleep(rest);
    }
}
