namespace Drovanite.Engine.Services;

/// <summary>The client of an event analytics platform.</summary>
public interface IAnalyticsClient
{
    /// <summary>Answers, on any thread, with what is missing, or with null when the client can be used.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name, string? parameter, string? value);
}
