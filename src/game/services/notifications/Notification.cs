namespace kmv.core.notifications;

/// <summary>A local notification, due in so many seconds.</summary>
public sealed record Notification(int ID, string Title, string Message, int Seconds);
