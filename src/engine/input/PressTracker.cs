namespace Drovanite.Engine.Input;

/// <summary>One key or button. Changes are taken one a frame, so that even the shortest press is seen whole.</summary>
public sealed class PressTracker
{
    private bool reported;
    private int changesDue;

    // The key's own repeats while it is held, which end with it: none is seen after the key has been let go.
    private int repeatsDue;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    internal void Report(bool down)
    {
        if (reported == down)
            return;

        reported = down;
        changesDue++;
        repeatsDue = 0;
    }

    /// <summary>A held key repeats: it is pressed again, at most once a frame.</summary>
    internal void Repeat()
    {
        if (reported)
            repeatsDue++;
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

        var repeats = !changes && IsHeld && repeatsDue > 0;
        if (repeats)
            repeatsDue--;

        WasPressed = (changes || repeats) && IsHeld;
        WasReleased = changes && !IsHeld;
    }
}
