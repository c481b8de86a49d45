namespace Drovanite.Game.Services;

// TODO: only what the core calls.
public static partial class AdManager
{
    public static void Init() { }

    public static void ResetTimer() { }

    public static void ShowAdTestScreen() { }

    public static bool JustFinishedRace { get; set; }

    public enum IncentiveType
    {
        None = 0,
        Coin = 1,
        Spin = 2,
        Replay = 3,
    }

    public static void ShowRewarded(IncentiveType type, int amount, Action<bool>? callback) { }
}
