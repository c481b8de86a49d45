/*
 * ShowRewarded asks the one Rewarded instance for a video and hands it a local function that
 * remembers the type, amount and callback of this call. When the video completes, that function
 * pays through RewardPlayer if the result is true, and then reports the result.
 */
namespace Drovanite.Game.Services;

public static partial class AdManager
{
    private static readonly Rewarded Rewarded = new();

    /// <summary>What a watched video pays.</summary>
    public enum IncentiveType
    {
        None = 0,
        Coin = 1,
        Spin = 2,
        Replay = 3,
    }

    public static bool IsRewardedReady() => Rewarded.IsReady();

    /// <summary>Returns whether a video started. The callback is told, once, whether the reward was paid.</summary>
    public static bool ShowRewarded(IncentiveType type, int amount, Action<bool>? callback = null)
    {
        var started = Rewarded.Show(OnRewardedCompleted);
        // Nothing is paid on this path; the player sees a notice and the caller gets false.
        if (!started)
            Shell.ShowNotice("UI:Ads:NoVideo");
        return started;

        void OnRewardedCompleted(bool result)
        {
            // Paid before the callback runs, so the callback already sees the new coins or
            // restarts.
            if (result)
                RewardPlayer(type, amount);
            callback?.Invoke(result);
        }
    }

    private static void RewardPlayer(IncentiveType incentiveType, int incentiveAmount)
    {
        // None matches no case and pays nothing. Spin ignores the amount, as it only cancels the
        // wait.
        switch (incentiveType)
        {
            case IncentiveType.Coin:
                DataManager.Coins += incentiveAmount;
                TelemetryManager.EventRewardedVideo("Coins");
                break;
            case IncentiveType.Spin:
                SpinManager.CancelWaiting();
                TelemetryManager.EventRewardedVideo("ExtraSpin");
                break;
            case IncentiveType.Replay:
                GameManager.multiPlayerRestarts += incentiveAmount;
                TelemetryManager.EventRewardedVideo("ExtraMPRestart");
                break;
        }
    }
}
