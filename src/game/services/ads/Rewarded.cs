using System.Threading;

namespace Drovanite.Game.Services;

/// <summary>The video that pays a reward. It counts only when it played to its end.</summary>
public sealed class Rewarded : AdWrapper
{
    // Set on the ad client's thread.
    private bool _completedRes;

    protected override IAd CreateAd(string adUnitId)
    {
        var video = Platform.Ads.RewardedVideo(adUnitId);
        video.Completed += () => Volatile.Write(ref _completedRes, true);
        return video;
    }

    // A completion that comes after its video closed is lost, and does not pay the next one.
    protected override void OnShowing() => Volatile.Write(ref _completedRes, false);

    protected override bool TakeResult() => Interlocked.Exchange(ref _completedRes, false);
}
