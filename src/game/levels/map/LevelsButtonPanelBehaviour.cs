namespace Drovanite.Game.Levels;

/// <summary>Marks the map's buttons behind which something waits, and points at the first reward to claim.</summary>
public sealed class LevelsButtonPanelBehaviour : Component
{
    private SceneObject garageBadge => field ??= Owner.Child("GarageButton/NotificationImage");

    // A production can end while the map is on show.
    protected override void OnFrame() => garageBadge.Active = DataManager.ShowGarageButtonNotification;

    protected override void OnEnabled()
    {
        var hasRewards = DataManager.CountUnclaimedAchievements() > 0;
        Owner.Child("AchievementButton/NotificationImage").Active = hasRewards;
        garageBadge.Active = DataManager.ShowGarageButtonNotification;
        Owner.Child("Pointer").Active =
            hasRewards
            && DataManager.FirstClaim
            && LevelPointerBehaviour.WasTried("a___002")
            && !LevelPointerBehaviour.WasTried("a___004");
    }
}
