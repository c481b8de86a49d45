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

    // Unpaced frames after paced pictures are a level's load, behind a popup whose art takes a picture's time and more
    // to ready. A load that is over sooner than a person would wait for a sign of it leaves the last picture up instead.
    private static readonly TimeSpan unnoticedLoad = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch watch = new();
    private readonly Func<TimeSpan> elapsed;
    private TimeSpan nextFrame;
    private TimeSpan nextPicture;
    private bool showedPaced;

    public FramePacer() => elapsed = () => watch.Elapsed;

    /// <param name="elapsed">The time since the first frame, for a pacer that keeps no time of its own.</param>
    internal FramePacer(Func<TimeSpan> elapsed) => this.elapsed = elapsed;

    public int TakeDueFrames()
    {
        // Time counts from the first frame, so that the splash is shown before any loading is done.
        watch.Start();
        if (GameLoop.IsUnpaced)
        {
            nextFrame = elapsed();
            if (showedPaced)
                nextPicture = nextFrame + unnoticedLoad;
            showedPaced = false;
            return 1;
        }

        int due = 1 + (int)Math.Max(0, (elapsed() - nextFrame) / frame - Slack);
        nextFrame += due * frame;
        return Math.Min(due, MostFramesPerPicture);
    }

    /// <summary>Always, unless frames run unpaced and the last picture is too young.</summary>
    public bool TakePicture()
    {
        if (GameLoop.IsUnpaced && elapsed() < nextPicture)
            return false;

        showedPaced = !GameLoop.IsUnpaced;
        nextPicture = elapsed() + unpacedPicture;
        return true;
    }

    public void WaitForNextFrame()
    {
        if (GameLoop.IsUnpaced)
            return;

        var rest = nextFrame - elapsed();
        if (rest > TimeSpan.Zero)
            System.Threading.Thread.Sleep(rest);
    }
}
