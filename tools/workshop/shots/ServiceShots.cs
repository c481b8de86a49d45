/*
 * Brings up the game's ads, offers and popups in a launched game and saves a picture of each.
 * Studio.Snap names a picture by the moment it is given, while Snap on the player first lets the
 * screen settle and uses that screen's name.
 */
namespace Drovanite.Workshop;

/// <summary>Ads, toasts, sharing and the plea for a rating.</summary>
internal static class ServiceShots
{
    [Shot]
    private static void Ads()
    {
        var player = Studio.Launch(options => options with { HasAds = true }).AcceptPrivacy();
        AdManager.ShowPreloadedIntersitial();
        player.Settle();
        Studio.Snap("Interstitial");

        player.Press(Key.Escape).Frames(2);
        AdManager.ShowRewarded(AdManager.IncentiveType.Coin, 5000);
        // Pictures fall 2.5 and 6 seconds into the video, before WatchVideo sees it through to the
        // toast.
        player.Seconds(2.5);
        Studio.Snap("Video");
        player.Seconds(3.5);
        Studio.Snap("Watched");
        player.WatchVideo().Settle();
        Studio.Snap("Toast");
    }

    [Shot]
    private static void Buttons()
    {
        var player = Studio.Launch().Unlock("a___014").Snap();
        DataManager.ShowedMultiplayerFreeCoins = true;
        player.OpenMultiplayer().Snap();
    }

    [Shot]
    private static void Popups()
    {
        var player = Studio.Launch().AcceptPrivacy();
        DataManager.RateUsShowCount = 1;
        UIManager.ToggleScreen(GameScreenType.PopupRateUs, true);
        player.Snap();

        player.Press(Key.Escape);
        foreach (var country in (string[])["GB", "RU"])
        {
            DataManager.Country = country;
            // Closed and opened again so that the popup appears under the new country; the
            // pictures end in "PopupFreeCoins-GB" and "PopupFreeCoins-RU".
            UIManager.ToggleScreen(GameScreenType.PopupFreeCoins, false);
            UIManager.ToggleScreen(GameScreenType.PopupFreeCoins, true);
            player.Snap(country);
        }

        player.Click("PopupFreeCoins/FBButton").Settle().Type("Robin").Click("PlatformDialog/ConfirmButton").Settle();
        Studio.Snap("Post");
    }
}
