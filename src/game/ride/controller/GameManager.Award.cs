namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    /// <summary>
    /// The double-coin factor that the last run was paid at. Its results show that, even once the weekend has
    /// begun or ended as they are read.
    /// </summary>
    public static int CoinFactor { get; private set; } = 1;

    /// <summary>Books a single-player run that has finished, or that has lost its last life on a long level.</summary>
    public static void AwardPlayer()
    {
        if (playerState is null)
            return;

        var record = DataManager.Levels[levelInfo.LevelName];
        var (coins, time) = (PickupManager.CoinsCollected, TimeElapsed);
        var stars = playerState.starsEarned = StarsFor(coins, time);
        var hadNoStars = record.BestStars == 0;
        AchievementManager.ReportTiers("finish", 1);

        AwardStars(record, stars);
        if (record.BestTime == 0 || time < record.BestTime)
            record.BestTime = time;
        record.BestCoins = Math.Max(record.BestCoins, coins);

        var earned = AwardCheckpoints(record) + coins + PickupManager.CoinCrateAmount();
        CoinFactor = CentralizedOfferManager.CoinFactor;
        DataManager.CoinsInLastLevel = earned * CoinFactor;
        DataManager.Coins += DataManager.CoinsInLastLevel;
        AchievementManager.ReportTiers("money", coins);
        PickupManager.CashCratesIn();

        if (hadNoStars && stars > 0)
            ReportFirstStars();
        TelemetryManager.EventFinished(LevelManager.CurrentLevelName, time, earned, stars);
    }

    private static int StarsFor(int coins, float time)
    {
        return Meets(levelInfo.CoinPar3, levelInfo.TimePar3) ? 3
            : Meets(levelInfo.CoinPar2, levelInfo.TimePar2) ? 2
            : Meets(levelInfo.CoinPar, levelInfo.TimePar) ? 1
            : 0;

        bool Meets(int coinPar, float timePar) => coins >= coinPar && (timePar < 0 || time <= timePar);
    }

    private static void AwardStars(LevelRecord record, int stars)
    {
        var gain = stars - record.BestStars;
        if (gain <= 0)
            return;

        record.BestStars = stars;
        // A long level keeps its best for the first-finish count, but its stars are in no total.
        if (!LevelLineupManager.AwardsStars(levelInfo.LevelName))
            return;

        DataManager.Stars += gain;
        AchievementManager.ReportTiers("stars", gain);
    }

    /// <summary>Each checkpoint of a level pays its bonus once, ever.</summary>
    private static int AwardCheckpoints(LevelRecord record)
    {
        bestCheckpoints = record.BestCheckpoints;
        record.BestCheckpoints = Math.Max(bestCheckpoints, checkpointsReached);
        return DataManager.CheckpointCoinBonus.Take(checkpointsReached).Skip(bestCheckpoints).Sum();
    }

    private static void ReportFirstStars()
    {
        GoogleAchievement.IncrementSinglelayerRace();
        AchievementManager.ReportTiers("finish_unq", 1);
        if (longLevel)
            AchievementManager.ReportTiers("finish_long", 1);
        if (LevelNames.KindOf(levelInfo.LevelName) == LevelButtonType.Bonus)
            AchievementManager.ReportTiers("finish_bonus", 1);
    }
}
