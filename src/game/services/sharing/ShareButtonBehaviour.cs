namespace Drovanite.Game.Services;

/// <summary>Says what the free-coins popup that its button opens will pay.</summary>
public sealed class ShareButtonBehaviour : HideableButton
{
    public int Coins { get; init; } = ShareManager.DefaultCoinReward;

    /// <summary>The multiplayer variant, which shows only between its offer and its reward.</summary>
    public bool ThisTotallyIsMultiplayerBelieveMe { get; init; }

    private static bool IsMultiplayerOfferOpen =>
        DataManager.ShowedMultiplayerFreeCoins && !DataManager.MultiplayerFreeCoinsReceived;

    protected override void OnClick() =>
        (ShareManager.ShareCoinReward, ShareManager.ShareMPReward) = (Coins, ThisTotallyIsMultiplayerBelieveMe);

    protected override void OnEnabled() => FollowOffer();

    protected override void OnFrame() => FollowOffer();

    private void FollowOffer()
    {
        if (ThisTotallyIsMultiplayerBelieveMe && visible != IsMultiplayerOfferOpen)
            SetVisibility(!visible);
    }
}
