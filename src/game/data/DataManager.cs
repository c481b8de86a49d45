namespace Drovanite.Game.Data;

/// <summary>The player's state for the life of the application. Every part of the game reads and writes it directly.</summary>
public static partial class DataManager
{
    public const string SingleplayerPlayerBikeRecordName = "Regular";
    public const string MultiplayerPlayerBikeRecordName = "MPRegular";
    public const string SingleplayerGhostBikeRecordName = "SPGhost";

    private const string MultiplayerGateLevel = "a___005";
    private const int FullPriceUnlockAll = 50_000;
    private const int LevelsPerDiscount = 10;

    /// <summary>The coin bonus on a long level, by checkpoints reached.</summary>
    public static readonly int[] CheckpointCoinBonus = [50, 100, 150, 200, 250, 500, 750, 1000, 1500, 2000];

    public static OrderedList<string, LevelRecord> Levels { get; private set; } = [];
    public static OrderedList<string, AchievementRecord> Achievements { get; private set; } = [];
    public static OrderedList<string, BikeRecord> Bikes { get; private set; } = [];
    public static OrderedList<int, PlayerXPLevelRecord> PlayerXPLevels { get; private set; } = [];
    public static OrderedList<int, PlayerMultiplayerLevelRecord> PlayerMultiplayerLevels { get; private set; } = [];
    public static OrderedList<string, BoostRecord> Boosts { get; private set; } = [];
    public static OrderedList<int, PresetRecord> Presets { get; private set; } = [];
    public static OrderedList<UpgradeType, UpgradeRecord> Upgrades { get; private set; } = [];
    public static OrderedList<int, StyleRecord> Styles { get; private set; } = [];
    public static OrderedList<int, LevelGiftRecord> LevelGifts { get; private set; } = [];

    public static BikeRecord PlayerBike => Bikes[SingleplayerPlayerBikeRecordName];

    public static BikeRecord MultiplayerBike => Bikes[MultiplayerPlayerBikeRecordName];

    /// <summary>The coin balance. Writing it also unlocks the games-services achievements that it reaches.</summary>
    public static int Coins
    {
        get => CoinsWOAchievement;
        set
        {
            CoinsWOAchievement = value;
            GameManager.GoogleAchievement.CoinsEarched();
        }
    }

    /// <summary>
    /// The same balance, for writes that the player did not earn. It holds no more than the save keeps, so that what
    /// is shown is what the next start finds.
    /// </summary>
    public static int CoinsWOAchievement
    {
        get;
        set => field = Math.Clamp(value, 0, SaveField.MaxCount);
    }

    public static int CoinsInLastLevel { get; set; }
    public static int Stars { get; set; }

    /// <summary>The stars that the level list offers.</summary>
    public static int StarsTotal { get; internal set; }

    public static int PlayerXP { get; internal set; }
    public static int PlayerXPLevel { get; internal set; }

    /// <summary>The highest multiplayer level whose reward has been paid.</summary>
    public static int MaxMultiplayerLevelReached { get; set; }

    public static int SPRaceCount { get; set; }
    public static int MPRaceCount { get; set; }
    public static bool PaidLevelUnlock { get; set; }
    public static string Country { get; set; } = "";

    public static bool MultiplayerUnlocked =>
        (Levels.TryGetValue(MultiplayerGateLevel, out var gate) && gate.Tried)
        || PaidLevelUnlock
        || GameManager.developmentMode;

    /// <summary>The price of opening every level, which falls with each ten levels finished.</summary>
    public static int PriceUnlockAll
    {
        get
        {
            if (LevelLineupManager.regularLevelCount == 0)
                return FullPriceUnlockAll;

            var finished = LevelLineupManager.CountCompletedRegularLevels(Levels);
            float discounted = finished / LevelsPerDiscount * LevelsPerDiscount;
            return (int)MathF.Round((1 - discounted / LevelLineupManager.regularLevelCount) * FullPriceUnlockAll);
        }
    }

    /// <summary>The number of levels finished, and on request of those that were merely tried as well.</summary>
    public static int GetNumSP(bool includeSkippedOnes) =>
        Levels.Values.Count(level => level.Finished || (includeSkippedOnes && level.Tried));

    /// <summary>Adds XP and rises by one level at most. True when a level was reached.</summary>
    public static bool IncrementPlayerXP(int amount)
    {
        PlayerXP += amount;
        if (!PlayerXPLevels.TryGetValue(PlayerXPLevel + 1, out var next) || PlayerXP < next.XP)
            return false;

        PlayerXPLevel++;
        return true;
    }

    public static int CountUnclaimedAchievements() => AchievementLineupManager.CountUnclaimedAchievements(Achievements);

    public static bool HasTried(string levelName) => Levels.GetValueOrDefault(levelName) is { Tried: true };

    public static int GetLevelGiftID(string levelName) => LevelGiftLineupManager.GetLevelGiftID(levelName, LevelGifts);
}
