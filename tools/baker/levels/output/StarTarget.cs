namespace Drovanite.Baker.Levels;

/// <summary>The time to beat and the coins to bring for a number of stars. A negative time sets no limit.</summary>
public sealed record StarTarget(float Seconds, int Coins)
{
    private static readonly (float Time, float Coins)[] Leniency = [(2.2f, 0.15f), (1.6f, 0.45f), (1.25f, 0.7f)];

    /// <summary>Reads the lines "star1 SECONDS COINS" to "star3 SECONDS COINS" of a tape; null if it has none.</summary>
    public static StarTarget[]? Read(string file, IReadOnlyList<string> lines)
    {
        var targets = new List<StarTarget>();
        foreach (
            var (index, line) in lines.Index().Where(line => line.Item.StartsWith("star", StringComparison.Ordinal))
        )
        {
            var s = new Statement(file, index + 1, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            if (s.Word == "star" + (targets.Count + 1).ToText())
                targets.Add(new StarTarget(s.Number(0, "seconds", -1), (int)s.Number(1, "coins", 0, 100_000)));
        }
        return targets.Count switch
        {
            0 => null,
            3 => [.. targets],
            _ => throw new SourceException(file, 1, "needs star1, star2 and star3, in that order"),
        };
    }

    public static StarTarget[] Estimate(Draft level) =>
        [
            .. Leniency.Select(share => new StarTarget(
                MathF.Ceiling(level.Line.Seconds * share.Time),
                (int)(level.Count(Pickups.Coin) * share.Coins)
            )),
        ];
}
