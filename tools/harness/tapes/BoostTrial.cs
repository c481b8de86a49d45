namespace Drovanite.Harness;

/// <summary>
/// Rides a level once more with each boost that it suggests, and looks for what the boost is there for. The same keys
/// give the same ride, so whatever changes is the boost's doing. The tape shows what a good rider gains, the throttle
/// alone what a poor one does: a rider who goes wrong where the boost would save him.
/// </summary>
public static class BoostTrial
{
    /// <summary>Less than this is a rider who survives the hazard only to be stuck in it.</summary>
    private const float FurtherBy = 10;

    private static readonly string[] Boosts =
    [
        BoostLineupManager.Ice,
        BoostLineupManager.Magnet,
        BoostLineupManager.Invincibility,
        BoostLineupManager.Fuel,
    ];

    /// <summary>The boosts that the level, which must be loaded, suggests.</summary>
    public static string[] Suggested() => [.. Boosts.Where(BoostOffer.IsSuggested)];

    /// <summary>For each suggested boost, how it helps, or null where it does not.</summary>
    public static IEnumerable<(string Boost, string? Gain)> Run(
        Player player,
        string level,
        Tape tape,
        Attempt plainTape,
        Attempt plainThrottle
    )
    {
        foreach (var boost in Suggested())
        {
            var gain =
                GainOf(boost, plainTape, player.LoadLevelFor(level, TapeKind.Main).TryWith(boost, tape), "the tape")
                ?? GainOf(
                    boost,
                    plainThrottle,
                    player.LoadLevelFor(level, TapeKind.Main).TryWith(boost, Tape.ThrottleAlone),
                    "the throttle alone"
                );
            yield return (boost, gain);
        }
    }

    // The magnet moves nothing but coins; the others change the ride, and are judged by how far and how fast it goes.
    private static string? GainOf(string boost, Attempt plain, Attempt boosted, string rider)
    {
        if (boost == BoostLineupManager.Magnet)
            return boosted.Coins > plain.Coins
                ? $"{rider} takes {(boosted.Coins - plain.Coins).ToText()} more coins"
                : null;

        return (plain.Finished, boosted.Finished) switch
        {
            (false, true) => $"{rider} finishes, where it {plain.Ending}",
            (true, true) when boosted.Seconds < plain.Seconds =>
                $"{rider} is {(plain.Seconds - boosted.Seconds).ToText("0.00")} s faster",
            (false, false) when boosted.Ending.Position.X > plain.Ending.Position.X + FurtherBy =>
                $"{rider} gets {(boosted.Ending.Position.X - plain.Ending.Position.X).ToText("0")} further",
            _ => null,
        };
    }
}
