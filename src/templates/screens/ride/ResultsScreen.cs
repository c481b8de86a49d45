/*
 * Lays out the panel of stars, targets, time and coins, with the buttons and the crate below it,
 * under the control of PostGameBehaviour. Stars and their empty sockets are built from the same
 * table, and the clips come from ResultClips through Playing. The crate is three objects in one
 * place, for falling, waiting to be clicked and opening. Buttons also serves LongResultsScreen, so
 * a change to it shows on both.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The results of a short or bonus level.</summary>
internal static class ResultsScreen
{
    /// <summary>
    /// Three tiers with gaps of 12 take 648, which fits the panel's 720.
    /// </summary>
    private const float TierWidth = 208;
    private const float ButtonsY = 92;
    private const float CrateSize = 128;

    // In the row of the buttons, after the main one: beside the panel it would meet it in a window of 4:3.
    private const float CrateX = 312;
    /// <summary>
    /// All three crate objects use this position and CrateSize, so passing from one to the next
    /// doesn't make the crate jump. It spans 248 to 376 across, clear of the main button, which
    /// ends at 204.
    /// </summary>
    private const float CrateY = ButtonsY + 4;

    /// <summary>
    /// The middle star is larger and higher, and the outer two lean by mirrored angles. The order
    /// gives the names Star1 to Star3, from left to right.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Angle)[] StarPlaces =
    [
        (-176, 164, 176, 14),
        (0, 192, 208, 0),
        (176, 164, 176, -14),
    ];

    /// <summary>
    /// All sockets come before all stars, so that a star lands over the sockets, even a
    /// neighbour's.
    /// </summary>
    public static SceneObject Build() =>
        Screen(
                "PostGame",
                [
                    Dim().FadesIn(),
                    Rays(900).At(0, 150).FadesIn(),
                    Panel("Background", 720, 364).At(0, -22).PopsIn(),
                    RideWidgets.LevelTitle().Sized(480, 88).At(0, 58).PopsIn(),
                    Group("Stars", [.. StarPlaces.Select(Socket), .. StarPlaces.Select(Star)]).FadesIn(),
                    .. Enumerable.Range(1, LevelRecord.MaxStars).Select(Tier),
                    RideWidgets.TimeDisplay().At(-108, -152).PopsIn(0.1f),
                    Counter("LevelCoinPanel", Icon.Coin, "CoinText").At(116, -152).PopsIn(0.1f),
                    Callout(),
                    CoinPanel(),
                    Gain(),
                    .. Buttons(),
                    .. Crates(),
                ]
            )
            .With(new PostGameBehaviour());

    /// <summary>The two ways on from any results.</summary>
    public static SceneObject[] Buttons() =>
        [
            RoundButton("RestartButton", Icon.Restart)
                .At(Anchor.Bottom, -152, ButtonsY)
                .OnKey(Key.R)
                .ShowsKey("R")
                .Restarts()
                .PopsIn(0.2f),
            MainButton("LevelButton", "UI:Ride:Continue", Icon.Play)
                .Sized(288, 92)
                .At(Anchor.Bottom, 60, ButtonsY)
                .OnKey(Key.M, Key.Escape)
                .Opens(GameScreenType.Levels)
                .Holding(FirstRideHint().At(Anchor.Right, -32, -4))
                .PopsIn(0.2f),
        ];

    /// <summary>It waits until the stars have had their moment.</summary>
    private static SceneObject FirstRideHint() =>
        HintPointer().With(new DelayActivationBehaviour { childName = "Hand", time = 2 }, new PointerInGameBehaviour());

    /// <summary>The wallet shows the balance from before the ride; this reads as the rest of the sum.</summary>
    private static SceneObject Gain() =>
        Number("GainText", 36).Tinted(Theme.Gold).Sized(152, 48).At(Anchor.TopRight, -108, -108).PopsIn(0.3f);

    private static SceneObject Socket((float X, float Y, float Size, float Angle) place) =>
        Picture("Socket", Icon.StarEmpty, place.Size).At(place.X, place.Y).Turned(place.Angle);

    /// <summary>
    /// Each star celebrates more than the last: 14, 30 and then 78 pieces. The clip's tracks move
    /// Face, Glow and Confetti, and its events need the StarAnimationEvents added here.
    /// </summary>
    private static SceneObject Star((float X, float Y, float Size, float Angle) place, int index) =>
        Group(
                $"Star{index + 1}",
                Glow(place.Size * 2).Tinted(Theme.Gold),
                Confetti.Burst(pieces: 14 + 16 * index * index),
                Picture("Face", Icon.Star, place.Size)
            )
            .At(place.X, place.Y)
            .Turned(place.Angle)
            .With(new StarAnimationEvents(), Playing(ResultClips.Star));

    /// <summary>
    /// The argument counts from 1 and sets the number of stars drawn, the name and the column: 1, 2
    /// and 3 stand at -220, 0 and 220. The row is centred only while there are three tiers.
    /// </summary>
    private static SceneObject Tier(int stars)
    {
        // Takes the x of its glyph, not its own. At centres a box, so half the width is added to
        // put its left edge 16 past the glyph's middle: the time at -78 with width 72 runs from
        // -62 to 10.
        static SceneObject Target(string name, float x, float width) =>
            Body().Named(name + "Text").Aligned(TextAlign.Left).Sized(width, 32).At(x + 16 + width / 2, -17);

        // One name serves for the sprite and, with "Image" added, for the object; Target adds
        // "Text" to the same name.
        static SceneObject Glyph(string name, float x) => Picture(name + "Image", Art.Ride(name), 28, 28).At(x, -16);

        // The spacing of -6 lets the stars overlap slightly, so three of them take 114 of the
        // panel's 208.
        return Paper(
                $"TierPanel{stars}",
                TierWidth,
                96,
                Row(-6, Enumerable.Range(0, stars).Select(_ => Picture("Star", Icon.Star, 42))).At(0, 22),
                Glyph("Time", -78),
                Target("Time", -78, 72),
                Glyph("Coin", 28),
                Target("Coin", 28, 52)
            )
            .At((stars - 2) * (TierWidth + 12), -52)
            .With(new TierPanelBehaviour())
            .PopsIn(0.05f * stars);
    }

    /// <summary>
    /// The clip starts at scale 0, so the callout springs out of nothing.
    /// </summary>
    private static SceneObject Callout() =>
        Group("FinishCallout", Caption(size: 64).Sized(480, 80).Tinted(Theme.Gold))
            .At(Anchor.Top, y: -46)
            .With(Playing(ResultClips.Callout));

    /// <summary>They come last, so that Enter opens the crates before it leaves the screen.</summary>
    private static SceneObject[] Crates() =>
        [
            Group("ItemBox_Drop", Picture("Crate", Icon.Crate, CrateSize))
                .At(Anchor.Bottom, CrateX, CrateY)
                .With(Playing(ResultClips.Drop)),
            Group(
                    "CrateButton",
                    Glow(CrateSize * 2).Tinted(Theme.Gold),
                    Picture("Crate", Icon.Crate, CrateSize).Pulses()
                )
                .Sized(CrateSize, CrateSize - 24)
                .At(Anchor.Bottom, CrateX, CrateY)
                .Clickable()
                .Silent()
                .OnKey(Key.Enter)
                .ShowsKey("Enter"),
            Group(
                    "ItemBox_Reveal",
                    Rays(440).Tinted(Theme.Gold),
                    Picture("Crate", Icon.Crate, CrateSize),
                    Confetti.Burst(pieces: 24),
                    Picture("item", 160, 160),
                    Number("Text", 56)
                )
                .At(Anchor.Bottom, CrateX, CrateY)
                .With(Playing(ResultClips.Reveal)),
        ];

    /// <summary>
    /// Every call makes a new machine, so each object plays its clip on its own. Unscaled keeps the
    /// results moving when game time is slowed or stopped.
    /// </summary>
    private static AnimationMachine Playing(KeyClip clip) => new("Play", clip) { Unscaled = true };
}
