namespace Drovanite.Game.Services;

/// <summary>Says what the free-coins popup that its button opens will pay.</summary>
public sealed class ShareButtonBehaviour : Component
{
    private Button button = null!;

    public int Coins { get; init; } = ShareManager.DefaultCoinReward;

    /// <summary>The multiplayer variant, which shows only between its offer and its reward.</summary>
    public bool ThisTotallyIsMultiplayerBelieveMe { get; init; }

    public bool visible { get; private set; } = true;

    private static bool IsMultiplayerOfferOpen =>
        DataManager.ShowedMultiplayerFreeCoins && !DataManager.MultiplayerFreeCoinsReceived;

    public void SetVisibility(bool value)
    {
        visible = button.Enabled = value;
        Utils.ShowChildrenGraphics(Owner, value);
    }

    protected override void OnCreated()
    {
        button = Owner.Get<Button>();
        button.Clicked += () =>
            (ShareManager.ShareCoinReward, ShareManager.ShareMPReward) = (Coins, ThisTotallyIsMultiplayerBelieveMe);
    }

    protected override void OnEnabled() => FollowOffer();

    protected override void OnFrame() => FollowOffer();

    private void FollowOffer()
    {
        if (ThisTotallyIsMultiplayerBelieveMe && visible != IsMultiplayerOfferOpen)
            SetVisibility(!visible);
    }
}
