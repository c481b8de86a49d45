namespace Drovanite.Engine.Routines;

/// <summary>Advances every unfinished routine once a frame.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> running = [];

    public static void Start(Routine routine)
    {
        // Listed after its first step, so that it follows any routine that it started and goes on as that one ends.
        routine.Advance();
        if (!routine.IsDone)
            running.Add(routine);
    }

    public static void Run()
    {
        for (var i = 0; i < running.Count; i++)
            running[i].Advance();
        running.RemoveAll(static routine => routine.IsDone);
    }
}
