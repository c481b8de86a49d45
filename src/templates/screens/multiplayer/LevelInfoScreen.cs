/*
 * Builds the screen that shows the multiplayer levels as ten columns, each higher than the last,
 * with an information card in the free space above the low ones. Step computes a column's height
 * and place from its level number alone, and gives that number to its LevelSliderBehaviour. The
 * constants tie the flight to the width of its panel.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The ten multiplayer levels as a flight of stairs.</summary>
internal static class LevelInfoScreen
{
    /// <summary>
    /// Ten steps take 10 * 86 - 4 = 856 of the panel's 912. An eleventh would need 942, so the
    /// pitch would have to shrink.
    /// </summary>
    private const int Levels = 10;
    private const float StepWidth = 82;
    private const float StepPitch = 86;
    private const float LowestStep = 100;
    private const float Rise = 35;

    public static void Register() => RegisterScreen(GameScreenType.MultiplayerLevelInfo, Build);

    /// <summary>
    /// The card just clears the stairs. Step 5 is the highest below it: its top is at -68 and its
    /// icon reaches 90 higher, to 22, while the card's lower edge is at 52.
    /// </summary>
    private static SceneObject Build() =>
        MenuScreen(
                "UI:MultiplayerLevels:Title",
                Icon.Shield,
                back: GameScreenType.Last,
                Panel("SliderPanel", 912, 584, Enumerable.Range(1, Levels).Select(Step)).At(y: -44),
                Card(
                        "InfoPanel",
                        360,
                        168,
                        [
                            Body("UI:MultiplayerLevels:Hint", 21).Sized(320, 60).At(y: 40).Tinted(Theme.Muted),
                            Caption(size: 24).Named("InfoText").LeftAt(-160, -32, 170, 34),
                            .. Figure("CoinImage", Icon.Coin, "CoinText", 34, 16, -32),
                        ]
                    )
                    .At(-248, 136)
            )
            .With(new MultiplayerLevelInfoBehaviour());

    private static SceneObject Step(int level)
    {
        static SceneObject Shape(string name, string sprite) =>
            Layer(name).With(new Image { Sprite = Essential(sprite) });

        // The order is the stacking order, with the number over the icon. The coloured and the
        // grey cup share one spot, so just one of them can be seen at a time.
        var fill = Layer(
            "Fill",
            Shape("GradientImage", "Step"),
            Shape("BorderImage", "StepBorder"),
            Shape("HighlightImage", "Step").Tinted(Theme.Gold),
            Rays(200).Named("HighlightTopImage").Tinted(Theme.Gold).At(Anchor.Top, y: 44),
            Picture("IconImage", 92, 92).At(Anchor.Top, y: 44),
            Picture("NumberImage", 44, 42).At(Anchor.Top, y: 44),
            Picture("CupImage", Icon.Cup, 44).At(Anchor.Top, y: -32),
            Picture("CupGrayImage", Icon.Cup, 44).At(Anchor.Top, y: -32).Tinted(Color.Hex(0x8C94B0, 0.6f)),
            Number("CupText", 22).Sized(StepWidth - 12, 30).At(Anchor.Top, y: -70)
        );
        // The pivot at the bottom makes a step grow upwards from the common floor. Level 1 is 100
        // high at x = -4.5 * 86 = -387, and level 10 is 415 high at 387. The division needs 2f:
        // whole numbers would give 5 instead of 5.5 and shift the flight by 43.
        return Group($"LevelSlider{level}", Layer("Fill Area", fill))
            .Sized(StepWidth, LowestStep + Rise * (level - 1))
            .Pivoted(Anchor.Bottom)
            .At(Anchor.Bottom, (level - (Levels + 1) / 2f) * StepPitch, 28)
            .With(new LevelSliderBehaviour { level = level });
    }
}
