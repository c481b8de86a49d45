using System.Diagnostics;
using System.Threading;
using Drovanite.Desktop;
using Drovanite.Harness;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Workshop;

/// <summary>
/// The game's own window with a stopwatch on it, played by a script. The script has a thread of its own, but the two
/// take turns, so it only ever runs between two frames.
/// </summary>
internal sealed class TimedWindow : GameWindow
{
    private readonly SemaphoreSlim scriptsTurn = new(0);
    private readonly SemaphoreSlim windowsTurn = new(0);
    private readonly List<Picture> pictures = new(capacity: 1 << 15);
    private Picture picture;
    private long beganAt;
    private long allocatedBefore;
    private volatile bool isScriptOver;

    public TimedWindow(Action<TimedWindow> script)
    {
        Player = Player.Join(AwaitFrame);
        Script = Task.Factory.StartNew(() => Follow(script), TaskCreationOptions.LongRunning);
    }

    public Player Player { get; }
    public Task Script { get; }

    /// <summary>The pictures that the window has put on the screen, and not found there already.</summary>
    public int PicturesShown { get; private set; }

    /// <summary>Above one, the script hurries by running the frames between those that are drawn itself.</summary>
    public int Stride { get; set; } = 1;

    /// <summary>The pictures that showed what the action played.</summary>
    public List<Picture> Watch(Action play)
    {
        pictures.Clear();
        play();
        AwaitPicture();
        return [.. pictures];
    }

    /// <summary>The milliseconds until what the action played is on the screen.</summary>
    public double Time(Action play)
    {
        var start = Stopwatch.GetTimestamp();
        Watch(play);
        return Since(start);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        (picture, beganAt) = (default, Stopwatch.GetTimestamp());
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        base.Update(gameTime);
    }

    protected override void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        if (!isScriptOver)
        {
            scriptsTurn.Release();
            windowsTurn.Wait();
        }
        picture.Script += Since(start);

        start = Stopwatch.GetTimestamp();
        base.RunFrame();
        picture.Work += Since(start);
        picture.Frames++;
    }

    protected override DrawList Paint()
    {
        var start = Stopwatch.GetTimestamp();
        var list = base.Paint();
        picture.Work += Since(start);
        return list;
    }

    protected override void Present()
    {
        base.Present();
        PicturesShown++;
        EndPicture();
    }

    protected override void Repeat()
    {
        base.Repeat();
        EndPicture();
    }

    private void EndPicture()
    {
        picture.Whole = Since(beganAt);
        picture.AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        picture.ResidentBytes = Environment.WorkingSet;
        pictures.Add(picture);
    }

    private void Follow(Action<TimedWindow> script)
    {
        scriptsTurn.Wait();
        try
        {
            script(this);
        }
        finally
        {
            isScriptOver = true;
            RequestClose();
            windowsTurn.Release();
        }
    }

    private void AwaitFrame()
    {
        if (Clock.FrameCount % Stride != 0)
        {
            GameLoop.RunFrame();
            return;
        }

        windowsTurn.Release();
        scriptsTurn.Wait();
    }

    /// <summary>Returns as a picture begins, so that all frames before have been shown.</summary>
    private void AwaitPicture()
    {
        while (picture.Frames > 0)
            Player.Frames();
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
