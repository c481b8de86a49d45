namespace kmv.analytics;

/// <summary>Starts the analytics client on first use, and tells on the main thread when it is ready.</summary>
public sealed class AnalyticsServiceHandler : IDisposable
{
    private static AnalyticsServiceHandler? _instance;

    private bool _subscribed;

    private AnalyticsServiceHandler() { }

    /// <summary>Raised when the dependency check has ended, with whether the client can be used.</summary>
    public event Action<bool>? OnReady;

    public static AnalyticsServiceHandler Instance =>
        _instance ??= new AnalyticsServiceHandler().EnableAnalytics().Build();

    public IAnalyticsClient? PlatformApp { get; private set; }

    public AnalyticsHandler? AnalyticsHandler { get; private set; }

    public bool Initialized => PlatformApp is not null;

    public bool AnalyticsEnabled => AnalyticsHandler is not null;

    public AnalyticsServiceHandler EnableAnalytics()
    {
        AnalyticsHandler ??= new AnalyticsHandler(Platform.Analytics);
        return this;
    }

    public AnalyticsServiceHandler Build()
    {
        // The answer may come on any thread, and the logger's queue belongs to the main one.
        Platform.Analytics.CheckDependencies(problem => Startup.MB.MoveToMainThread(() => OnChecked(problem)));
        return this;
    }

    public void Ready()
    {
        if (!_subscribed)
            AnalyticsHandler?.OnReady();
        _subscribed = true;
    }

    public void Dispose() => _subscribed = false;

    private void OnChecked(string? problem)
    {
        if (problem is null)
        {
            PlatformApp = Platform.Analytics;
            Ready();
        }
        else
        {
            Utils.LogError($"The analytics client cannot be used: {problem}");
        }
        OnReady?.Invoke(Initialized);
    }
}
