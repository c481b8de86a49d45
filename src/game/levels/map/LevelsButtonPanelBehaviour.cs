namespace Drovanite.Game.Levels;

/// <summary>Marks the map's buttons behind which something waits, and points at the first reward to claim.</summary>
public sealed class LevelsButtonPanelBehaviour : Component
{
    protected override void OnEnabled()
    {
        var hasRewards = DataManager.CountUnclaimedAchievements() > 0;
        Owner.Child("AchievementButton/NotificationImage").Active = hasRewards;
        Owner.Child("GarageButton/NotificationImage").Active = DataManager.ShowGarageButtonNotification;
        Owner.Child("Pointer").Active =
            hasRewards
            && DataManager.FirstClaim
            && LevelPointerBehaviour.WasTried("a___002")
            && !LevelPointerBehaviour.WasTried("a___004");
    }
}
