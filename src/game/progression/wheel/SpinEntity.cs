using static Drovanite.Game.Progression.SpinPrizeType;

namespace Drovanite.Game.Progression;

/// <summary>One step of a session at the wheel.</summary>
/// <param name="Minutes">The wait after the spin before.</param>
/// <param name="Prizes">The candidates.</param>
/// <param name="Random">Any candidate may come, and not just the first that the player can use.</param>
internal sealed record SpinEntity(int Minutes, SpinPrizeType[] Prizes, bool Random = true)
{
    public static readonly SpinEntity[] firstSpinProgression =
    [
        new(0, [CoinsX1000]),
        new(2, [CoinsX2500]),
        new(2, [CoinsX1000]),
        new(5, [BikeBeach]),
        new(10, [CoinsX2500]),
        new(30, [CoinsX1000, CoinsX2500, CupsX100]),
    ];

    public static readonly SpinEntity[] defaultSpinProgression =
    [
        new(0, [CoinsX1000, CoinsX2500]),
        new(3, [CoinsX2500, CupsX100, CoinsX1000]),
        new(5, [BikeBeach, BikeTourist, CupsX200], Random: false),
        new(10, [CoinsX2500, CoinsX500]),
        new(30, [CoinsX1000, CoinsX2500, CupsX100]),
    ];
}
