namespace Drovanite.Engine.Routines;

/// <summary>Work spread over frames. A routine that throws is reported and ends.</summary>
public sealed class Routine
{
    // Let go of when the routine ends, so that what its steps held does not live on with it.
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private int lastFrame = -1;
    private bool isStepping;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine; its finally blocks run now, or, from within one of its steps, as that step returns.</summary>
    public void Stop()
    {
        IsDone = true;
        if (!isStepping)
            Release();
    }

    /// <summary>Goes on to the next wait, if the present one is over.</summary>
    internal void Advance()
    {
        isStepping = true;
        try
        {
            while (!IsDone && (lastFrame != Clock.FrameCount || wait.Awaited is not null) && wait.IsOver)
            {
                lastFrame = Clock.FrameCount;
                if (steps!.MoveNext())
                    wait = steps.Current;
                else
                    IsDone = true;
            }
        }
        catch (Exception fault)
        {
            IsDone = true;
            Faults.Report(fault);
        }
        finally
        {
            isStepping = false;
        }

        if (IsDone)
            Release();
    }

    private void Release()
    {
        var ending = steps;
        steps = null;
        try
        {
            ending?.Dispose();
        }
        catch (Exception fault)
        {
            Faults.Report(fault);
        }
    }
}
