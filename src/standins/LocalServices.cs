namespace Drovanite.StandIns;

/// <summary>The local clients that take the place of outside services.</summary>
public static class LocalServices
{
    /// <summary>Called by the host once the app is configured.</summary>
    public static void Install()
    {
        Platform.Social = new LocalSocialNetwork();
        Platform.ShortMessages = new LocalShortMessages();
        Platform.Ads = new PlaceholderAds();
        Platform.Games = new LocalGamesServices();
        Platform.Notifications = new LocalNotifications();

        var silent = new SilentServices();
        Platform.Push = silent;
        Platform.Attribution = silent;
        Platform.Analytics = silent;
        Platform.ShareSheet = silent;
    }
}
