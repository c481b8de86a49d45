/*
 * Builds the round buttons that open the wheel and the star offer, and a strip that sets the
 * wheel's beside the video's. Sizes derive from one parameter so that a button scales as a whole,
 * and the strip is as wide as two buttons and a gap: 2 * 88 + 16 = 192 by default. Behaviours
 * attached here find the named parts and run the changing state, such as the waiting time.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The buttons by which the map and the multiplayer menu lead to rewards. Each hides while it has none.</summary>
public static class RewardButtons
{
    /// <summary>The wheel's and the video's button, in a row that begins at the left edge.</summary>
    public static SceneObject Strip(float size = 88, float gap = 16) =>
        Group(
                "ButtonScrollView",
                Row(
                        gap,
                        Slot("WheelButtonContainer", WheelButton(size)),
                        Slot("VideoButtonContainer", ServiceButtons.VideoForCoins(size))
                    )
                    .Named("Content")
                    .Docked(Anchor.Left, 0)
            )
            .Sized(2 * size + gap, size)
            .With(new ButtonScrollViewBehaviour());

    /// <summary>
    /// The star and its number scale with the button, but the heights of number and tag are fixed
    /// at 30, so a much smaller button would crowd them. At 88 the star is about 76 wide.
    /// </summary>
    public static SceneObject StarButton(float size = 88) =>
        Plate(
                "StarButton",
                "RoundRed",
                size,
                size,
                Picture("Star", Icon.Star, 0.86f * size).At(y: 0.1f * size),
                Number("StarText", 23).Sized(0.8f * size, 30).At(y: 0.06f * size),
                Tag("TimeImage", "Pill", size),
                TagText("TimeText", size)
            )
            .Clickable()
            .Calls(() => UIManager.ToggleScreen(GameScreenType.PopupCollectStarsForPower, true))
            .With(new LayoutItem(), new StarButtonBehaviour());

    /// <summary>
    /// The "Win" and "Wait" tags and texts share one place, for the behaviour to switch between.
    /// The button slides up from half its size below, 44 at the default of 88.
    /// </summary>
    private static SceneObject WheelButton(float size) =>
        Group(
                "WheelButton",
                Glow(1.7f * size).Named("GlowImage").Tinted(Theme.Gold).Pulses(0.2f),
                Picture("Wheel", SpriteSheet.Get("UI/Wheel", "Small"), size, size).With(new Spin { Speed = -40 }),
                Tag("WinImage", "BarGreen", size),
                Tag("WaitImage", "Pill", size),
                TagText("WinText", size, "UI:Wheel:Win"),
                TagText("WaitText", size)
            )
            .Sized(size, size)
            .Clickable()
            .Toggles(GameScreenType.PopupSpinningWheel)
            .With(
                new SlideInBehaviour
                {
                    horizontal = false,
                    vertical = true,
                    fromAnchoredPosition = new Vector2(0, -size / 2),
                    time = 0.4f,
                    easeType = Ease.OutBack,
                },
                new WheelButtonBehaviour()
            );

    /// <summary>
    /// Copies the button's size, which must therefore be set beforehand. The slot is what the row
    /// lays out, so the wheel's button can slide inside it without shifting its neighbour.
    /// </summary>
    private static SceneObject Slot(string name, SceneObject button) =>
        Group(name, button).Sized(button.Box.Size.X, button.Box.Size.Y).With(new LayoutItem());

    private static SceneObject Tag(string name, string sprite, float width) =>
        Plate(name, sprite, width, 30).At(Anchor.Bottom, y: 2);

    /// <summary>
    /// The text is 12 narrower than its tag, 6 at each side. Without a key it starts with no words
    /// of its own.
    /// </summary>
    private static SceneObject TagText(string name, float width, string? key = null) =>
        Caption(key, 20).Named(name).Sized(width - 12, 26).At(Anchor.Bottom, y: 2);
}
