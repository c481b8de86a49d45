namespace Drovanite.Game.Levels;

/// <summary>Keeps both wheels of one landing from counting as two hits.</summary>
internal sealed class Cooldown
{
    private const double ExplodeCooldown = 0.1;

    private double lastExplodeTime = double.NegativeInfinity;

    /// <summary>Starts the wait anew, unless it is still running.</summary>
    public bool TryStart()
    {
        if (Clock.Time - lastExplodeTime < ExplodeCooldown)
            return false;
        lastExplodeTime = Clock.Time;
        return true;
    }
}
