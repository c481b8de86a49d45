namespace Drovanite.Templates.Screens;

/// <summary>The buttons that earn coins with a video or a share.</summary>
public static class ServiceButtons
{
    public static SceneObject VideoForCoins(float size = 88) =>
        CoinOffer("RewardedVideoButton", Icon.Video, size).With(new RewardedVideoBehaviour());

    /// <summary>The map's share button, in a slot that closes once the coins are paid.</summary>
    public static SceneObject ShareForCoins(float size = 88) =>
        Group("ShareButtonContainer", ShareButton(size, multiplayer: false))
            .Sized(size, size)
            .With(new LayoutItem(), new FreeCoinsOfferBehaviour());

    public static SceneObject MultiplayerShare(float size) => ShareButton(size, multiplayer: true);

    /// <summary>The third network, which some regions are offered.</summary>
    public static SceneObject OtherNetwork() =>
        WideButton("VKButton", Tone.Navy, "UI:Share:Other", Icon.Globe)
            .Runs(GameCommand.ShareVK)
            .Calls(() => Shell.ShowNotice("UI:Share:Unavailable"));

    private static SceneObject ShareButton(float size, bool multiplayer)
    {
        var share = new ShareButtonBehaviour { ThisTotallyIsMultiplayerBelieveMe = multiplayer };
        var button = CoinOffer("ShareButton", Icon.Share, size).With(share).Toggles(GameScreenType.PopupFreeCoins);
        button.Child("JustAContainer").Says(share.Coins.ToText());
        return button;
    }

    /// <summary>A round button with a price tag of coins, "JustAContainer/Text", over its lower edge.</summary>
    private static SceneObject CoinOffer(string name, Icon icon, float size) =>
        Plate(
                name,
                "RoundBlue",
                size,
                size,
                Layer(
                    "JustAContainer",
                    Picture("Icon", icon, size * 0.58f).At(0, size * 0.08f),
                    Plate("Tag", "Pill", 84, 30).At(Anchor.Bottom, 2, 2),
                    Picture("Coin", Icon.Coin, 30).At(Anchor.Bottom, -31, 2),
                    Number("Text", 19).Tinted(Theme.Gold).Sized(54, 26).At(Anchor.Bottom, 11, 2)
                )
            )
            .Clickable();
}
