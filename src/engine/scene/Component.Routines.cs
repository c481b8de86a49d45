namespace Drovanite.Engine.Scenes;

public abstract partial class Component
{
    [Transient]
    private List<Routine>? routines;

    [Transient]
    private List<Routine>? calls;

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest as the waits pass. The routine ends when the object
    /// stops being active; disabling the component leaves it running.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = Track(ref routines, new Routine(steps));
        if (Owner.IsActive && !IsDestroyed)
            Scheduler.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines() => StopAll(routines);

    /// <summary>Calls the action after some game time, active or not, unless the component is destroyed first.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        var call = Track(ref calls, new Routine(Delayed(seconds, action)));
        Scheduler.Start(call);
        return call;
    }

    /// <summary>Drops every call that <see cref="CallAfter"/> still owes.</summary>
    public void CancelCalls() => StopAll(calls);

    private static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static Routine Track(ref List<Routine>? tracked, Routine routine)
    {
        tracked ??= [];
        tracked.RemoveAll(static earlier => earlier.IsDone);
        tracked.Add(routine);
        return routine;
    }

    private static void StopAll(List<Routine>? tracked)
    {
        tracked?.ForEach(static routine => routine.Stop());
        tracked?.Clear();
    }
}
