namespace Drovanite.Game.Progression;

/// <summary>What each prize of the wheel is worth.</summary>
public static class SpinPrizes
{
    extension(SpinPrizeType prize)
    {
        public int Coins =>
            prize switch
            {
                SpinPrizeType.CoinsX100 => 100,
                SpinPrizeType.CoinsX500 => 500,
                SpinPrizeType.CoinsX1000 => 1000,
                SpinPrizeType.CoinsX2500 => 2500,
                SpinPrizeType.CoinsX100000 => 100_000,
                _ => 0,
            };

        public int Cups =>
            prize switch
            {
                SpinPrizeType.CupsX100 => 100,
                SpinPrizeType.CupsX200 => 200,
                _ => 0,
            };

        /// <summary>The key of the style that the prize unlocks, if it is one.</summary>
        public int? Style =>
            prize switch
            {
                SpinPrizeType.BikeBeach => StyleLineupManager.Beach,
                SpinPrizeType.BikeTourist => StyleLineupManager.Tourist,
                _ => null,
            };
    }
}
