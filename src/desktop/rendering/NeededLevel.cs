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

    /// <summary>Whether a survey's need waits for a picture that needs the chain no sharper.</summary>
    public bool IsPending => kept != int.MaxValue;

    /// <summary>A survey drew it, for pictures to come.</summary>
    public void Kept(int level) => kept = Math.Min(kept, level);

    /// <summary>A later survey speaks for the pictures to come.</summary>
    public void ForgetKept() => kept = int.MaxValue;

    /// <summary>
    /// What the picture just before <paramref name="frame"/> and the last survey need. The survey's is spent, unless
    /// that picture drew it sharper: the loading popup over the menus is not the picture that the survey was for.
    /// </summary>
    /// <returns>Null when neither drew it.</returns>
    public int? Take(int frame)
    {
        var last = drawnFrame == frame - 1 ? drawn : int.MaxValue;
        var needed = Math.Min(last, kept);
        if (last >= kept)
            kept = int.MaxValue;
        return needed == int.MaxValue ? null : needed;
    }
}
