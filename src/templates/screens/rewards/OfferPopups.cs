/*
 * Registers two timed offers: the double-coin weekend and a bike to be earned with stars. Their
 * texts for the time left are built empty, for the attached behaviours to fill. The star offer
 * also carries a second popup, built by FastestBike, which is a hidden child and not a registered
 * screen, so the info button and its own buttons switch it by its Active flag.
 */
using static Drovanite.Templates.Screens.Celebration;

namespace Drovanite.Templates.Screens;

/// <summary>The offers that run against the clock.</summary>
internal static class OfferPopups
{
    /// <summary>
    /// The star offer has two columns on its panel of 800: the prize and its price around PrizeX,
    /// the bubble, countdown and buttons around DealX.
    /// </summary>
    private const float PrizeX = -204;
    private const float DealX = 168;

    public static void Register()
    {
        RegisterScreen(GameScreenType.PopupDoubleCoinWeekend, Weekend);
        RegisterScreen(GameScreenType.PopupCollectStarsForPower, CollectStars);
    }

    /// <summary>
    /// The sacks mirror each other in place and turn. The close button sits 16 in from the dialog's
    /// corner: 680 / 2 - 16 = 324 and 560 / 2 - 16 = 264, so it has to move if the width changes.
    /// </summary>
    private static SceneObject Weekend() =>
        Popup(
                "PopupDoubleCoinWeekend",
                Showcase("UI:PopupDoubleCoinWeekend:Title", 680),
                RewardPicture("Left", "Sack", 184).At(-164, 88).Turned(10),
                RewardPicture("Right", "Sack", 184).At(164, 88).Turned(-10),
                RewardPicture("Burst", "Burst", 240)
                    .At(y: PrizeY)
                    .Holding(Heading(size: 104).Says("x2").Sized(170, 120).At(-4, 2))
                    .Pulses(),
                Body("UI:PopupDoubleCoinWeekend:Text").Sized(580, 36).At(y: -52),
                Plate("Pill", "Pill", 440, 56, Picture("Icon", Icon.Clock, 72).At(Anchor.Left, 24, 4)).At(y: -120),
                Caption(size: 30).Named("TimeText").Tinted(Theme.Gold).Sized(350, 40).At(22, -120),
                MainButton("OkButton", "UI:LetsRide", Icon.Play).Sized(300, 80).At(y: -208).Closes(),
                CloseButton().At(324, 264).Closes()
            )
            .With(new PopupDoubleCoinWeekendBehaviour());

    private static SceneObject CollectStars()
    {
        // Built before the popup because the info button's handler captures it. It must also be
        // added as a child below, where it comes last so that it lies over the offer.
        var details = FastestBike();
        // "ContinueButton" and "GarageButton" occupy the same spot, so they are alternatives and
        // not a pair. The ribbon gets no title key, as "TitleText" lies over it as an object of
        // its own.
        return Popup(
                "PopupCollectStarsForPower",
                Panel("Panel", 800, 520, Radiance(400).At(PrizeX, 36)),
                Ribbon(null, 600, Tone.Orange).At(y: 252),
                Caption(size: 38).Named("TitleText").Sized(480, 56).At(y: 261),
                Confetti().At(PrizeX, 36),
                GoldRider(256).At(PrizeX, 52),
                RoundButton("InfoButton", Icon.Info, size: 64).At(-340, 168).Calls(() => details.Active = true),
                Number("PriceText", 34)
                    .Tinted(Theme.Muted)
                    .At(PrizeX + 16, -122)
                    .Holding(
                        Picture("Coin", Icon.Coin, 44).At(-88),
                        Plate("Strike", "Rounded", 144, 6).Tinted(Theme.Red).Turned(8)
                    ),
                Heading("UI:PopupCollectStarsForBike:Free", 60)
                    .Named("FreeText")
                    .Tinted(Theme.Green)
                    .Sized(280, 72)
                    .At(PrizeX, -182),
                Picture("BubbleImage", RewardArt("Bubble"), 400, 184)
                    .At(DealX - 16, 84)
                    .Holding(
                        Body(size: 24).Named("SmallText").Tinted(Theme.Navy).Sized(310, 60).At(16, 34),
                        Caption(size: 46).Named("LargeText").Tinted(Theme.Gold).Sized(320, 60).At(16, -30)
                    ),
                Plate("Pill", "Pill", 352, 56).At(DealX, -60),
                Caption(size: 28).Named("CountdownText").Sized(316, 38).At(DealX, -60),
                MainButton("ContinueButton", "UI:LetsRide", Icon.Play).Sized(320, 88).At(DealX, -168).Closes(),
                GarageButton().Sized(320, 88).At(DealX, -168),
                CloseButton().At(384, 244).Closes(),
                details
            )
            .With(new PopupCollectStarsForPowerBehaviour());
    }

    /// <summary>What makes the prize worth having: it rides with every boost.</summary>
    private static SceneObject FastestBike()
    {
        // Kept in a variable before its buttons are added, since their handler Hide refers to it
        // and needs it assigned.
        var popup = Popup(
            "PopupFastestBike",
            Showcase("UI:PopupFastestBike:Title"),
            GoldRider(208).At(y: PrizeY),
            Body("UI:PopupFastestBike:Text").Sized(520, 36).At(y: -28),
            Row(
                    16,
                    BoostLineupManager.BoostNames.Select(boost =>
                        Picture("Boost", UIManager.GetBoostSprite(boost, threeD: true), 88, 88)
                    )
                )
                .At(y: -104)
        );
        // Both buttons hide this inner popup. The garage button also has the closing and the
        // garage call that GarageButton gives it, so Hide is an addition there and not a
        // replacement.
        return popup
            .Holding(GarageButton().Sized(300, 80).At(y: -208).Calls(Hide), CloseButton().At(284, 264).Calls(Hide))
            .With(new PopupFastestBikeBehaviour())
            .Hidden();

        void Hide() => popup.Active = false;
    }

    private static SceneObject GoldRider(float size) => Picture("Prize", Art.Boost("StyleIco_Gold"), size, size);

    /// <summary>
    /// Used by the offer and by its inner popup, which each set their own size and place on a new
    /// button.
    /// </summary>
    private static SceneObject GarageButton() =>
        MainButton("GarageButton", "UI:TryItOn", Icon.Garage).Closes().Calls(GiftStyle.OpenGarage);
}
