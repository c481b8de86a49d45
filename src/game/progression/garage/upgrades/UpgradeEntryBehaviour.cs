/*
 * Redraws one upgrade row from the upgrade record and its bike's levels, on enabling and on each
 * frame, so a purchase or a power boost shows without being announced. UpgradeListBehaviour.Init
 * supplies the type and the click handler; until the type is set, drawing and clicks do nothing.
 */
namespace Drovanite.Game.Progression;

/// <summary>One upgrade's name, icon and button, with a bar for each level: bought, or lent by the power boost.</summary>
public sealed class UpgradeEntryBehaviour : Component
{
    private static readonly Color greenColor = Color.FromBytes(0, 255, 3);

    private Image[] bars = [];
    private Color[] barColors = [];
    private (int Bought, int Lent)? displayed;

    public UpgradeType? UpgradeID { get; set; }

    public Action<UpgradeType>? UpgradeDelegate { get; set; }

    private Label nameText => field ??= Owner.Get<Label>("NameText");
    private Image iconImage => field ??= Owner.Get<Image>("IconImage");

    protected override void OnCreated()
    {
        bars = [.. Enumerable.Range(0, UpgradeRecord.MaxLevel).Select(i => Owner.Get<Image>($"ProgressPanel/Bar{i}"))];
        // Taken before Actualize can paint a bar green, so that a lent level bought later gets its
        // own colour back.
        barColors = [.. bars.Select(bar => bar.Color)];
        Owner.Get<UIButtonSimpleDelegate>("UpgradeButton").buttonDelegate = OnUpgradeClick;
    }

    protected override void OnEnabled() => Actualize();

    protected override void OnFrame() => Actualize();

    private void OnUpgradeClick()
    {
        if (UpgradeID is { } type)
            UpgradeDelegate?.Invoke(type);
    }

    private void Actualize()
    {
        if (UpgradeID is not { } type)
            return;

        var upgrade = DataManager.Upgrades[type];
        (nameText.Text, iconImage.Sprite) = (upgrade.Name, upgrade.Icon);

        var (bought, lent) = (upgrade.Bike.UpgradesPerm[type], upgrade.Bike.UpgradesTemp[type]);
        if (displayed == (bought, lent))
            return;

        displayed = (bought, lent);
        for (var i = 0; i < bars.Length; i++)
        {
            // With 2 bought and 1 lent, bars 0 and 1 keep their own colours, bar 2 turns green and
            // the rest are hidden.
            bars[i].Owner.Active = i < bought + lent;
            bars[i].Color = i < bought ? barColors[i] : greenColor;
        }
    }
}
