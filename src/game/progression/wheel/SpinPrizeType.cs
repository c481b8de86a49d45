namespace Drovanite.Game.Progression;

/// <summary>What the spinning wheel can pay.</summary>
public enum SpinPrizeType
{
    None = 0,
    CoinsX100 = 1,
    CoinsX500 = 2,
    CoinsX1000 = 3,
    CoinsX2500 = 4,
    CoinsX100000 = 5,
    CupsX100 = 6,
    CupsX200 = 7,
    BikeBeach = 8,
    BikeTourist = 9,
}
