/*
 * Builds the tab where a rider's style and colours are chosen, with one identical editor for the
 * career and one for the competitive page. An editor stacks a carousel of styles, a carousel of
 * colours for each picker and a confirmation card that starts hidden. The carousels are built
 * empty; the toggles meant for them are registered as separate templates, so Register is needed
 * besides Build.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The garage's tab for choosing a rider and painting it.</summary>
internal static class StyleTab
{
    private const float ColorRowHeight = 60;

    public static void Register()
    {
        Resources.RegisterTemplate("Prefabs/UI/StyleToggle", StyleToggle);
        Resources.RegisterTemplate("Prefabs/UI/ColorPresetToggle", ColorToggle);
    }

    /// <summary>
    /// The panel's size is left at zero because GarageScreen sets it afterwards. The hint lies
    /// where each editor's confirmation card appears, and the card, 472 by 96, is large enough to
    /// cover it.
    /// </summary>
    public static SceneObject Build() =>
        Panel("CustomizePanel", 0, 0, Body("UI:Garage:StyleHint", 21).Sized(420, 60).At(0, -198).Tinted(Theme.Muted))
            .WithPages(Editor(), Editor())
            .With(new CustomizePanelBehaviour(), new CustomizeBehaviour());

    /// <summary>
    /// Colour rows are 62 apart, at 74, 12, -50 and -112. The fourth ends at -142, just above the
    /// confirmation card's top at -148, so a fifth picker would run into the card. Names and groups
    /// come from the behaviour's own list, which keeps the rows in step with it.
    /// </summary>
    private static SceneObject Editor() =>
        Layer(
                "Editor",
                [
                    .. PlayerCustomizePanelBehaviour.Pickers.Select(
                        (picker, row) => Colors(picker.Name, picker.Group).At(0, 74 - row * (ColorRowHeight + 2))
                    ),
                    Styles().At(0, 174),
                    Confirmation().At(0, -196),
                ]
            )
            .With(new PlayerCustomizePanelBehaviour());

    private static SceneObject Carousel(float width, float height, float gap) =>
        ScrollRow("ScrollView", width, height, gap).With(new InfiniteScrollBehaviour());

    /// <summary>
    /// The carousel is 8 narrower than the well, which leaves a rim of 4 at each end.
    /// </summary>
    private static SceneObject Styles() =>
        Well(
                "StylePanel",
                GarageScreen.RowWidth,
                132,
                Carousel(GarageScreen.RowWidth - 8, 132, 6),
                HintPointer().At(112, -8).Hidden()
            )
            .With(new StylePanelBehaviour());

    /// <summary>
    /// Measured from the row's middle, the caption spans -228 to -120 and the well -116 to 236, the
    /// row's right edge. The carousel stays 4 inside the well at both ends.
    /// </summary>
    private static SceneObject Colors(string name, string group) =>
        Group(
                name,
                Caption($"UI:Garage:Group:{group}", 24).Sized(108, 32).Docked(Anchor.Left, 8).Aligned(TextAlign.Left),
                Well("Well", 352, ColorRowHeight - 2).At(60, 0),
                Carousel(344, ColorRowHeight, 4).At(60, 0)
            )
            .Sized(GarageScreen.RowWidth, ColorRowHeight)
            .With(new ColorPresetPanelBehaviour());

    /// <summary>
    /// Confirm and unlock share one spot, and so do the two discard buttons, so whatever shows the
    /// card has to hide one of each pair. The card blocks the pointer to keep clicks from what it
    /// covers.
    /// </summary>
    private static SceneObject Confirmation() =>
        Card(
                "ConfirmPanel",
                GarageScreen.RowWidth,
                96,
                Caption(size: 23).Sized(188, 32).Aligned(TextAlign.Left).At(-122, 3),
                Condition().At(0, -56),
                Discard("ClearButton"),
                Discard("ClearUnlockButton"),
                MainButton("ConfirmButton", "UI:Ok", Icon.Tick).Sized(180, 76).At(138, 0).Sounds("Confirm").Delegated(),
                GarageScreen.PriceButton("UnlockButton", 180, 76).At(138, 0)
            )
            .Configure<Image>(card => card.BlocksPointer = true)
            .FadesIn()
            .Hidden();

    /// <summary>Tells how else a locked style can be had.</summary>
    private static SceneObject Condition() =>
        Plate(
            "ConditionText",
            "Pill",
            420,
            36,
            Body(size: 17).Named("Text").Stretched(16, 4, 16, 4).Tinted(Theme.Gold)
        );

    private static SceneObject Discard(string name) =>
        RoundButton(name, Icon.Close, Tone.Red, 64).At(10, 0).Delegated();

    private static SceneObject StyleToggle()
    {
        // Given no size because stretching by -2 makes it reach 2 beyond the card on each side,
        // which shows as a frame around it.
        var chosen = Plate("Chosen", "ButtonBlue", 0, 0).Stretched(-2);
        var portrait = Picture("Image", 92, 92).At(0, 12).Holding(Picture("Lock", Icon.Lock, 34).At(31, -22));
        return Card("StyleToggle", 104, 116, chosen, portrait, Caption(size: 18).Sized(92, 24).At(0, -37))
            .Selectable(chosen)
            .Silent()
            .With(new UIClickIndexDelegate(), new StyleEntryBehaviour());
    }

    private static SceneObject ColorToggle()
    {
        // Ring by subtraction: the gold disc of 54 under the dark one of 47 leaves a band of 3.5,
        // and the swatch of 41 on top leaves a dark gap of 3.
        var chosen = Plate("Chosen", "Disc", 54, 54)
            .Tinted(Theme.Gold)
            .Holding(Plate("Gap", "Disc", 47, 47).Tinted(Theme.Ink));
        var swatch = Plate(
            "ColorPreset",
            "Disc",
            41,
            41,
            Plate("Image", "Disc", 19, 19),
            Plate("ImageDark", "Disc", 41, 41).Tinted(Theme.Ink.WithAlpha(0.18f))
        );
        // The order matters: the chosen ring covers the rim, and the swatch lies over both.
        // Unchosen, the rim shows 2 around the swatch.
        return Group(
                "ColorPresetToggle",
                Plate("Rim", "Disc", 45, 45).Tinted(Theme.Muted.WithAlpha(0.6f)),
                chosen,
                swatch
            )
            .Sized(54, 54)
            .Selectable(chosen)
            .Silent()
            .With(new UIClickIndexDelegate(), new ColorPresetToggleBehaviour());
    }
}
