namespace Drovanite.Desktop;

/// <summary>
/// The least sharp level that an atlas chain can start at: the sharpest that the last picture drew it at, or that the
/// last survey asked for. A chain made for one screen need not stay that sharp for the next.
/// </summary>
internal sealed class NeededLevel
{
    private int drawnFrame = -1;
    private int drawn;
    private int kept = int.MaxValue;

    public void Drawn(int level, int frame)
    {
        if (frame != drawnFrame)
            (drawnFrame, drawn) = (frame, level);
        else
            drawn = Math.Min(drawn, level);
    }

    /// <summary>A survey drew it, for pictures to come.</summary>
    public void Kept(int level) => kept = Math.Min(kept, level);

    /// <summary>What the picture just before <paramref name="frame"/> and the last survey need; the survey's is spent.</summary>
    /// <returns>Null when neither drew it.</returns>
    public int? Take(int frame)
    {
        var needed = Math.Min(drawnFrame == frame - 1 ? drawn : int.MaxValue, kept);
        kept = int.MaxValue;
        return needed == int.MaxValue ? null : needed;
    }
}
