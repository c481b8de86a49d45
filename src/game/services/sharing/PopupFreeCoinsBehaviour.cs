namespace Drovanite.Game.Services;

/// <summary>Offers coins for a share, on the networks of the player's country.</summary>
public sealed class PopupFreeCoinsBehaviour : Component
{
    private Label coinsText = null!;
    private bool update = true;

    protected override void OnCreated()
    {
        coinsText = Owner.Get<Label>("DefaultPanel/CoinsText");
        Owner.Get<Button>("FBButton").Clicked += ShareManager.ShareToFacebookForFreeCoins;
        Owner.Get<Button>("TwitterButton").Clicked += ShareManager.ShareToTwitterForFreeCoins;
    }

    protected override void OnEnabled()
    {
        ShowReward();
        update = true;

        var hasThirdNetwork = DataManager.Country == "RU" || Lang.language == "ru";
        Owner.Child("2Buttons").Active = !hasThirdNetwork;
        Owner.Child("3Buttons").Active = hasThirdNetwork;
    }

    protected override void OnFrame()
    {
        // The click that opens the popup may set the reward only afterwards.
        if (update)
            ShowReward();
        update = false;
    }

    private void ShowReward() => coinsText.Text = ShareManager.ShareCoinReward.ToText();
}
