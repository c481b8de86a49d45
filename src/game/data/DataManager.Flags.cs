namespace Drovanite.Game.Data;

public static partial class DataManager
{
    public static bool SettingsSPGhost { get; set; }
    public static bool SettingsMusic { get; set; } = true;
    public static bool SettingsSfx { get; set; } = true;
    public static bool SettingsHD { get; set; } = true;
    public static bool SettingsAccelerometer { get; set; }
    public static bool AcceptedPrivacy { get; set; }

    // Each of these is true while its one-off hint is still due.
    public static bool FirstProduce { get; set; } = true;
    public static bool FirstUpgrade { get; set; } = true;
    public static bool FirstFinishNow { get; set; } = true;
    public static bool FirstStyle { get; set; }
    public static bool FirstLong { get; set; } = true;
    public static bool FirstClaim { get; set; } = true;
    public static bool FirstFriends { get; set; } = true;

    public static bool CoinsGifted { get; set; }

    public static bool FreeCoinsReceived { get; set; }
    public static bool MultiplayerFreeCoinsReceived { get; set; }
    public static bool ShowedMultiplayerFreeCoins { get; set; }
    public static bool ShowedWoFPointers { get; set; }
    public static bool DiscoveredInviteFriends { get; set; }
    public static bool FirstBonusLevelClicked { get; set; }
    public static bool MultiplayerUnlockedPopupShowed { get; set; }
    public static bool MultiplayerUnlockedPopupShowed2 { get; set; }
    public static bool MultiplayerUnlockedPopupShowed3 { get; set; }
    public static bool MultiplayerUnlockedPopupShowed4 { get; set; }
    public static bool HasRatedUs { get; set; }
    public static int RateUsShowCount { get; set; }
    public static int MultiplayerFriendsPopupShowCount { get; set; }
    public static int GarageShowCount { get; set; }

    /// <summary>The style most recently given away, which the garage selects once while <see cref="ShowGiftStyle"/> is set.</summary>
    public static int GiftStyleIndex { get; set; } = StyleLineupManager.Tourist;

    public static bool ShowGiftStyle { get; set; }
    public static bool ShowGarageButtonNotification { get; set; }
    public static bool WatchedAdToGetAnExtraReplay { get; set; }

    // Each prize's mark of payment lives in the save beside the coins that it paid, which are written in one go, so
    // that a run that dies before its preferences are written is not paid the prize again at the next start.

    /// <summary>The mark of the invite-bonus request last paid.</summary>
    public static string InviteBonusPaidMark { get; set; } = "";

    public static bool NextDayPrizePaid { get; set; }

    /// <summary>The wheel's draw last paid.</summary>
    public static string SpinPaidDraw { get; set; } = "";
}
