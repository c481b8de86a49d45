namespace Drovanite.Game.Ride;

/// <summary>The race stopwatch. It runs on game time.</summary>
public sealed class Timer : Component
{
    private double timerStart;
    private double timerLast;
    private bool timerRunning;
    private bool isTiming;

    public float TimeElapsed => (float)(timerLast - timerStart);

    public void TimerStart()
    {
        timerRunning = isTiming = true;
        timerStart = timerLast = Clock.Time;
    }

    /// <summary>Ends the measurement; only <see cref="TimerStart"/> sets the watch going again.</summary>
    public void TimerStop()
    {
        TimerUpdate();
        timerRunning = isTiming = false;
    }

    public void Pause() => timerRunning = false;

    public void Unpause() => timerRunning = isTiming;

    public void TogglePause() => timerRunning = isTiming && !timerRunning;

    public void TimerUpdate()
    {
        if (timerRunning)
            timerLast = Clock.Time;
    }

    protected override void OnFrame() => TimerUpdate();
}
