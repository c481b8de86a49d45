/*
 * Sends events straight to the client once OnReady has run. Until then each call is stored, and
 * OnReady replays the stored ones in the order they were made.
 */
namespace kmv.analytics;

/// <summary>Logs named events, and holds them back until the analytics client is ready. Main thread only.</summary>
public sealed class AnalyticsHandler(IAnalyticsClient client)
{
    private readonly List<EventParameter> _preInitQueue = [];
    private bool _initialized;

    public void Log(string eventName) => Log(eventName, parameter: null, value: null);

    /// <summary>
    /// The event's name doubles as the parameter's name.
    /// </summary>
    public void Log(string eventName, string parameter) => Log(eventName, eventName, parameter);

    public void Log(string eventName, string? parameter, string? value)
    {
        if (_initialized)
            client.LogEvent(eventName, parameter, value);
        else
            AddToQueue(new EventParameter(GetNextId(), eventName, parameter, value));
    }

    public void OnReady()
    {
        // Must come before the replay, which goes back through Log: with the flag still false,
        // each event would be added to the list being enumerated, and the loop would throw.
        _initialized = true;
        ResolveQueue();
    }

    private int GetNextId() => _preInitQueue is [.., var last] ? last.ID + 1 : 1;

    private void AddToQueue(EventParameter parameter) => _preInitQueue.Add(parameter);

    private void ResolveQueue()
    {
        foreach (var queued in _preInitQueue)
            Log(queued.Event, queued.Parameter, queued.Value);
        _preInitQueue.Clear();
    }

    private readonly record struct EventParameter(int ID, string Event, string? Parameter, string? Value);
}
