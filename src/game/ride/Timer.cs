namespace Drovanite.Game.Ride;

/// <summary>The race stopwatch. It runs on game time.</summary>
public sealed class Timer : Component
{
    private double timerStart;
    private double timerLast;
    private bool timerRunning;
    private bool isTiming;

    /// <summary>What the stretches of the attempt before the latest one took.</summary>
    private float carried;

    /// <summary>
    /// The whole attempt's time, across its restarts from checkpoints. Once stopped it reads the hundredths that every
    /// screen shows: slow motion counts in quarter frames, and a time judged or kept finer could miss a target shown met.
    /// </summary>
    public float TimeElapsed =>
        isTiming ? carried + StretchElapsed : MathF.Round((carried + StretchElapsed) * 100) / 100;

    /// <summary>The time since the latest start or restart.</summary>
    public float StretchElapsed => (float)(timerLast - timerStart);

    /// <summary>Starts a new attempt from nothing.</summary>
    public void TimerStart()
    {
        carried = 0;
        BeginStretch();
    }

    /// <summary>Starts the next stretch of the same attempt, on top of the time that it has taken so far.</summary>
    public void TimerResume()
    {
        carried = TimeElapsed;
        BeginStretch();
    }

    /// <summary>A level that has just been loaded has taken no time yet, whatever the watch measured before.</summary>
    public void TimerClear()
    {
        (carried, timerStart, timerLast, timerRunning, isTiming) = (0, 0, 0, false, false);
    }

    /// <summary>Ends the measurement; only a start or a resume sets the watch going again.</summary>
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

    private void BeginStretch()
    {
        timerRunning = isTiming = true;
        timerStart = timerLast = Clock.Time;
    }
}
