namespace Drovanite.Engine.Services;

/// <summary>The client of an ad network.</summary>
public interface IAdClient
{
    void Initialize(string appId);

    IAd Interstitial(string unitId);

    IRewardedAd RewardedVideo(string unitId);
}
