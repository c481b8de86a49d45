namespace Drovanite.Game.Data;

/// <summary>The player's progress on one level.</summary>
public sealed class LevelRecord
{
    public const int MaxStars = 3;

    public int BestStars { get; set; }

    /// <summary>In seconds; 0 while the level has never been finished.</summary>
    public float BestTime { get; set; }

    public int BestCoins { get; set; }
    public int BestCheckpoints { get; set; }
    public bool DiamondEggCollected { get; set; }
    public bool BoostIceCrateCollected { get; set; }
    public bool BoostMagnetCrateCollected { get; set; }
    public bool BoostInvincibilityCrateCollected { get; set; }
    public bool BoostFuelCrateCollected { get; set; }
    public bool CoinCrateCollected { get; set; }

    /// <summary>The slow-motion zone has fired since the game was started; not saved.</summary>
    public bool BulletTimeUsed { get; set; }

    public string GhostBikePrefab { get; set; } = "Regular";
    public bool Shared { get; set; }

    /// <summary>The level has been started at least once, which opens the next.</summary>
    public bool Tried { get; set; }

    /// <summary>
    /// A run of the level has been booked: its finish, or on a long level the loss of its last life. Any best shows it,
    /// as older saves may hold the stars or coins of a long level without its time.
    /// </summary>
    public bool Finished => BestTime > 0 || BestStars > 0 || BestCoins > 0;
}
