/*
 * Passes each call on to the platform's notification service, which the constructor starts before
 * any other call can reach it.
 */
namespace kmv.core.notifications;

/// <summary>Hands the game's notifications to the platform.</summary>
public sealed class AndroidNativeNotificationService
{
    private readonly INotificationService Notifier = Platform.Notifications;

    public AndroidNativeNotificationService() => Notifier.Start();

    /// <summary>
    /// Seconds is a delay counted from this call, not a time of day.
    /// </summary>
    public void Set(Notification notification) =>
        Notifier.Schedule(notification.ID, notification.Title, notification.Message, notification.Seconds);

    public void Cancel(int id) => Notifier.Cancel(id);

    public void Cancel(Notification notification) => Cancel(notification.ID);

    public void CancelAll() => Notifier.CancelAll();
}
