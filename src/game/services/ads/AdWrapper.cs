namespace Drovanite.Game.Services;

/// <summary>Keeps one kind of ad loaded, and brings the ad client's events to the main thread.</summary>
public abstract class AdWrapper
{
    private const int PollCount = 10;
    private const float PollInterval = 0.2f;

    private IAd? ad;
    private Routine? poll;
    private Action<bool>? _incentiveCallback;
    private bool _isAvailable;
    private bool loadFailed;

    public void Initialize(string adUnitId)
    {
        ad = CreateAd(adUnitId);
        ad.Loaded += () => Startup.MB.MoveToMainThread(CheckAvailability);
        ad.LoadFailed += reason => Startup.MB.MoveToMainThread(() => OnLoadFailed(reason));
        ad.Closed += () => Startup.MB.MoveToMainThread(OnClosed);

        // Only now, as a client may answer before Load returns.
        RequestNewAd();
    }

    public bool IsReady()
    {
        RetryFailedLoad();
        return _isAvailable;
    }

    /// <summary>Returns whether an ad started. The callback comes when it closes, or at once with false.</summary>
    public bool Show(Action<bool>? callback)
    {
        if (ad is not { IsLoaded: true })
        {
            RetryFailedLoad();
            callback?.Invoke(false);
            return false;
        }

        _incentiveCallback = callback;
        OnShowing();
        ad.Show();
        return true;
    }

    protected abstract IAd CreateAd(string adUnitId);

    /// <summary>Called as an ad starts, so that nothing left from before it counts towards its result.</summary>
    protected virtual void OnShowing() { }

    /// <summary>What the caller of the show that has just closed is told.</summary>
    protected abstract bool TakeResult();

    private void RequestNewAd()
    {
        loadFailed = false;
        ad?.Load();
    }

    private void RetryFailedLoad()
    {
        if (loadFailed)
            RequestNewAd();
    }

    private void OnLoadFailed(string reason)
    {
        loadFailed = true;
        CheckAvailability();
        Utils.LogError(reason);
    }

    private void OnClosed()
    {
        CheckAvailability();
        (var callback, _incentiveCallback) = (_incentiveCallback, null);
        var result = TakeResult();
        callback?.Invoke(result);
        RequestNewAd();
    }

    private void CheckAvailability()
    {
        poll?.Stop();
        poll = ReadAvailability() ? null : Startup.MB.StartRoutine(CheckAvail());
    }

    /// <summary>A client may call an ad loaded a moment later than its event does.</summary>
    private IEnumerable<Wait> CheckAvail()
    {
        for (var test = 0; test < PollCount && !ReadAvailability(); test++)
            yield return Wait.Seconds(PollInterval);
    }

    private bool ReadAvailability() => _isAvailable = ad is { IsLoaded: true };
}
