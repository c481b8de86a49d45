/*
 * Lays out the detail view of one upgrade: its card, a graph, a table beneath it, and a buy button
 * that shares its place with a caption. The upgrade's own values are not set here; the texts, the
 * line and the marker only get names and components, and the whole tree carries one
 * InfoPanelBehaviour. Graph and table take their x positions from the same column constants, which
 * keeps a level's grid line above its table column.
 */
namespace Drovanite.Templates.Screens;

/// <summary>One upgrade's graph, table and price. It stands in the place of the list and of the tabs above it.</summary>
internal static class UpgradeInfoPanel
{
    /// <summary>
    /// Shared by grid and table, so a change moves both. The table's texts are up to 38 wide and
    /// would overlap at a smaller pitch.
    /// </summary>
    private const float ColumnPitch = 38.5f;
    /// <summary>
    /// The x of level 1. Level 0 has a grid line but no table column, and lies one pitch further
    /// left, at -174.5.
    /// </summary>
    private const float FirstColumn = -136;
    private const float MarkerSize = 26;
    private const float MarkerPulse = 0.2f;
    private const float AxisValueWidth = 40;

    /// <summary>
    /// Must stay above AxisValueRight, since static fields are initialised in textual order. The
    /// plot's centre is at x = -136 + 4 * 38.5 = 18, so its left edge meets level 0 only while
    /// MaxLevel is 10: 18 - 385 / 2 = -174.5.
    /// </summary>
    private static readonly Vector2 PlotSize = new(ColumnPitch * UpgradeRecord.MaxLevel, 156);

    // Each level's point stands over its column of the table.
    private static readonly Vector2 PlotCenter = new(FirstColumn + ColumnPitch * 4, -22);

    // The axis values end where the marker can reach at level 0, so that it never covers the lowest of them.
    private static readonly float AxisValueRight =
        PlotCenter.X - PlotSize.X / 2 - MarkerSize * (1 + MarkerPulse) / 2 - 2;

    /// <summary>
    /// The button's -448 counts from the middle of its card, which itself stands at 222. That puts
    /// the button at -226, on top of the caption at -222, so the two have to take turns.
    /// </summary>
    public static SceneObject Build() =>
        Panel(
                "InfoPanel",
                0,
                0,
                Graph().At(0, 46),
                Table().At(0, -124),
                Caption("UI:Garage:Maxed", 28).Sized(280, 40).At(0, -222).Tinted(Theme.Gold),
                UpgradeTab.Entry("UpgradeEntity", BuyButton().Sounds("Confirm").At(0, -448)).At(0, 222),
                CloseButton().At(Anchor.TopRight, -70, -72).Delegated()
            )
            .Stretched(0, -60, 0, 0)
            .With(new InfoPanelBehaviour());

    private static SceneObject BuyButton() =>
        BlankButton(
                "UpgradeButton",
                Tone.Orange,
                380,
                92,
                Picture("Arrow", Icon.Upgrade, 52).At(-140, 6),
                Number("PercentageText").Sized(116, 44).At(-54, 6).Aligned(TextAlign.Left),
                Picture("Icon", Icon.Coin, 50).At(36, 6),
                Number("CoinText").Sized(106, 44).At(118, 6).Aligned(TextAlign.Left),
                HintPointer().At(0, 0).Hidden()
            )
            .Delegated();

    private static SceneObject Graph()
    {
        var marker = Plate(
            "PointerImage",
            "Disc",
            MarkerSize,
            MarkerSize,
            Plate("Core", "Disc", 18, 18).Tinted(Theme.Green)
        );
        // ValueNameText, ValueUnitsText and the ValueNum text of the highest level also exist in
        // the table, so a search by name has to start from GraphPanel or from Table. The marker
        // hangs from the bottom left corner of PointerPanel, which makes its position an offset
        // from level 0 on the lowest grid line.
        return Well(
            "GraphPanel",
            GarageScreen.RowWidth,
            244,
            [
                .. GridLines(),
                Caption(size: 22).Named("ValueNameText").Sized(300, 28).At(-68, 98).Aligned(TextAlign.Left),
                Small("ValueUnitsText", 18).Sized(100, 24).At(168, 98).Aligned(TextAlign.Right),
                AxisValue(0),
                AxisValue(UpgradeRecord.MaxLevel),
                Plot("GraphLine").With(new LineGraph { Color = Theme.Orange, Thickness = 6 }),
                Plot("PointerPanel").Holding(marker.At(Anchor.BottomLeft).Pulses(MarkerPulse)),
            ]
        );
    }

    private static SceneObject Plot(string name) =>
        Group(name).Sized(PlotSize.X, PlotSize.Y).At(PlotCenter.X, PlotCenter.Y);

    /// <summary>
    /// Level 0 lands on the plot's lower edge, y = -22 - 78 = -100, and MaxLevel on the upper one,
    /// y = 56. The cast avoids integer division, which would put every level between them at the
    /// bottom.
    /// </summary>
    private static SceneObject AxisValue(int level) =>
        Small($"ValueNum{level}Text", 15)
            .Sized(AxisValueWidth, 22)
            .Aligned(TextAlign.Right)
            .At(
                AxisValueRight - AxisValueWidth / 2,
                PlotCenter.Y + PlotSize.Y * ((float)level / UpgradeRecord.MaxLevel - 0.5f)
            );

    private static IEnumerable<SceneObject> GridLines()
    {
        for (var level = 0; level <= UpgradeRecord.MaxLevel; level++)
            yield return Line(2, PlotSize.Y).At(FirstColumn + (level - 1) * ColumnPitch, PlotCenter.Y);
        // Five lines a quarter of the height apart, at y = -100, -61, -22, 17 and 56.
        for (var row = -2; row <= 2; row++)
            yield return Line(PlotSize.X, 2).At(PlotCenter.X, PlotCenter.Y + row * PlotSize.Y / 4);

        static SceneObject Line(float width, float height) =>
            Group("GridLine").Sized(width, height).With(new Swatch { Color = Color.Hex(0x22315E) });
    }

    private static SceneObject Table()
    {
        var table = Well(
            "Table",
            GarageScreen.RowWidth,
            84,
            Small("LevelText", 16, "UI:Garage:Level").Sized(60, 22).At(-198, 20),
            Small("ValueNameText", 14).Sized(60, 18).At(-198, -8),
            Small("ValueUnitsText", 12).Sized(60, 16).At(-198, -24)
        );
        for (var level = 1; level <= UpgradeRecord.MaxLevel; level++)
        {
            var x = FirstColumn + (level - 1) * ColumnPitch;
            table.Holding(
                Number($"LevelNum{level}Text", 22).Says(level.ToText()).Sized(38, 28).At(x, 20),
                Small($"ValueNum{level}Text", 18).Sized(36, 24).At(x, -13)
            );
        }

        return table;
    }

    /// <summary>
    /// Wrapping is off because the boxes are narrow, and a long value would otherwise break into a
    /// second line.
    /// </summary>
    private static SceneObject Small(string name, float size, string? key = null) =>
        Body(key, size).Named(name).Tinted(Theme.Muted).Configure<Label>(label => label.Wraps = false);
}
