namespace Drovanite.Game.Data;

/// <summary>One kind of boost, with the player's stock of it and its running production.</summary>
public sealed class BoostRecord(int id, string name, string description)
{
    public int ID => id;
    public string Name => name;
    public string Description => description;
    public int PricePerMinute { get; } = 50;
    public int NumberPerFarming { get; } = 5;

    /// <summary>Switched on in the current ride.</summary>
    public bool Active { get; set; }

    /// <summary>Chosen for the next ride.</summary>
    public bool Selected { get; set; }

    public int Number { get; set; }
    public bool Discovered { get; set; }

    /// <summary>The start of the running production; the minimum date while none runs.</summary>
    public DateTime FarmingTimestamp { get; set; }

    public TimeSpan FarmingDuration { get; set; } = TimeSpan.FromSeconds(10);

    public bool IsFarming => FarmingTimestamp != DateTime.MinValue;

    /// <summary>The price of skipping a whole production.</summary>
    public int Price => (int)MathF.Round(PricePerMinute / 60f * (float)FarmingDuration.TotalSeconds);

    /// <summary>Never negative for an overdue production, nor above the whole time when the clock was set back.</summary>
    public TimeSpan FarmingTimeLeft(DateTime now) =>
        TimeSpan.FromTicks(
            Math.Clamp((FarmingDuration - Clock.Between(FarmingTimestamp, now)).Ticks, 0, FarmingDuration.Ticks)
        );

    /// <summary>The price of finishing the running production at once.</summary>
    public int FinishNowPrice(DateTime now) =>
        FarmingDuration > TimeSpan.Zero
            ? (int)Math.Ceiling((decimal)Price * FarmingTimeLeft(now).Ticks / FarmingDuration.Ticks)
            : 0;
}
