namespace Drovanite.Game.Progression;

/// <summary>How an upgrade's levels are put to the player: in minutes, as a count, or as a percentage of level 0.</summary>
internal sealed class UpgradeFigures(UpgradeType type, UpgradeRecord upgrade)
{
    private readonly float[] shown = upgrade.FakeValues.Length > 0 ? upgrade.FakeValues : upgrade.Values;
    private readonly bool isTime = upgrade.Availability == UpgradeAvailabilityType.SingleplayerOnly;
    private readonly bool isCount = type == UpgradeType.AdditionalRestarts;

    public string Name =>
        Lang.Get(
            isTime ? "Garage:Infopanel:Time"
            : isCount ? "Garage:Infopanel:Count"
            : "Garage:Infopanel:Percent"
        );

    public string Units => isTime ? Lang.Get("Garage:Infopanel:(min)") : "";

    public string ValueAt(int level) =>
        isTime || isCount ? shown[level].ToText("F0") : Percent(shown[level] / shown[0]);

    /// <summary>From 0 at the first level to 1 at the last, also where the values fall.</summary>
    public float HeightAt(int level) => Maths.InverseLerp(shown[0], shown[^1], shown[level]);

    /// <summary>By how much the next level is better.</summary>
    public string GainAfter(int level) =>
        "+" + Percent(1 - (isTime ? shown[level + 1] / shown[level] : shown[level] / shown[level + 1]));

    private static string Percent(float share) => (share * 100).ToText("F0") + "%";
}
