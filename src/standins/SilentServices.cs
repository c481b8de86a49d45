namespace Drovanite.StandIns;

/// <summary>The services that a player never sees. They answer as real ones would, and do nothing else.</summary>
internal sealed class SilentServices : IPushService, IAttributionClient, IAnalyticsClient, IShareSheet
{
    private readonly string pushToken = $"local-{Guid.NewGuid():N}";

    public void Register(string applicationId, string senderNumber, Action<string> registered) => registered(pushToken);

    public void Unregister(string applicationId, Action<string> unregistered) => unregistered(pushToken);

    public void Start(string developerKey, string applicationId, string receiverName) { }

    public void CheckDependencies(Action<string?> done) => done(null);

    public void LogEvent(string name, string? parameter, string? value) { }

    public void Open(string? title, string text) { }
}
