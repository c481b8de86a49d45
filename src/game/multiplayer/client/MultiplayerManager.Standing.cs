namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    /// <summary>The levels whose popup has been shown in this run.</summary>
    private static readonly HashSet<int> levelupSeen = [];

    public static int NumWins { get; set; }

    public static int NumGames { get; set; }

    public static int MPLevel { get; private set; } = 1;

    /// <summary>The cups as the game server last told them.</summary>
    public static int Cups
    {
        get;
        private set
        {
            field = value;
            recalculateMPLevel = true;
            Preferences.Set("Cups", value);
        }
    }

    /// <summary>Asks the screens to call <see cref="RecalculateLevel"/>.</summary>
    public static bool recalculateMPLevel { get; private set; }

    /// <summary>The multiplayer bike's rating with the temporary boost.</summary>
    public static int PowerRating { get; private set; }

    public static int PermanentPowerRating { get; private set; }

    public static int CoinsPerWin => DataManager.PlayerMultiplayerLevels[MPLevel - 1].CoinsPerWin;

    /// <summary>What reaching the current level pays; 0 when it, or a higher one, has been paid for.</summary>
    public static int CoinsForLevellingUp =>
        IsNewHighestLevel ? DataManager.PlayerMultiplayerLevels[MPLevel - 2].CoinsForLevelUp : 0;

    /// <summary>The level that the cups are worth, which <see cref="MPLevel"/> follows when it is recalculated.</summary>
    public static int LevelOfCups =>
        DataManager.PlayerMultiplayerLevels.LastOrDefault(row => row.Value.Cups <= Cups).Key + 1;

    private static bool IsNewHighestLevel => MPLevel > 1 && DataManager.MaxMultiplayerLevelReached < MPLevel - 1;

    /// <summary>Derives the level from the cups, and celebrates and pays a new one.</summary>
    public static void RecalculateLevel()
    {
        recalculateMPLevel = false;
        if (!Startup.Initialized || !DataManager.MultiplayerUnlocked)
            return;

        var before = MPLevel;
        MPLevel = LevelOfCups;

        // The popup reads what the level pays, so it opens before that is paid.
        var mayInterrupt = UIManager.currentScreenType is not (GameScreenType.Menu or GameScreenType.Garage);
        if (MPLevel > before && mayInterrupt && levelupSeen.Add(MPLevel))
        {
            // A popup still open from a rise before shows that level; opening it afresh draws this one.
            UIManager.ToggleScreen(GameScreenType.PopupMultiplayerLevelUp, false);
            UIManager.ToggleScreen(GameScreenType.PopupMultiplayerLevelUp, true);
        }

        GameManager.GoogleAchievement.LeagueLevel(MPLevel);
        SaveStanding();
        if (IsNewHighestLevel)
        {
            DataManager.Coins += CoinsForLevellingUp;
            DataManager.MaxMultiplayerLevelReached = MPLevel - 1;
        }
    }

    public static void RecalculateMyPowerRating()
    {
        PowerRating = Rate(DataManager.MultiplayerBike.Upgrades);
        PermanentPowerRating = Rate(DataManager.MultiplayerBike.UpgradesPerm);
    }

    /// <summary>Rates an upgrade list from a reply.</summary>
    public static int CalculatePowerRating(int[] levels) =>
        PowerRatingManager.Calculate(levels[0], levels[1], levels[2], levels[3]);

    private static int Rate(IReadOnlyDictionary<UpgradeType, int> levels) =>
        PowerRatingManager.Calculate(
            levels[UpgradeType.Acceleration],
            levels[UpgradeType.AccelerationStart],
            levels[UpgradeType.MaxSpeed],
            levels[UpgradeType.BreakSpeed]
        );

    private static void LoadStanding()
    {
        NumWins = Preferences.GetInt("NumWins");
        NumGames = Preferences.GetInt("NumGames");
        MPLevel = Preferences.GetInt("MPLevel", 1, min: 1, max: DataManager.PlayerMultiplayerLevels.Count);
        Cups = Preferences.GetInt("Cups", max: Reply.MaxCups);
    }

    private static void SaveStanding()
    {
        Preferences.Set("NumWins", NumWins);
        Preferences.Set("NumGames", NumGames);
        Preferences.Set("MPLevel", MPLevel);
        Preferences.Save();
    }
}
