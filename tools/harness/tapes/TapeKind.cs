namespace Drovanite.Harness;

/// <summary>What a tape proves about its level, and on which bike.</summary>
/// <param name="Upgrades">The level of every upgrade of the multiplayer bike.</param>
public sealed record TapeKind(string Name, int Upgrades = 0)
{
    /// <summary>The stock bike on the coin line. Its file also holds the level's star targets.</summary>
    public static readonly TapeKind Main = new("main");
    public static readonly TapeKind Helmet = new("helmet");
    public static readonly TapeKind Wheelie = new("wheelie");

    /// <summary>The stock bike, in no hurry.</summary>
    public static readonly TapeKind Easy = new("easy");
    public static readonly TapeKind Tuned = new("tuned", UpgradeRecord.MaxLevel / 2);
    public static readonly TapeKind Upgraded = new("upgraded", UpgradeRecord.MaxLevel);

    private static readonly TapeKind[] RacesFastestFirst = [Upgraded, Tuned, Main, Easy];

    public static bool IsTrack(string level) => level.StartsWith("a_mp_", StringComparison.Ordinal);

    /// <summary>The tapes that a level must have.</summary>
    public static IEnumerable<TapeKind> DueFor(string level, bool hasHelmet)
    {
        IEnumerable<TapeKind> kinds = IsTrack(level) ? [Main, Easy, Tuned, Upgraded] : [Main];
        if (hasHelmet)
            kinds = kinds.Append(Helmet);
        return level is "a___001" or "a___063" ? kinds.Append(Wheelie) : kinds;
    }

    public string FileName(string level) => this == Main ? $"{level}.tape" : $"{level}.{Name}.tape";

    public string ShippedFile(string level) => Path.Combine(AppContext.BaseDirectory, "tapes", FileName(level));

    /// <summary>The reference ride that is recorded from this tape, below the folder of rides; most have none.</summary>
    public string? RideFile(string level) =>
        !IsTrack(level) ? (this == Main ? $"solo/{level}.bytes" : null)
        : Array.IndexOf(RacesFastestFirst, this) is >= 0 and var rank ? $"race/{level}_{(rank + 1).ToText()}.bytes"
        : null;

    /// <summary>How the ride falls short of what this kind of tape is there to prove; null if it does not.</summary>
    public string? FaultOf(Attempt ride) =>
        !ride.Finished ? ride.Ending.ToString()
        : this == Helmet && !ride.TookHelmet ? "misses the golden helmet"
        : this == Wheelie && !ride.KeptFrontWheelUp ? "puts the front wheel down"
        : this == Main && ride.Stars < 3 && !IsTrack(ride.Level) && !ride.IsLong ? "no longer earns three stars"
        : null;
}
