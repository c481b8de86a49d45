/*
 * Holds one process-wide slot per outside service, each empty until its setter runs. Every getter
 * passes its backing field through one shared check, so reading a slot before it is set throws at
 * that read instead of handing out null.
 */
namespace Drovanite.Engine.Services;

/// <summary>The clients of outside services, which the host installs before the game starts.</summary>
public static class Platform
{
    public static IPlatformDialogs Dialogs
    {
        get => Installed(field);
        set;
    }

    public static ISocialNetwork Social
    {
        get => Installed(field);
        set;
    }

    public static IShortMessages ShortMessages
    {
        get => Installed(field);
        set;
    }

    public static IShareSheet ShareSheet
    {
        get => Installed(field);
        set;
    }

    public static IAdClient Ads
    {
        get => Installed(field);
        set;
    }

    public static IGamesServices Games
    {
        get => Installed(field);
        set;
    }

    public static INotificationService Notifications
    {
        get => Installed(field);
        set;
    }

    public static IPushService Push
    {
        get => Installed(field);
        set;
    }

    public static IAttributionClient Attribution
    {
        get => Installed(field);
        set;
    }

    public static IAnalyticsClient Analytics
    {
        get => Installed(field);
        set;
    }

    /// <summary>
    /// T is inferred from the property's type, so the error names the interface: reading Ads too
    /// early reports "No IAdClient is installed."
    /// </summary>
    private static T Installed<T>(T? client)
        where T : class => client ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");
}
