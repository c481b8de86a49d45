namespace Drovanite.Game.Data;

/// <summary>One upgrade with the price and effect of each level. The player's levels are in the bike records.</summary>
public sealed class UpgradeRecord(
    string name,
    string iconName,
    UpgradeAvailabilityType availability,
    UpgradeDataEntry data
)
{
    public const int MaxLevel = 10;

    public string Name => name;
    public UpgradeAvailabilityType Availability => availability;
    public Sprite? Icon => field ??= TableArt.Icon(iconName);

    /// <summary>The effect at each level: minutes of production, a factor on the bike, or a number of restarts.</summary>
    public float[] Values => data.values;

    /// <summary>What the garage shows in place of <see cref="Values"/>, unless empty.</summary>
    public float[] FakeValues => data.fakeValues;

    /// <summary>The price of the step from each level to the next.</summary>
    public int[] Prices => data.prices;

    /// <summary>The player's bike that the upgrade is for.</summary>
    public BikeRecord Bike =>
        availability == UpgradeAvailabilityType.SingleplayerOnly ? DataManager.PlayerBike : DataManager.MultiplayerBike;

    public static int ClampLevel(int level) => Math.Clamp(level, 0, MaxLevel);
}
