/*
 * Draws the upgrade chosen through UpgradeID, which is stored in the embedded
 * UpgradeEntryBehaviour and not here. Actualize reads the record and the bike's current level,
 * then passes them with the formatted figures to the offer, the table and the graph. It runs
 * whenever the panel is enabled; if the choice or the level changes while the panel is open, it
 * has to be called again.
 */
namespace Drovanite.Game.Progression;

/// <summary>One upgrade in detail: the value of every level as a table and a graph, and the price of the next.</summary>
public sealed class InfoPanelBehaviour : Component
{
    private static readonly Color ownLevelColor = Color.FromBytes(0, 224, 2);
    private static readonly Color otherLevelColor = Color.FromBytes(127, 127, 127);

    public UpgradeType? UpgradeID
    {
        get => Entry.UpgradeID;
        set => Entry.UpgradeID = value;
    }

    public Action<UpgradeType>? UpgradeDelegate
    {
        get => Entry.UpgradeDelegate;
        set => Entry.UpgradeDelegate = value;
    }

    private UpgradeEntryBehaviour Entry => field ??= Owner.Get<UpgradeEntryBehaviour>("UpgradeEntity");
    private SceneObject upgradeButton => field ??= Entry.Owner.Child("UpgradeButton");

    public void Actualize()
    {
        // Without a chosen upgrade the panel keeps what it showed before.
        if (UpgradeID is not { } type)
            return;

        var upgrade = DataManager.Upgrades[type];
        var figures = new UpgradeFigures(type, upgrade);
        var level = upgrade.Bike.UpgradesPerm[type];
        foreach (var display in (ReadOnlySpan<string>)["Table", "GraphPanel"])
        {
            Owner.Get<Label>(display + "/ValueNameText").Text = figures.Name;
            Owner.Get<Label>(display + "/ValueUnitsText").Text = figures.Units;
        }

        ShowOffer(upgrade, figures, level);
        ShowTable(figures, level);
        ShowGraph(figures, level);
    }

    protected override void OnEnabled() => Actualize();

    private void ShowOffer(UpgradeRecord upgrade, UpgradeFigures figures, int level)
    {
        // Prices[level] is the cost of going from that level to the next. With 5 prices, levels 0
        // to 4 have an offer, and at level 5 the button is hidden before the array is read.
        upgradeButton.Active = level < upgrade.Prices.Length;
        if (!upgradeButton.Active)
            return;

        ShowUpgradePointer();
        upgradeButton.Get<Label>("CoinText").Text = upgrade.Prices[level].ToText();
        upgradeButton.Get<Label>("PercentageText").Text = figures.GainAfter(level);
    }

    /// <summary>The hint is for one opening only: the first after a production was started.</summary>
    private void ShowUpgradePointer()
    {
        // FirstProduce is cleared when a production starts in FarmEntryBehaviour, so the hint
        // waits for that and then uses up FirstUpgrade.
        var due = DataManager.FirstUpgrade && !DataManager.FirstProduce;
        upgradeButton.Child("Pointer").Active = due;
        if (due)
            DataManager.FirstUpgrade = false;
    }

    private void ShowTable(UpgradeFigures figures, int ownLevel)
    {
        // Rows start at level 1, so a bike at level 0 has no row in its own colour.
        for (var level = 1; level <= UpgradeRecord.MaxLevel; level++)
        {
            var value = Owner.Get<Label>($"Table/ValueNum{level}Text");
            value.Text = figures.ValueAt(level);
            value.Color = Owner.Get<Label>($"Table/LevelNum{level}Text").Color =
                level == ownLevel ? ownLevelColor : otherLevelColor;
        }
    }

    private void ShowGraph(UpgradeFigures figures, int ownLevel)
    {
        var graph = Owner.Child("GraphPanel");
        // One more point than MaxLevel, because the curve starts at level 0.
        var points = new Vector2[UpgradeRecord.MaxLevel + 1];
        for (var level = 0; level < points.Length; level++)
        {
            // The cast prevents integer division, which would put every point but the last at 0.
            // If MaxLevel were 5, level 2 would lie at 0.4 of the width.
            points[level] = new((float)level / UpgradeRecord.MaxLevel, figures.HeightAt(level));
            // Find lets a level go without a label on the graph; its point is still drawn.
            graph.Find($"ValueNum{level}Text")?.Get<Label>().Text = figures.ValueAt(level);
        }

        var line = graph.Get<LineGraph>("GraphLine");
        line.Points = points;
        // Points are shares of the line's area, so multiplying by its size gives the marker's
        // position. The bike's level must lie between 0 and MaxLevel, or the index fails.
        graph.Child("PointerPanel/PointerImage").Box.Position = points[ownLevel] * line.Owner.Box.Rect.Size;
    }
}
