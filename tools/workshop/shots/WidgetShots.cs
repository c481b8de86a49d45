/*
 * Puts the widgets of the kit on one canvas and saves a single picture of them. Gallery sets up
 * the stage, which registers the templates, and only then calls Sampler to build the tree; Prize
 * fills the dialog and Entry makes the cards of the list.
 */
namespace Drovanite.Workshop;

/// <summary>The widget kit side by side.</summary>
internal static class WidgetShots
{
    [Shot]
    private static void Gallery()
    {
        Studio.Stage(size: 4, Theme.Navy);
        Scene.Add(new SceneObject("Canvas").With(new Canvas()).Containing(Sampler()));
        Studio.Run(seconds: 0.5f);
        Studio.Snap();
    }

    /// <summary>
    /// Dialog and panel are both 560 wide and centred at -320 and 310, so they span -600 to -40 and
    /// 30 to 590 without touching. Button, check box and text box are configured by hand to show
    /// states that need a value: disabled, ticked and filled.
    /// </summary>
    private static SceneObject Sampler() =>
        Layer(
            "Gallery",
            Backdrop(),
            BackButton(),
            TitleBar(null, Icon.Garage).Says("Garage"),
            CoinPanel(),
            Dialog("Dialog", null, 560, 400, Prize(), CloseButton())
                .At(-320, 10)
                .Configure<Box>(dialog => dialog.Owner.Child("Title").Says("Level up!")),
            Column(
                    16,
                    Tabs(
                        "Tabs",
                        8,
                        Tab("A", null, Icon.Upgrade).Says("Upgrades"),
                        Tab("B", null, Icon.Palette).Says("Styles")
                    ),
                    Panel(
                        "Panel",
                        560,
                        360,
                        ScrollList("List", 504, 304, 8, Enumerable.Range(1, 6).Select(Entry)).At(0, 2)
                    )
                )
                .At(310, 26),
            Row(
                    12,
                    RoundButton("Map", Icon.Map),
                    RoundButton("Restart", Icon.Restart).ShowsKey("R"),
                    MainButton("Play", Icon.Play).ShowsKey("Enter"),
                    OrangeButton("Buy", null, Icon.Coin).Says("2500").Sized(200, 80).Holding(Badge()),
                    BlueButton("Off")
                        .Says("Sold out")
                        .Sized(180, 80)
                        .Configure<Button>(button => button.Interactable = false),
                    CheckBox("Check").Configure<Toggle>(box => box.IsOn = true),
                    TextBox("Name", 180).Configure<TextField>(field => field.Text = "Rider 7"),
                    Spinner(),
                    HintPointer()
                )
                .At(Anchor.Bottom, y: 88)
        );

    /// <summary>
    /// The sentence mixes Latin, Cyrillic, Chinese and Devanagari in a box of 420 by 60, so one
    /// picture tests both the fitting and the glyphs.
    /// </summary>
    private static SceneObject Prize() =>
        Group(
            "Prize",
            Rays(280).At(0, 60),
            Picture("Trophy", Icon.Trophy, 150).At(0, 66),
            Body().Says("Sentences wrap and shrink to fit. Привет! 你好 नमस्ते").Sized(420, 60).At(0, -44),
            GreenButton("Claim", null, Icon.Tick).Says("Claim").At(0, -128)
        );

    /// <summary>
    /// Numbers run from 1 to 6, so Icon needs six members after Trophy. Card 3 reads "Jump 300
    /// times", has tone 0 and a bar at 0.75; cards 5 and 6 ask for 1.25 and 1.5. Six cards of 88
    /// are taller than the list's 304, so it has something to scroll.
    /// </summary>
    private static SceneObject Entry(int number) =>
        Card(
            "Entry",
            480,
            88,
            Picture("Icon", Icon.Trophy + number).At(Anchor.Left, 48, 2),
            Caption().Says($"Jump {number}00 times").Aligned(TextAlign.Left).Docked(Anchor.TopLeft, 92, 8),
            ProgressBar("Bar", 360, 24, (Tone)(number % 3))
                .At(34, -16)
                .Configure<Slider>(bar => bar.Value = number / 4f)
        );
}
