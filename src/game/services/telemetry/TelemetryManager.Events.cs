/*
 * Turns events in the game into messages for the statistics server. A reporting method names an
 * event type, puts its own figures into a form and hands both to InformServer, which adds the
 * common fields and pending level starts and posts the form from a routine. Init has to run first,
 * as it stores the component that runs this routine.
 */
namespace Drovanite.Game.Services;

public static partial class TelemetryManager
{
    /// <summary>
    /// The order is part of the message: BoostStock sends bare numbers, so only the position tells
    /// which boost a number belongs to.
    /// </summary>
    private static readonly string[] StockOrder =
    [
        BoostLineupManager.Ice,
        BoostLineupManager.Magnet,
        BoostLineupManager.Invincibility,
        BoostLineupManager.Fuel,
    ];

    /// <summary>
    /// Read when the event is reported, so a caller that changes the stock first sends the new
    /// numbers. Stocks of 3, 0, 2 and 1 give "boosts:3,0,2,1".
    /// </summary>
    private static string BoostStock =>
        "boosts:" + string.Join(',', StockOrder.Select(key => DataManager.Boosts[key].Number.ToText()));

    public static void EventStartup() => InformServer("startup");

    /// <summary>A hook for the screen containers. Screen changes are not reported.</summary>
    public static void EventScreenChanged(string screenName) { }

    /// <summary>
    /// On a long track the stars argument is ignored and FinishStars carries the checkpoints
    /// reached, read at the time of the call.
    /// </summary>
    public static void EventFinished(string trackName, float time, int coins, int stars) =>
        InformServer(
            "finished",
            new HttpForm()
                .Add("TrackName", trackName)
                .Add("FinishTime", time.ToText())
                .Add("FinishCoins", coins)
                .Add("FinishStars", LevelNames.IsLong(trackName) ? GameManager.checkpointsReached : stars)
                .Add("Info", BoostStock)
        );

    /// <summary>
    /// Borrows fields of other events: FinishStars is 1 when result is true, else 0, and StyleName
    /// holds the track. Track 12 with cups 30 and 10 gives the Info "12, cupsForWin:30,
    /// cupsForLoose:10".
    /// </summary>
    public static void EventFinishedMP(
        int trackID,
        string trackName,
        bool result,
        string time,
        int cupsForWin,
        int cupsForLoose
    ) =>
        InformServer(
            "finishMP",
            new HttpForm()
                .Add("FinishStars", result ? 1 : 0)
                .Add("FinishTime", time)
                .Add("StyleName", trackName)
                .Add(
                    "Info",
                    $"{trackID.ToText()}, cupsForWin:{cupsForWin.ToText()}, cupsForLoose:{cupsForLoose.ToText()}"
                )
        );

    /// <summary>
    /// Sends the enum's number, so renumbering UpgradeType would change what is reported.
    /// </summary>
    public static void EventUpgrade(UpgradeType id, int level) =>
        InformServer("upgrading", new HttpForm().Add("UpgradeID", (int)id).Add("UpgradeLevel", level));

    public static void EventBoostStart(int id) =>
        InformServer("boost_start", new HttpForm().Add("BoostID", id).Add("Info", BoostStock));

    public static void EventBoostEnd(int id, bool waited) =>
        InformServer(
            "boost_end",
            new HttpForm().Add("BoostID", id).Add("Waited", waited ? 1 : 0).Add("Info", BoostStock)
        );

    public static void EventStyleChanging(string styleName, string coloring) =>
        InformServer("style", new HttpForm().Add("StyleName", styleName).Add("Info", coloring));

    public static void EventInviting(int num) => InformServer("inviting", new HttpForm().Add("NumInvited", num));

    public static void EventPowerBoostEnabled() => InformServer("powerboost");

    public static void EventBikeForStarsStarted() => InformServer("b4stars_st");

    public static void EventBikeForStarsCompleted() => InformServer("b4stars_en");

    public static void EventTracksUnlocking() => InformServer("unlocking");

    public static void EventAchievementClaiming(string id) => InformServer("claiming", Info(id));

    public static void EventWOF(string prize) => InformServer("wof", Info(prize));

    public static void EventRestoredGamedata(int levels) => InformServer("restoredgd", Info(levels.ToText()));

    public static void EventRewardedVideo(string rewardType) => InformServer("rewardedShown", Info(rewardType));

    public static void EventAdShown(string type) => InformServer("adshown", Info(type));

    public static void EventAdNotShown(string type) => InformServer("adnotshown", Info(type));

    public static void EventSharedFB(string outcome) => InformServer("sharefb", Info(outcome));

    public static void EventSharedTW(string outcome) => InformServer("sharetw", Info(outcome));

    public static void EventSharedVK(string outcome) => InformServer("sharevk", Info(outcome));

    /// <summary>
    /// ShareManager calls this after adding the coins, so NumCoins in the same message already
    /// includes the amount.
    /// </summary>
    public static void EventShareReward(int ammount) => InformServer("sharerwrd", Info(ammount.ToText()));

    /// <summary>
    /// Makes a new form for each event, because InformServer adds the common fields to the very
    /// form it is given.
    /// </summary>
    private static HttpForm Info(string text) => new HttpForm().Add("Info", text);
}
