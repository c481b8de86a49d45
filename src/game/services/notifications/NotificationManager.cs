namespace Drovanite.Game.Services;

// TODO: only what the core calls.
public static partial class NotificationManager
{
    public static void Init() { }

    public static void GoingToBackground() { }
}
