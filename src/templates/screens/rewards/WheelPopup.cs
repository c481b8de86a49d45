/*
 * Assembles the popup as a tree of scene objects and leaves the running of it to attached
 * behaviours, such as PopupSpinningWheelBehaviour on the root and WheelPanelBehaviour on the face.
 * Build places the wheel's layers and the buttons from shared centre constants, so moving one
 * constant moves a whole column. Face sets the prizes into sectors whose angles come from
 * WheelOfFortuneBehaviour, so the picture has no table of angles of its own to keep in step.
 * NextSpinPanel and ClaimPanel are built with the rest but start hidden, and they lie over the
 * places of the wheel and the stop button.
 */
using static Drovanite.Game.Progression.SpinPrizeType;
using static Drovanite.Templates.Screens.Celebration;

namespace Drovanite.Templates.Screens;

/// <summary>The wheel of fortune, and beside it the board with the jackpot and the buttons.</summary>
internal static class WheelPopup
{
    private const float WheelX = -166;
    private const float WheelY = -14;
    private const float BoardX = 296;
    /// <summary>
    /// The luck text, the stop, video and claim buttons and the waiting text all stand at BoardX
    /// and about this height, so only the one that applies should be visible at a time.
    /// </summary>
    private const float ButtonY = -148;
    private const int Bulbs = 24;
    /// <summary>
    /// Measured from the wheel's centre to the middle of a bulb. A bulb is 56 wide, so it reaches
    /// from 246 to 302: across the edge of the face (radius 256) and just inside the rim (radius
    /// 306). Change it together with those sizes.
    /// </summary>
    private const float BulbCircle = 274;

    /// <summary>
    /// The two sets of bulbs take turns: Even is lit to 0.2 s, they cross over by 0.3 s, Odd is lit
    /// to 0.5 s, and they cross back by 0.6 s. The last keys equal the first ones, so the loop has
    /// no jump. The track names must match the names given to Lights in Build.
    /// </summary>
    private static readonly KeyClip Chase = new KeyClip(0.6f)
        .Looped()
        .Track("Even", Channel.Alpha, (0, 1), (0.2f, 1), (0.3f, 0), (0.5f, 0), (0.6f, 1))
        .Track("Odd", Channel.Alpha, (0, 0), (0.2f, 0), (0.3f, 1), (0.5f, 1), (0.6f, 0));

    /// <summary>
    /// The face, rim, lights and pointer are separate siblings, so the face can turn while the
    /// others stay still. The pointer's offset is taken from WheelMachine.PointerHeight, which
    /// keeps the picture tied to the machine's own figure.
    /// </summary>
    public static SceneObject Build() =>
        Popup(
                "PopupSpinningWheel",
                WheelMachine.Build(),
                Board(),
                Picture("Stand", Part("Stand"), 380, 120).At(WheelX, WheelY - 284),
                Face().At(WheelX, WheelY),
                Picture("Rim", Part("Rim"), 612, 612).At(WheelX, WheelY),
                Group("Lights", Lights("Even", 0), Lights("Odd", 1))
                    .At(WheelX, WheelY)
                    .With(new AnimationMachine("Chase", Chase) { Unscaled = true }),
                Picture("PointerImage", Part("Pointer"), 160, 160)
                    .At(WheelX, WheelY + 100 * WheelMachine.PointerHeight),
                NextSpinPanel(),
                Caption("UI:Wheel:Luck", 40).Named("LuckText").Sized(280, 56).At(BoardX, ButtonY).Pulses(),
                WideButton("StopButton", Tone.Red, "UI:Wheel:Stop", Icon.Stop)
                    .Sized(264, 96)
                    .At(BoardX, ButtonY)
                    .OnKey(Key.Enter)
                    .ShowsKey("Enter"),
                HintPointer().At(BoardX + 84, ButtonY - 16),
                ClaimPanel(),
                CloseButton().At(440, 200).Closes(),
                CoinPanel()
            )
            .With(new PopupSpinningWheelBehaviour());

    private static Sprite Part(string name) => SpriteSheet.Get("UI/Wheel", name);

    /// <summary>
    /// The amount is read from the same CoinsX100000 prize that Face puts on the wheel, so the
    /// board and the sector can't show different jackpots.
    /// </summary>
    private static SceneObject Board() =>
        Group(
            "Board",
            Panel("Panel", 520, 456).At(200, -14),
            Radiance(280).At(BoardX, 76),
            Group(
                    "Jackpot",
                    RewardPicture("Chest", "Chest", 168).At(y: 76),
                    Caption("UI:Wheel:Jackpot", 26).Sized(260, 34).At(y: -18),
                    Number("Amount", 52).Says(CoinsX100000.Coins.ToText()).Tinted(Theme.Gold).Sized(260, 62).At(y: -58)
                )
                .At(BoardX),
            Ribbon("UI:Wheel:Title", 372, Tone.Orange).At(226, 206)
        );

    /// <summary>
    /// Labels are children of the same group as the face picture, so they turn with it. The order
    /// of the prizes here doesn't decide where they appear; InSector does that.
    /// </summary>
    private static SceneObject Face()
    {
        var pile = SpriteSheet.Get("visuals/Sprites/GUI_sprites/RideEssentials", "Coins");
        var prizes = Group(
            "Prizes",
            Prize(CoinsX100, Art.Of(Icon.Coin), 60),
            Prize(CoinsX500, Art.Of(Icon.Coins), 68),
            Prize(CoinsX1000, pile, 74),
            Prize(CoinsX2500, RewardArt("Sack"), 84),
            Prize(CoinsX100000, RewardArt("Chest"), 88),
            Prize(CupsX100, Art.Of(Icon.Cup), 72),
            InSector(None, "Nothing", Picture("Icon", Icon.Skull, 76).At(y: 168)),
            InSector(CupsX200, "200Cup", Picture("Icon", Icon.Cup, 72).At(y: 140)),
            InSector(CupsX200, "200CupText", Amount(CupsX200)),
            InSector(
                BikeBeach,
                "Bike",
                Picture("Icon", Art.Boost("StyleIco_Beach"), 84, 84).At(y: 136),
                Caption("UI:Wheel:Style", 32).Sized(128, 42).At(y: 200)
            )
        );
        return Group("WheelPanel", Picture("Image", Part("Face"), 512, 512), prizes).With(new WheelPanelBehaviour());
    }

    /// <summary>
    /// The object takes its name from the prize's ToString, so renaming a prize renames its object
    /// too. Icon and amount lie on one radius, at 138 and 200 from the centre.
    /// </summary>
    private static SceneObject Prize(SpinPrizeType prize, Sprite icon, float size) =>
        InSector(prize, prize.ToString(), Picture("Icon", icon, size, size).At(y: 138), Amount(prize));

    /// <summary>
    /// Adding coins and cups saves a choice between them, and gives the right figure as long as a
    /// prize has only one of the two above zero.
    /// </summary>
    private static SceneObject Amount(SpinPrizeType prize) =>
        Number("Amount", 38).Says((prize.Coins + prize.Cups).ToText()).Sized(136, 46).At(y: 200);

    /// <summary>
    /// The group's origin is the wheel's centre, so turning it swings the label around the wheel,
    /// and a label's y becomes its distance from the centre. SectorOf gives an edge of the sector;
    /// half of SectorAngle more brings the label to its middle.
    /// </summary>
    private static SceneObject InSector(SpinPrizeType prize, string name, params SceneObject[] label) =>
        Group(name, label).Turned(WheelOfFortuneBehaviour.SectorOf(prize) + WheelOfFortuneBehaviour.SectorAngle / 2);

    /// <summary>
    /// Each call makes every second bulb of the circle. With 24 bulbs the step is 15 degrees: first
    /// = 0 gives 0, 30, 60 and so on, first = 1 gives 15, 45, 75. Bulbs must stay even, or the
    /// halved count would leave a gap. The Fader lets the clip's alpha apply to the whole set.
    /// </summary>
    private static SceneObject Lights(string name, int first) =>
        Group(
                name,
                Enumerable
                    .Range(0, Bulbs / 2)
                    .Select(pair =>
                        Group("Socket", Picture("Bulb", Part("Bulb"), 56, 56).At(y: BulbCircle))
                            .Turned(360f * (2 * pair + first) / Bulbs)
                    )
            )
            .With(new Fader());

    private static SceneObject NextSpinPanel() =>
        Group(
                "NextSpinPanel",
                Panel(
                        "TextContainer",
                        340,
                        184,
                        Picture("Icon", Icon.Clock, 88).At(y: 96),
                        Caption("UI:Wheel:NextSpin", 28).Tinted(Theme.Sky).Sized(280, 36).At(y: 32),
                        Number("TimeText", 72).At(y: -26)
                    )
                    .At(WheelX, WheelY)
                    .PopsIn(),
                Body("UI:Wheel:Waiting", 22).Tinted(Theme.Muted).Sized(252, 64).At(BoardX, ButtonY + 2),
                BlueButton("SpinForVideoButton", "UI:Wheel:Video", Icon.Video)
                    .Sized(272, 96)
                    .At(BoardX, ButtonY)
                    .With(new SpinForVideoButtonBehaviour())
            )
            .Hidden();

    /// <summary>
    /// CoinImage and CupImage share one spot, and the two style pictures lie over them, so a win
    /// should show just the parts that fit its prize.
    /// </summary>
    private static SceneObject ClaimPanel()
    {
        var star = RewardPicture("Star", "Burst", 400)
            .Holding(
                Group(
                    "CoinCupContainer",
                    RewardPicture("CoinImage", "Sack", 176).At(y: 40),
                    Picture("CupImage", Icon.Cup, 160).At(y: 40),
                    Number("Text", 68).Sized(240, 80).At(y: -76)
                ),
                WonStyle("Beach"),
                WonStyle("Tourist")
            );
        return Group(
                "ClaimPanel",
                Group("WheelPrize", Rays(720).Tinted(Theme.White), Confetti(), star).At(WheelX, WheelY).PopsIn(),
                Picture("Gift", Icon.Gift, 152).At(BoardX, 76).PopsIn(0.1f),
                Heading("UI:Wheel:Won").Tinted(Theme.Gold).Sized(280, 70).At(BoardX, -44).PopsIn(0.2f),
                MainButton("ClaimButton", "UI:Claim", Icon.Tick)
                    .Sized(264, 96)
                    .At(BoardX, ButtonY)
                    .Configure<UIClickSound>(sound => sound.soundName = "Claim"),
                HintPointer().At(BoardX + 84, ButtonY - 16)
            )
            .With(new ClaimPanelBehaviour())
            .Hidden();
    }

    /// <summary>
    /// The style's name makes both the object's name and the sprite's: "Beach" gives BikeBeachImage
    /// with StyleIco_Beach, the icon that is also on the wheel's face.
    /// </summary>
    private static SceneObject WonStyle(string style) =>
        Picture($"Bike{style}Image", Art.Boost("StyleIco_" + style), 200, 200)
            .At(y: 32)
            .Holding(Caption("UI:NewStyle", 40).Sized(230, 50).At(y: -116));
}
