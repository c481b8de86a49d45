namespace Drovanite.Engine.Routines;

/// <summary>Work spread over frames. A routine that throws is reported and ends.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int lastFrame = -1;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Goes on to the next wait, if the present one is over.</summary>
    internal void Advance()
    {
        try
        {
            while (!IsDone && (lastFrame != Clock.FrameCount || wait.Awaited is not null) && wait.IsOver)
            {
                lastFrame = Clock.FrameCount;
                if (steps.MoveNext())
                    wait = steps.Current;
                else
                    Stop();
            }
        }
        catch (Exception fault)
        {
            Stop();
            Faults.Report(fault);
        }
    }
}
