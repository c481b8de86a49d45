namespace Drovanite.Game.Data;

public static partial class DataManager
{
    private const int DebugTopUpBelow = 500;
    private const int DebugTopUp = 5_000_000;

    /// <summary>The folder that holds all the game's own files.</summary>
    public static string PersistentDataPath => App.DataFolder;

    public static void Init()
    {
        new CacheMigrationHandler(AppContext.BaseDirectory, PersistentDataPath).Start();
        LoadData();
        SetupTemporaryBoostExpirationCheck();
    }

    /// <summary>Builds the tables anew and lays the save file over them.</summary>
    public static void LoadData()
    {
        SetDefaults();
        LoadJSON();
        if (App.IsDebug && Coins < DebugTopUpBelow)
        {
            CoinsWOAchievement += DebugTopUp;
            Utils.Log("here, have some free money | DEV only");
        }
        FinishLoading();
    }

    /// <summary>Wipes progress and preferences. Hints already seen and the privacy consent stay.</summary>
    public static void ResetAllPlayerInfo()
    {
        Utils.Log("ResetAllPlayerInfo");
        SetDefaults();
        // The race counts are kept with the preferences, not in the save, so only a wipe of those clears them.
        MultiplayerManager.NumWins = MultiplayerManager.NumGames = 0;
        Preferences.DeleteAll();
        Flush();
        FinishLoading();
    }

    private static void SetDefaults()
    {
        Stars = CoinsWOAchievement = PlayerXP = PlayerXPLevel = SPRaceCount = MPRaceCount = 0;
        PaidLevelUnlock = SettingsSPGhost = SettingsAccelerometer = NextDayPrizePaid = false;
        SettingsMusic = SettingsSfx = SettingsHD = true;
        Country = InviteBonusPaidMark = SpinPaidDraw = "";

        Upgrades = UpgradeLineupManager.DefineUpgrades();
        Styles = StyleLineupManager.DefineStyles();
        Presets = PresetLineupManager.DefinePresets();
        Levels = LevelLineupManager.DefineLevels();
        Achievements = AchievementLineupManager.DefineAchievements();
        // A bike record takes its colours from the styles.
        Bikes = BikeLineupManager.DefineBikes();
        PlayerXPLevels = PlayerXPLevelLineupManager.DefinePlayerXPLevels();
        PlayerMultiplayerLevels = PlayerMultiplayerLevelLineupManager.DefinePlayerMultiplayerLevels();
        Boosts = BoostLineupManager.DefineBoosts();
        LevelGifts = LevelGiftLineupManager.DefineLevelGifts();
    }

    private static void FinishLoading()
    {
        if (PowerBoostEnabled)
            RecalulateTemporaryPowerBoost();
        BoostManager.UpdateTimeSpans();
    }
}
