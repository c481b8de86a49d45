namespace Drovanite.Game.Levels;

/// <summary>Offers a bonus level for a share, and shows the style that comes with it, if any.</summary>
public sealed class PopupUnlockBonusLevelsBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        DataManager.FirstBonusLevelClicked = true;
        var hasGift = GiftPanel.TryFill(Owner.Child("GiftPanel"), GameManager.SelectedLevelName);
        Owner.Child("GiftPanel").Active = hasGift;
        Owner.Child("DefaultPanel").Active = !hasGift;

        var hasThirdNetwork = DataManager.Country == "RU" || Lang.language == "ru";
        Owner.Child("3Buttons").Active = hasThirdNetwork;
        Owner.Child("2Buttons").Active = !hasThirdNetwork;
    }
}
