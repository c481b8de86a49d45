namespace Drovanite.Engine;

/// <summary>Where contained failures go. The window prints them and plays on; under test they fail the test.</summary>
public static class Faults
{
    public static event Action<Exception>? Reported;

    public static void Report(Exception fault) => Reported?.Invoke(fault);

    /// <summary>Reports a broken expectation, such as a missing resource, that the caller can live with.</summary>
    public static void Report(string message) => Report(new InvalidOperationException(message));

    /// <summary>Runs the action and reports what it throws.</summary>
    public static void Contain(Action action) => Contain(action, static run => run());

    /// <summary>The same for hot paths: with a static lambda, nothing is allocated.</summary>
    public static void Contain<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
