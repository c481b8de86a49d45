/*
 * Builds and registers two popups, one offering coins for a share and one asking for a rating. The
 * share buttons of ServiceButtons toggle the first by its screen type. Each popup lays its action
 * buttons over a Dialog as siblings, not children, so their positions count from the popup's
 * centre, and a behaviour is attached to the finished popup.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The popups that ask for a share and for a rating.</summary>
internal static class ServicePopups
{
    public static void Register()
    {
        RegisterScreen(GameScreenType.PopupFreeCoins, FreeCoins);
        RegisterScreen(GameScreenType.PopupRateUs, RateUs);
    }

    /// <summary>
    /// The dialog sits 16 below the centre, so its own children are 16 lower than their numbers
    /// suggest, while the buttons outside it are not. The groups 2Buttons and 3Buttons take the
    /// same strip under the share buttons, one with a note and the other with a third network's
    /// button.
    /// </summary>
    private static SceneObject FreeCoins() =>
        Popup(
                "PopupFreeCoins",
                Dialog(
                        "DefaultPanel",
                        "UI:PopupFreeCoins:Title",
                        680,
                        592,
                        Rays(300).Tinted(Theme.Gold.WithAlpha(0.7f)).At(0, 124),
                        Picture(
                                "Coins",
                                SpriteSheet.Get("visuals/Sprites/GUI_sprites/RideEssentials", "Coins"),
                                184,
                                184
                            )
                            .At(0, 144)
                            .PopsIn(0.1f),
                        Number("CoinsText", 68).Tinted(Theme.Gold).At(0, 28),
                        Body("UI:PopupFreeCoins:Text", 26).Sized(592, 64).At(0, -46),
                        CloseButton().Closes()
                    )
                    .At(0, -16),
                BlueButton("TwitterButton", "UI:Share:Message", Icon.Mail).Sized(280, 80).At(-152, -148),
                MainButton("FBButton", "UI:Share:Feed", Icon.Share).Sized(280, 80).At(152, -148),
                Group("2Buttons", Body("UI:PopupFreeCoins:Note", 21).Tinted(Theme.Muted).Sized(560, 56)).At(0, -236),
                Group("3Buttons", ServiceButtons.OtherNetwork().Sized(360, 72)).At(0, -238)
            )
            .With(new PopupFreeCoinsBehaviour());

    /// <summary>
    /// Range(-2, 5) gives the places -2 to 2, which Star turns into an arch: x is -216, -114, 0,
    /// 114, 216, y is 68, 95, 104, 95, 68, and the sizes fall from 128 to 92. The delays rise from
    /// 0.14 to 0.46, so the stars pop in from left to right. The later button is not the kit's
    /// CloseButton and needs its own OnBack.
    /// </summary>
    private static SceneObject RateUs() =>
        Popup(
                "PopupRateUs",
                Dialog(
                    "Panel",
                    "UI:PopupRateUs:Title",
                    680,
                    456,
                    [Glow(380).At(0, 88), .. Enumerable.Range(-2, 5).Select(Star)]
                ),
                Body(size: 26).Named("Text").Sized(580, 104).At(0, -36),
                BlueButton("CloseButton", "UI:PopupRateUs:Later", Icon.Close).At(-142, -152).Closes().OnBack(),
                MainButton("RateButton", "UI:PopupRateUs:Rate", Icon.Heart).At(142, -152).Runs(GameCommand.Rate)
            )
            .With(new PopupRateUsBehaviour());

    /// <summary>One of an arch of stars, by its place from the middle.</summary>
    private static SceneObject Star(int place) =>
        Picture("Star", Icon.Star, 128 - 18 * Math.Abs(place))
            .At(place * (120 - 6 * Math.Abs(place)), 104 - 9 * place * place)
            .Turned(-10 * place)
            .PopsIn(0.3f + 0.08f * place);
}
