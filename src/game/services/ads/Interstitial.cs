namespace Drovanite.Game.Services;

/// <summary>The ad between rides. Any that was shown counts as seen.</summary>
public sealed class Interstitial : AdWrapper
{
    protected override IAd CreateAd(string adUnitId) => Platform.Ads.Interstitial(adUnitId);

    protected override bool TakeResult() => true;
}
