/*
 * Binds each plain value of the save to the state that it comes from, mostly DataManager, by one
 * function that gets and one that sets. SaveWriter calls Write on each entry and SaveReader calls
 * Read, so both walk the same two arrays and an entry added here is both saved and loaded. OfRoot
 * belongs to the top of the document and OfInfo to its "info" object, where the tables lie as
 * well. A name must therefore not repeat a table's name such as "levels", or the field would
 * replace that table when the save is written.
 */
using static Drovanite.Game.Data.DataManager;
using static Drovanite.Game.Data.SaveField;

namespace Drovanite.Game.Data;

/// <summary>The scalar members of the save file, in the order in which they are written.</summary>
internal static class SaveFields
{
    /// <summary>
    /// These lie beside "info", so the name "info" itself must not be used here, as it would
    /// overwrite the whole block in the written text.
    /// </summary>
    public static readonly SaveField[] OfRoot =
    [
        Count("SPRaceCount", () => SPRaceCount, v => SPRaceCount = v),
        Count("MPRaceCount", () => MPRaceCount, v => MPRaceCount = v),
    ];

    /// <summary>
    /// The quoted name is the key in the file and may differ from the property: "Coins" holds
    /// CoinsWOAchievement. Count brings a value into 0 to 999,999,999, and PlayerXPLevel is also
    /// capped at the last key of PlayerXPLevels, which must be filled first; with ten levels a
    /// saved 12 becomes 9. The entries with whenMissing: true read as true when a save lacks them,
    /// and AcceptedPrivacy then keeps its present value.
    /// </summary>
    public static readonly SaveField[] OfInfo =
    [
        Count("Stars", () => Stars, v => Stars = v),
        Count("Coins", () => CoinsWOAchievement, v => CoinsWOAchievement = v),
        Count("PlayerXP", () => PlayerXP, v => PlayerXP = v),
        Count("PlayerXPLevel", () => PlayerXPLevel, v => PlayerXPLevel = Math.Min(v, PlayerXPLevels.Count - 1)),
        Word("PaidLevelUnlock", () => PaidLevelUnlock, v => PaidLevelUnlock = v),
        // The ghost is off again at every start.
        Bit("SettingsSPGhost", () => SettingsSPGhost, _ => { }),
        Bit("SettingsMusic", () => SettingsMusic, v => SettingsMusic = v),
        Bit("SettingsSfx", () => SettingsSfx, v => SettingsSfx = v),
        Bit("SettingsHD", () => SettingsHD, v => SettingsHD = v),
        Bit("SettingsAccelerometer", () => SettingsAccelerometer, v => SettingsAccelerometer = v),
        Word("FirstProduce", () => FirstProduce, v => FirstProduce = v),
        Word("FirstUpgrade", () => FirstUpgrade, v => FirstUpgrade = v),
        Word("FirstFinishNow", () => FirstFinishNow, v => FirstFinishNow = v),
        Word("FirstStyle", () => FirstStyle, v => FirstStyle = v),
        Word("FirstLong", () => FirstLong, v => FirstLong = v, whenMissing: true),
        Word("FirstClaim", () => FirstClaim, v => FirstClaim = v, whenMissing: true),
        Word("FirstFriends", () => FirstFriends, v => FirstFriends = v, whenMissing: true),
        Word("MPUnlockedPopupShowed", () => MultiplayerUnlockedPopupShowed, v => MultiplayerUnlockedPopupShowed = v),
        Word("MPUnlockedPopupShowed2", () => MultiplayerUnlockedPopupShowed2, v => MultiplayerUnlockedPopupShowed2 = v),
        Word("MPUnlockedPopupShowed3", () => MultiplayerUnlockedPopupShowed3, v => MultiplayerUnlockedPopupShowed3 = v),
        Word("MPUnlockedPopupShowed4", () => MultiplayerUnlockedPopupShowed4, v => MultiplayerUnlockedPopupShowed4 = v),
        Word("CoinsGifted", () => CoinsGifted, v => CoinsGifted = v),
        Word("FreeCoinsReceived", () => FreeCoinsReceived, v => FreeCoinsReceived = v),
        Word("MultiplayerFreeCoinsReceived", () => MultiplayerFreeCoinsReceived, v => MultiplayerFreeCoinsReceived = v),
        Word("FirstBonusLevelClicked", () => FirstBonusLevelClicked, v => FirstBonusLevelClicked = v),
        Word("ShowedMultiplayerFreeCoins", () => ShowedMultiplayerFreeCoins, v => ShowedMultiplayerFreeCoins = v),
        Word("ShowedWoFPointers", () => ShowedWoFPointers, v => ShowedWoFPointers = v),
        Word("DiscoveredInviteFriends", () => DiscoveredInviteFriends, v => DiscoveredInviteFriends = v),
        Word("HasRatedUs", () => HasRatedUs, v => HasRatedUs = v),
        Count("RateUsShowCount", () => RateUsShowCount, v => RateUsShowCount = v),
        Count("MaxMultiplayerLevelReached", () => MaxMultiplayerLevelReached, v => MaxMultiplayerLevelReached = v),
        Count(
            "MPFriendsPopupShowCount",
            () => MultiplayerFriendsPopupShowCount,
            v => MultiplayerFriendsPopupShowCount = v
        ),
        Count("GarageShowCount", () => GarageShowCount, v => GarageShowCount = v),
        Count("FacebookShareCount", () => ShareManager.FacebookShareCount, v => ShareManager.FacebookShareCount = v),
        new("AcceptedPrivacy", () => AcceptedPrivacy, v => AcceptedPrivacy = v.AsBool(AcceptedPrivacy)),
        new("country", () => Country, v => Country = v.AsText()),
        new("InviteBonusPaidMark", () => InviteBonusPaidMark, v => InviteBonusPaidMark = v.AsText()),
        Word("NextDayPrizePaid", () => NextDayPrizePaid, v => NextDayPrizePaid = v),
        new("SpinPaidDraw", () => SpinPaidDraw, v => SpinPaidDraw = v.AsText()),
    ];
}
