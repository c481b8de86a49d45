using Drovanite.Baker.Levels;
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Sets a level's star targets from its tape, with room for a person.</summary>
internal static class StarRules
{
    /// <summary>Any decent finish, a clean ride, and a ride close to the tape's: factors on its time and coins.</summary>
    private static readonly (float Time, float Coins)[] Margins = [(3, 0.1f), (1.5f, 0.5f), (1.15f, 0.8f)];

    /// <summary>Nobody rides for minutes without a slip.</summary>
    private static readonly (float Time, float Coins)[] LongMargins = [(3, 0.1f), (1.6f, 0.45f), (1.25f, 0.7f)];

    /// <param name="tooEasy">A ride that should not get three stars, if the tape is enough better to tell them apart.</param>
    public static StarTarget[] For(Attempt tape, Attempt? tooEasy)
    {
        // A double coin counts a hundred, so only the third star reckons with those that the tape takes.
        var plain = tape.Coins - tape.BigCoins * PickupManager.CoinX2Value;
        var margins = tape.IsLong ? LongMargins : Margins;
        StarTarget[] targets =
        [
            .. margins.Select(margin => new StarTarget(
                Math.Min(MathF.Ceiling(tape.Seconds * margin.Time * 2) / 2, GameBehaviour.TimeLimit),
                (int)(plain * margin.Coins)
            )),
        ];

        targets[2] = targets[2] with { Coins = (int)(tape.Coins * margins[2].Coins) };
        if (tooEasy is { Finished: true } easy && easy.Seconds <= targets[2].Seconds && easy.Coins >= targets[2].Coins)
        {
            if (easy.Coins < tape.Coins - plain / 12)
                targets[2] = targets[2] with { Coins = easy.Coins + 1 };
            else if (easy.Seconds > tape.Seconds * 1.08f)
                targets[2] = targets[2] with { Seconds = MathF.Floor(easy.Seconds * 10 - 1) / 10 };
        }

        return targets;
    }
}
