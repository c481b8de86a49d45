/*
 * Draws one upright slider for each entry of DataManager.CheckpointCoinBonus, and takes the two
 * buttons from ResultsScreen. The height of a bar shows its place in the row, not the size of its
 * bonus. Whatever is anchored to the top of a bar's fill, such as the flag and the coin text,
 * rides up with it.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The results of a long level: a stair of checkpoints with a flag on each that was reached.</summary>
internal static class LongResultsScreen
{
    private const float BarWidth = 72;
    private const float LowestBar = 0.3f;

    public static SceneObject Build() =>
        Popup(
                "PostGameLong",
                [
                    Dialog("Panel", "UI:Level:Long", 880, 440).At(0, 16),
                    Row(8, DataManager.CheckpointCoinBonus.Select(Bar)).Named("SliderPanel").At(0, -32),
                    Group(
                            "InfoPanel",
                            Caption("UI:Long:Earned")
                                .Aligned(TextAlign.Left)
                                .Tinted(Theme.Muted)
                                .Sized(280, 36)
                                .At(0, 48),
                            Picture("Icon", Icon.Coins, 88).At(-98, -16),
                            Number("CoinText", 64).Aligned(TextAlign.Left).Tinted(Theme.Gold).Sized(200, 80).At(56, -16)
                        )
                        .At(-248, 116),
                    CoinPanel(),
                    .. ResultsScreen.Buttons(),
                ]
            )
            .With(new PostGameLongBehaviour());

    /// <summary>
    /// The bonus goes to the behaviour as its value, and levels count from 1.
    /// </summary>
    private static SceneObject Bar(int bonus, int index)
    {
        // CoinText and TickImage overlap near the top, so they are meant to stand in for each
        // other.
        var fill = Layer(
            "Fill",
            Group("Checkpoint", Pole()).At(Anchor.Top, -18, 26),
            Group("BarImage").Stretched().With(new Image { Sprite = Art.Ride("Bar") }),
            Number("LevelText", 36).Sized(60, 44).At(Anchor.Bottom, y: 28),
            Number("CoinText", 22).Sized(BarWidth - 10, 28).At(Anchor.Top, y: -22),
            Picture("TickImage", Icon.Tick, 36).At(Anchor.Top, y: -23)
        );
        // The steps are even from 0.3 to 1: five checkpoints would give 0.3, 0.475, 0.65, 0.825
        // and 1. The 1f makes the division a float one, and the list needs at least two entries,
        // as a single one would divide zero by zero.
        var height = float.Lerp(LowestBar, 1, index / (DataManager.CheckpointCoinBonus.Length - 1f));
        return Group($"CheckpointSlider{index + 1}", Layer("Fill Area", fill))
            .Sized(BarWidth, 272)
            .With(
                new Slider { Fill = fill.Box, Vertical = true },
                new CheckpointSliderBehaviour { level = index + 1, value = bonus }
            )
            .Configure<CheckpointSliderBehaviour>(bar => bar.SetSliderValue(height));
    }

    /// <summary>
    /// Speed 0 holds the clip at its start, where the flag has no size and the confetti is off,
    /// until the speed is raised. GenericAnimationEvents must be on this same object, since the
    /// clip's events call it. The left pivot makes the flag grow out from the pole.
    /// </summary>
    private static SceneObject Pole() =>
        Group(
                "Checkpoint_Pole",
                Picture("Flag", Art.Ride("Pennant"), 52, 38).Pivoted(Anchor.Left),
                Picture("Pole", Art.Ride("Pole"), 16, 72).At(0, 4),
                Confetti.Burst(pieces: 8, speed: 360).At(16, 16)
            )
            .With(
                new GenericAnimationEvents(),
                new AnimationMachine(CheckpointSliderBehaviour.FlagState, ResultClips.Flag)
                {
                    Unscaled = true,
                    Speed = 0,
                }
            );
}
