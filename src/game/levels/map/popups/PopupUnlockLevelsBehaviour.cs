/*
 * Compares the stars that the selected level needs with the player's own at each enabling, so the
 * selected name must be set beforehand.
 */
namespace Drovanite.Game.Levels;

/// <summary>Explains a locked level or world, and offers to open every level for coins.</summary>
public sealed class PopupUnlockLevelsBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        // With 30 needed and 24 owned this is 6 and GetStars shows; from 30 owned it is zero or
        // less and PlayMore shows.
        var missing = LevelDataContainer.Load().StarsToUnlock(GameManager.SelectedLevelName) - DataManager.Stars;
        Owner.Child("PlayMore").Active = missing <= 0;
        Owner.Child("GetStars").Active = missing > 0;
        Owner.Get<Label>("GetStars/NumText").Text = missing.ToText();
        Owner.Get<Label>("UpgradeButton/CoinText").Text = DataManager.PriceUnlockAll.ToText();
        Owner.Get<Button>("UpgradeButton").Interactable = DataManager.Coins >= DataManager.PriceUnlockAll;
    }
}
