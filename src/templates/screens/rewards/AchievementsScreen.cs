/*
 * Registers builders for the achievements screen and the level-up popup, and a template for the
 * rows of the list. The builders lay out named objects and attach behaviours, which supply what
 * changes, such as levels, progress and coins. Row and screen are tied by the template's name
 * alone, so Register has to run before a row is made from it. Both the level panel and the popup
 * draw the player's rank with Emblem.
 */
using static Drovanite.Templates.Screens.Celebration;

namespace Drovanite.Templates.Screens;

/// <summary>The player's level over the list of achievements, and the popup for a new level.</summary>
internal static class AchievementsScreen
{
    /// <summary>
    /// Shared by both panels so that their edges line up. The list takes 48 less, and its rows of
    /// 840 fit in the 872 that remain.
    /// </summary>
    private const float Width = 920;

    public static void Register()
    {
        RegisterScreen(GameScreenType.Achievements, Build);
        RegisterScreen(GameScreenType.PopupLevelUp, LevelUp);
        Resources.RegisterTemplate(AchievementsBehaviour.RowTemplate, AchievementRow);
    }

    /// <summary>
    /// The panels meet without overlapping: the list's, 472 high around -112, ends at 124, where
    /// the level's, 128 high around 188, begins. A change to one height or position needs a
    /// matching change to the other. The "AllDone" group lies over the list and starts hidden.
    /// </summary>
    private static SceneObject Build() =>
        Screen(
                "Achievements",
                Backdrop(),
                TitleBar("UI:Achievements:Title", Icon.Trophy),
                Panel(
                        "AchievementPanel",
                        Width,
                        472,
                        ScrollList("ScrollView", Width - 48, 432, 8).At(2, 2),
                        Group(
                                "AllDone",
                                Radiance(320).At(y: 48),
                                Picture("Icon", Icon.Trophy, 160).At(y: 48),
                                Heading("UI:Achievements:AllDone", 40).At(y: -112)
                            )
                            .Hidden()
                    )
                    .At(y: -112),
                LevelPanel().At(y: 188),
                CoinPanel(),
                BackButton("MenuButton").Opens(GameScreenType.Last).Holding(HintPointer().At(16, -16))
            )
            .With(new AchievementsBehaviour());

    /// <summary>
    /// The bar and its number are siblings at nearly the same place, so they have to be moved
    /// together.
    /// </summary>
    private static SceneObject LevelPanel() =>
        Panel(
                "LevelInfoPanel",
                Width,
                128,
                Emblem(148).At(-368, 2),
                Caption(size: 34).Named("TitleText").Aligned(TextAlign.Left).Sized(340, 42).At(-110, 22),
                Caption(size: 24)
                    .Named("LevelText")
                    .Aligned(TextAlign.Right)
                    .Tinted(Theme.Sky)
                    .Sized(170, 30)
                    .At(147, 19),
                ProgressBar("Slider", 520, 36, Tone.Blue).At(-24, -21),
                Number("ProgressText", 22).Sized(300, 28).At(-24, -20),
                Body("UI:Achievements:NextReward", 19).Tinted(Theme.Muted).Sized(176, 26).At(344, 24),
                Picture("Coin", Icon.Coins, 56).At(284, -16),
                Number("CoinText", 32).Tinted(Theme.Gold).Sized(116, 40).At(372, -18)
            )
            .With(new PlayerLevelInfoBehaviour());

    /// <summary>
    /// The number scales with the picture: at 148 its box is about 62 by 59, at 300 it is 126 by
    /// 120.
    /// </summary>
    private static SceneObject Emblem(float size) =>
        RewardPicture("Emblem", "Rank", size).Holding(Number("Text", size * 0.33f).Sized(size * 0.42f, size * 0.4f));

    /// <summary>
    /// "Slot", "ClaimedImage" and "ClaimButton" share one place at the right end, as they stand for
    /// different states of the same reward. AchievementMedal fills "Medal" and its child "Icon",
    /// which get no sprite here, so these names and their nesting must stay.
    /// </summary>
    private static SceneObject AchievementRow() =>
        Card(
                "Achievement",
                840,
                96,
                Plate("Highlight", "Outline", 0, 0).Stretched().Tinted(Theme.Gold),
                Picture("Medal", 88, 88).At(-368, 1).Holding(Picture("Icon", 62, 62).At(y: 4)),
                Caption(size: 26).Named("TitleText").Aligned(TextAlign.Left).Sized(430, 34).At(-95, 21),
                ProgressBar("Slider", 430, 32, Tone.Green).At(-97, -17),
                Number("ProgressText", 20).Sized(300, 26).At(-97, -16),
                Picture("Coin", Icon.Coin, 36).At(152, 20),
                Number("CoinText", 25).Aligned(TextAlign.Left).Tinted(Theme.Gold).Sized(80, 32).At(212, 20),
                RewardPicture("Points", "Points", 36).At(152, -16),
                Number("PointText", 22).Aligned(TextAlign.Left).Tinted(Theme.Sky).Sized(80, 28).At(212, -16),
                Well("Slot", 140, 60, Picture("Icon", Icon.Gift, 44).Tinted(Theme.Muted.WithAlpha(0.35f))).At(334, 2),
                Well("ClaimedImage", 140, 60, Picture("Icon", Icon.Tick, 48).Tinted(Theme.Green)).At(334, 2),
                GreenButton("ClaimButton", "UI:Claim")
                    .Sized(152, 76)
                    .At(334, 0)
                    .Silent()
                    .Holding(HintPointer().At(50, 0).Scaled(0.7f))
            )
            .With(new AchievementBehaviour(), new AchievementMedal());

    /// <summary>
    /// The confetti and the emblem sit at PrizeY to meet the rays that Showcase puts there. OnBack
    /// lets the back action press the popup's one button.
    /// </summary>
    private static SceneObject LevelUp() =>
        Popup(
                "PopupLevelUp",
                Showcase("UI:LevelUp:Title"),
                Confetti().At(y: PrizeY),
                Emblem(300).At(y: PrizeY).PopsIn(0.15f),
                Caption(size: 36).Named("LevelText").Sized(520, 46).At(y: -56),
                Counter("InfoPanel", Icon.Coins, "CoinText", 240).At(y: -120),
                MainButton("OkButton", "UI:Great", Icon.Tick).At(y: -208).Closes().OnBack()
            )
            .With(new LevelUpBehaviour());
}
