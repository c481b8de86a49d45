/*
 * Builds a card on a canvas of its own, either still or with a countdown, around a common frame
 * with the poster. One AdCardBehaviour per card holds the caller's callback, and the buttons all
 * end in its Close. For the video, AdCountdown drives the bar and the seconds; at the end it marks
 * the card as watched and swaps the playing footer for the one with the collect button.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The card that stands in the place of an ad: a poster of the game, plainly labelled.</summary>
internal static class AdCard
{
    private const int SortOrder = 6;
    private const float PosterWidth = 768;
    private const float PosterHeight = 368;
    /// <summary>
    /// Counts from the middle of the card. The poster reaches down to 44 - 184 = -140 and the card
    /// to -280, so the footer lies between them.
    /// </summary>
    private const float FooterY = -206;

    /// <summary>Closes at a click anywhere.</summary>
    public static SceneObject Still(Action<bool> closed)
    {
        // Created before the tree, because the buttons need its Close method; Frame then attaches
        // this same instance to the card.
        var behaviour = new AdCardBehaviour { Closed = closed };
        var card = Frame(
            behaviour,
            "UI:Ads:Title",
            Body("UI:Ads:Still", 24).Aligned(TextAlign.Left).Sized(456, 80).At(-148, FooterY),
            MainButton("ContinueButton", "UI:Ads:Continue", Icon.Play)
                .Sized(280, 80)
                .At(244, FooterY)
                .Calls(behaviour.Close)
        );
        // Makes the whole popup a button around the card. Video adds no such button, so a stray
        // click does not end the countdown this way.
        card.Child("Popup").With(new Button { Responds = false }).Calls(behaviour.Close);
        return card;
    }

    /// <summary>Counts down, and then offers its reward.</summary>
    public static SceneObject Video(TimeSpan length, Action<bool> closed)
    {
        var bar = ProgressBar("Progress", 648, 28, Tone.Orange).At(-52, -22);
        // Hangs the rider on the right edge of the fill, so he rides along as the bar grows.
        bar.Child("Fill Area/Fill").Holding(Picture("Rider", Icon.Bike, 56).At(Anchor.Right, 0, 12));
        var seconds = Number("Seconds", 40).Sized(56, 50).At(0, 5);
        var playing = Group(
                "Playing",
                Body("UI:Ads:Video", 23).Sized(648, 32).At(-52, 32),
                bar,
                Plate("Dial", "RoundNavy", 84, 84, seconds).At(342, 0)
            )
            .At(0, FooterY);

        // Starts empty and hidden, and takes the place of the playing footer at the same height
        // when the countdown ends.
        var watched = Group("Watched").At(0, FooterY).Hidden();
        var behaviour = new AdCardBehaviour { Closed = closed };
        watched.Holding(
            Picture("Gift", Icon.Gift, 76).At(-340, 2).PopsIn(),
            Caption("UI:Ads:Watched", 34).Tinted(Theme.Gold).Aligned(TextAlign.Left).Sized(376, 48).At(-100, 0),
            MainButton("CollectButton", "UI:Ads:Collect", Icon.Tick)
                .Sized(280, 80)
                .At(244, 0)
                .PopsIn()
                .Calls(behaviour.Close)
        );

        // The countdown gets the slider and the label directly, so it does not depend on their
        // names. In Ended the values are assigned from left to right: Watched is already true when
        // the collect button appears.
        return Frame(behaviour, "UI:Ads:VideoTitle", playing, watched)
            .With(
                new AdCountdown
                {
                    Length = (float)length.TotalSeconds,
                    Bar = bar.Get<Slider>(),
                    Seconds = seconds.Get<Label>(),
                    Ended = () => (behaviour.Watched, playing.Active, watched.Active) = (true, false, true),
                }
            );
    }

    /// <summary>
    /// Returns the canvas object and not the popup, which is why Still reaches for the Popup child.
    /// The footer's offsets count from the card, which itself sits 16 below the middle.
    /// </summary>
    private static SceneObject Frame(AdCardBehaviour behaviour, string titleKey, params SceneObject[] footer) =>
        new SceneObject("AdCard")
            .With(new Canvas { SortOrder = SortOrder }, behaviour)
            .Containing(
                Popup(
                    "Popup",
                    Dialog(
                            "Card",
                            titleKey,
                            840,
                            560,
                            [Poster().At(0, 44), .. footer, CloseButton().Calls(behaviour.Close)]
                        )
                        .At(0, -16)
                )
            );

    /// <summary>
    /// The scenery, 860 square, is larger than the poster, so the window masks it. The border and
    /// the label are siblings of the window and are not cut off. The border is made with size zero
    /// because Stretched then fits it to the poster, 4 beyond each edge.
    /// </summary>
    private static SceneObject Poster() =>
        Group(
                "Poster",
                Layer(
                        "Window",
                        Picture("View", Art.Scenery("Valley"), 860, 860).At(),
                        Rays(620).Tinted(Theme.White.WithAlpha(0.55f)).At(0, 24),
                        Group("Title", HomeScreens.Logo().Scaled(0.62f)).At(0, 24).Pulses(0.03f)
                    )
                    .Stretched(4)
                    .With(new Mask()),
                Plate("Border", "Outline", 0, 0).Stretched(-4).Tinted(Theme.Sky),
                Plate(
                        "Label",
                        "Pill",
                        232,
                        44,
                        Caption("UI:Ads:Placeholder", 21).Tinted(Theme.Gold).Stretched(16, 4, 16, 6)
                    )
                    .Docked(Anchor.BottomLeft, 16, 14)
            )
            .Sized(PosterWidth, PosterHeight);
}
