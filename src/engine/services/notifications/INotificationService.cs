namespace Drovanite.Engine.Services;

/// <summary>The platform's local notifications, which outlast the run that scheduled them.</summary>
public interface INotificationService
{
    /// <summary>Called once, in the main scene, before anything is scheduled.</summary>
    void Start();

    /// <summary>Takes the place of a pending notification with the same id.</summary>
    void Schedule(int id, string title, string message, int seconds);

    void Cancel(int id);

    void CancelAll();
}
