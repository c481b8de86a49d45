/*
 * Pictures what the game gives away: achievement rewards, wheel prizes, gifts and timed offers.
 * Each shot launches its own player, writes the progress it needs straight into the managers, then
 * opens the screens or clicks through them. In Offers the clock and the star count move on between
 * pictures, so its steps depend on the ones before.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Achievements, the wheel, gifts and offers.</summary>
internal static class RewardShots
{
    [Shot]
    private static void Achievements()
    {
        var player = Studio.Launch().AcceptPrivacy();
        AchievementManager.ReportTiers("crash", 27);
        AchievementManager.ReportTiers("backflips", 7);
        AchievementManager.ReportTiers("jumps", 96);
        UIManager.SwitchScreen(GameScreenType.Achievements);
        player.Snap();

        // Two tiers of the same achievement are claimed in turn, and the level-up popup follows
        // from them.
        player.Click("crash/ClaimButton").Click("crash__2/ClaimButton").WaitFor(GameScreenType.PopupLevelUp);
        player.Snap();

        player.Click("PopupLevelUp/OkButton");
        player.Find("AchievementPanel/ScrollView").Get<ScrollView>().VerticalPosition = 0.13f;
        player.Snap("scrolled");
    }

    [Shot]
    private static void Wheel()
    {
        var player = Studio.Launch(options => options with { HasAds = true }).AcceptPrivacy();
        DataManager.Levels["a___002"].Tried = true;
        UIManager.ToggleScreen(GameScreenType.PopupSpinningWheel, true);
        player.Snap("ready");

        player.Click("StopButton").Seconds(4);
        player.Snap("slowing");

        // The wait goes by the claim panel, since the wheel's stopping time is not fixed here.
        player.WaitUntil(() => player.Sees("ClaimPanel"));
        player.Snap("claim");

        player.Click("ClaimButton");
        player.Snap("countdown");

        for (var spin = 0; spin < 3; spin++)
        {
            // Five minutes are skipped to get past the countdown. A prize without a style is
            // claimed to free the wheel, while one with a style stays unclaimed, so its panel is
            // still open for the picture after the loop.
            player.SkipTime(TimeSpan.FromMinutes(5)).Click("StopButton").WaitUntil(() => player.Sees("ClaimPanel"));
            if (SpinManager.prize.Style is null)
                player.Click("ClaimButton");
        }

        player.Snap("style");
        player.Click("ClaimButton").Snap();
    }

    [Shot]
    private static void Gifts()
    {
        var player = Studio.Launch().AcceptPrivacy();
        DataManager.LevelGifts[0] = new(GameManager.lastLoadedLevelName, "10", StyleLineupManager.Tourist);
        DataManager.LevelGifts[1] = new("a___020", "20", StyleLineupManager.Beach);
        foreach (var popup in (GameScreenType[])[GameScreenType.PopupGiftCoin, GameScreenType.PopupGiftStyle])
        {
            UIManager.ToggleScreen(popup, true);
            player.Snap();
            UIManager.ToggleScreen(popup, false);
        }
    }

    [Shot]
    private static void Offers()
    {
        // The server and the game start at the same moment, so the weekend offer holds for both.
        var saturday = LaunchOptions.DefaultStart.AddDays(3);
        using var server = new HostedServer(saturday);
        var player = Studio.Launch(options => options with { Now = saturday, ServerAddress = server.Address });
        player.AcceptPrivacy().WaitFor(GameScreenType.PopupDoubleCoinWeekend).Snap();

        // Three days on from Saturday it is Tuesday, so the weekend is over before the star offer
        // is pictured.
        player.Click("PopupDoubleCoinWeekend/OkButton").SkipTime(TimeSpan.FromDays(3));
        DataManager.Levels["a___002"].Tried = true;
        BikeForStarsOfferManager.UpdateOffer();
        player.Snap();

        player.Click("InfoButton").Snap("fastest-bike");

        player.Click("PopupFastestBike/CloseButton").Click("ContinueButton");
        DataManager.Stars += 7;
        UIManager.SwitchScreen(GameScreenType.Levels);
        player.Snap();

        // Together with the 7 above, this makes 20 stars since the offer was first updated. The
        // offer is updated once more so that it takes the new total into account.
        DataManager.Stars += 13;
        BikeForStarsOfferManager.UpdateOffer();
        player.Snap("stars-won");

        player.Press(Key.Escape).OpenMultiplayer();
        player.Snap();
    }
}
