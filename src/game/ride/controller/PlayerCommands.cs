/*
 * Carries out the commands that change saved choices and possessions: settings, developer mode,
 * data reset, unlocks, gifts and rating. The methods write to DataManager and then bring sound,
 * picture quality or screens into line where the change shows. Accepting privacy and the paid
 * unlock are also flushed right away.
 */
namespace Drovanite.Game.Ride;

/// <summary>The work of the commands that concern the player's settings and possessions rather than the ride.</summary>
internal static class PlayerCommands
{
    private const int DeveloperCoins = 1_000_000;

    private static readonly (string Boost, int Stock)[] DeveloperBoosts =
    [
        (BoostLineupManager.Ice, 11),
        (BoostLineupManager.Magnet, 12),
        (BoostLineupManager.Invincibility, 13),
        (BoostLineupManager.Fuel, 35),
    ];

    public static void ToggleMusic()
    {
        DataManager.SettingsMusic = !DataManager.SettingsMusic;
        // Only switching off acts at once; switching on merely stores the choice here.
        if (!DataManager.SettingsMusic)
            SoundManager.StopAmbience();
    }

    public static void ToggleSfx()
    {
        DataManager.SettingsSfx = !DataManager.SettingsSfx;
        if (!DataManager.SettingsSfx)
            SoundManager.StopSfx();
    }

    public static void ToggleDetail()
    {
        DataManager.SettingsHD = !DataManager.SettingsHD;
        QualitySettingsManager.UpdateQualityLevel();
    }

    public static void ToggleDevelopmentMode()
    {
        GameManager.developmentMode = !GameManager.developmentMode;
        if (GameManager.developmentMode)
        {
            // Coins are added at every switch-on, so two rounds give 2,000,000, while boost stocks
            // are set to fixed numbers. Switching the mode off takes nothing back.
            DataManager.CoinsWOAchievement += DeveloperCoins;
            foreach (var (boost, stock) in DeveloperBoosts)
                (DataManager.Boosts[boost].Number, DataManager.Boosts[boost].Discovered) = (stock, true);
        }

        UIManager.Reinit();
    }

    public static void ResetPlayerData()
    {
        GameManager.developmentMode = false;
        DataManager.ResetAllPlayerInfo();
        // Has to follow the reset, because sound and quality still match the choices just
        // replaced.
        ApplySettings();
        UIManager.Reinit();
        if (UIManager.IsShown(GameScreenType.Settings))
        {
            // Closing and reopening the settings screen lets it show the new values.
            UIManager.ToggleScreen(GameScreenType.Settings, false);
            UIManager.ToggleScreen(GameScreenType.Settings, true);
        }
    }

    /// <summary>Makes the sound and the detail follow the choices after the player state was replaced.</summary>
    public static void ApplySettings()
    {
        if (DataManager.SettingsMusic)
            SoundManager.ChangeAmbienceForMenu();
        else
            SoundManager.StopAmbience();
        if (!DataManager.SettingsSfx)
            SoundManager.StopSfx();
        QualitySettingsManager.UpdateQualityLevel();
    }

    public static void AcceptPrivacy()
    {
        DataManager.AcceptedPrivacy = true;
        DataManager.Flush();
    }

    public static void UnlockAllTracks()
    {
        // A failed purchase changes nothing: no boost is discovered and the popup stays open.
        if (!PurchaseManager.CoinPurchase(DataManager.PriceUnlockAll))
            return;

        foreach (var (_, boost) in DataManager.Boosts)
            boost.Discovered = true;
        TelemetryManager.EventTracksUnlocking();
        DataManager.PaidLevelUnlock = true;
        DataManager.Flush();
        UIManager.ToggleScreen(GameScreenType.PopupUnlockLevels, false);
        UIManager.SwitchScreen(GameScreenType.Levels);
    }

    /// <summary>A level without a gift unlocks the style that was on offer before.</summary>
    public static void GiveGiftStyleOf(string levelName)
    {
        if (
            DataManager.LevelGifts.TryGetValue(DataManager.GetLevelGiftID(levelName), out var gift)
            && DataManager.Styles.ContainsKey(gift.StyleID)
        )
            DataManager.GiftStyleIndex = gift.StyleID;

        // An index that matches no style ends here, so nothing is unlocked or announced.
        if (!DataManager.Styles.TryGetValue(DataManager.GiftStyleIndex, out var style))
            return;

        style.Locked = false;
        DataManager.ShowGiftStyle = true;
    }

    public static void Rate()
    {
        // The player counts as having rated only if the page opened; otherwise the popup stays.
        if (!OpenPage("StorePage"))
            return;
        DataManager.HasRatedUs = true;
        UIManager.ToggleScreen(GameScreenType.PopupRateUs, false);
    }

    /// <summary>
    /// Trailing slashes of the setting are cut, so the path must bring its own: "page/" and "/help"
    /// give "page/help".
    /// </summary>
    public static bool OpenPage(string setting, string path = "") =>
        Shell.OpenUrl(Settings.Get(setting).TrimEnd('/') + path);
}
