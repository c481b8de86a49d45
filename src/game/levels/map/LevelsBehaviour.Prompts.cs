/*
 * Holds the map's popups and the wheel's pointer. OnEnabled asks the questions first; gifts follow
 * from Actualize, and only when it finds a level to point at, and the wheel's pointer is decided
 * last.
 */
namespace Drovanite.Game.Levels;

public sealed partial class LevelsBehaviour
{
    private const string WheelHintLevel = "a___012";
    private const string CoinGiftLevel = "a___015";
    private const string SecondRatingLevel = "a___025";

    /// <summary>
    /// The count of past showings selects the condition: the first needs a player level of at least
    /// 2, the second needs "a___025" as the current level, and from 2 on nothing is asked.
    /// </summary>
    private static bool IsRatingDue =>
        !DataManager.HasRatedUs
        && DataManager.RateUsShowCount switch
        {
            0 => DataManager.PlayerXPLevel > 1,
            1 => LevelManager.CurrentLevelName == SecondRatingLevel,
            _ => false,
        };

    private static void AskQuestions()
    {
        if (!DataManager.AcceptedPrivacy)
            UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, true);
        if (!IsRatingDue)
            return;

        // Counted on showing, whatever the player answers, so each condition leads to one request
        // at most.
        DataManager.RateUsShowCount++;
        UIManager.ToggleScreen(GameScreenType.PopupRateUs, true);
    }

    private static void HandOutGifts()
    {
        var level = GameManager.lastLoadedLevelName;
        if (level == CoinGiftLevel && !DataManager.CoinsGifted)
            UIManager.ToggleScreen(GameScreenType.PopupGiftCoin, true);

        // A level without a gift yields null and fails the pattern, as does a gift already given.
        // Setting the flag afterwards keeps a later visit from giving it again.
        if (DataManager.LevelGifts.GetValueOrDefault(DataManager.GetLevelGiftID(level)) is { Gifted: false } gift)
        {
            GameManager.ExecuteCommand(GameCommand.GiveFreeStyle);
            UIManager.ToggleScreen(GameScreenType.PopupGiftStyle, true);
            gift.Gifted = true;
        }
    }

    private void BindWheelPointer() =>
        Owner.Get<Button>("ButtonScrollView/Content/WheelButtonContainer/WheelButton").Clicked += () =>
            Owner.Child("Pointer").Active = false;

    private void ShowWheelPointer() =>
        Owner.Child("Pointer").Active =
            DataManager.HasTried(WheelHintLevel) && !DataManager.ShowedWoFPointers && SpinManager.CanHazSpin();
}
