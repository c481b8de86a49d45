namespace Drovanite.Game.Services;

// TODO: only what the core calls.
public static partial class TelemetryManager
{
    public static void Init() { }

    public static void EventStartup() { }

    public static void EventScreenChanged(string screenName) { }

    public static void EventLevelstart(string levelName) { }

    public static void EventFinished(string trackName, float time, int coins, int stars) { }

    public static void EventTracksUnlocking() { }

    public static void EventRestoredGamedata(int levels) { }

    public static void EventBoostEnd(int id, bool waited) { }

    public static void EventBikeForStarsStarted() { }

    public static void EventBikeForStarsCompleted() { }

    public static void EventFinishedMP(
        int trackID,
        string trackName,
        bool result,
        string time,
        int cupsForWin,
        int cupsForLoose
    ) { }

    public static void EventPowerBoostEnabled() { }

    public static void EventInviting(int num) { }
}
