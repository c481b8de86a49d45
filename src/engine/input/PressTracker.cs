namespace Drovanite.Engine.Input;

/// <summary>One key or button. Changes are taken one a frame, so that even the shortest press is seen whole.</summary>
public sealed class PressTracker
{
    private bool reported;
    private int changesDue;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    internal void Report(bool down)
    {
        if (reported == down)
            return;

        reported = down;
        changesDue++;
    }

    internal void Consume() => WasPressed = false;

    internal void BeginFrame()
    {
        var changes = changesDue > 0;
        if (changes)
        {
            changesDue--;
            IsHeld = !IsHeld;
        }

        WasPressed = changes && IsHeld;
        WasReleased = changes && !IsHeld;
    }
}
