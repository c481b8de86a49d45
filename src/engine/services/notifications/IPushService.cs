namespace Drovanite.Engine.Services;

/// <summary>Registers this device for push messages. A callback gets the token, on the main thread, or never comes.</summary>
public interface IPushService
{
    void Register(string applicationId, string senderNumber, Action<string> registered);

    void Unregister(string applicationId, Action<string> unregistered);
}
