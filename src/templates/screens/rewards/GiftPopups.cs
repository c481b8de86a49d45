/*
 * Registers two gift popups, one for coins and one for a bike style. Both go through Gift, which
 * supplies the dialog, confetti, prize picture and close button, and then appends the parts that
 * differ. A behaviour on each popup handles what happens while it is in use.
 */
using static Drovanite.Templates.Screens.Celebration;

namespace Drovanite.Templates.Screens;

/// <summary>The presents that wait on the map after certain levels.</summary>
internal static class GiftPopups
{
    public static void Register()
    {
        RegisterScreen(GameScreenType.PopupGiftCoin, Coins);
        RegisterScreen(GameScreenType.PopupGiftStyle, Style);
    }

    /// <summary>
    /// The amount is read from GameManager.FreeCoins while the popup is being built, so a value set
    /// later does not reach this text by itself.
    /// </summary>
    private static SceneObject Coins() =>
        Gift(
                "UI:GiftCoin:Title",
                RewardPicture("Present", "Present", 248),
                Body("UI:GiftCoin:Text").Sized(500, 36).At(y: -56),
                Counter("InfoPanel", Icon.Coins, "Text", 240).Says("+" + GameManager.FreeCoins.ToText()).At(y: -120),
                MainButton("OkButton", "UI:Great", Icon.Tick).At(y: -208).Closes()
            )
            .With(new PopupGiftCoinBehaviour());

    /// <summary>
    /// "InfoPanel" starts hidden, and its "InfoText" has no words yet.
    /// </summary>
    private static SceneObject Style() =>
        Gift(
                "UI:NewStyle",
                Picture("BikeImage", Art.Boost("StyleIco_Tourist"), 224, 224),
                Card(
                        "InfoPanel",
                        500,
                        96,
                        Picture("NextBikeImage", Art.Boost("StyleIco_Hipster"), 80, 80).At(Anchor.Left, 56, 3),
                        Body(size: 23).Named("InfoText").Aligned(TextAlign.Left).Stretched(112, 10, 20, 14)
                    )
                    .At(y: -96)
                    .Hidden(),
                MainButton("GarageButton", "UI:TryItOn", Icon.Garage)
                    .Sized(300, 80)
                    .At(y: -208)
                    .Closes()
                    .Calls(GiftStyle.OpenGarage)
            )
            .With(new PopupGiftStyleBehaviour());

    /// <summary>
    /// Gift places the picture itself, so callers pass it without a position. The rest comes last
    /// in the list, after the shared parts.
    /// </summary>
    private static SceneObject Gift(string titleKey, SceneObject picture, params SceneObject[] rest) =>
        Popup(
            "Popup",
            [
                Showcase(titleKey),
                Confetti().At(y: PrizeY),
                picture.At(y: PrizeY).PopsIn(0.15f),
                CloseButton().At(284, 264).Closes(),
                .. rest,
            ]
        );
}
