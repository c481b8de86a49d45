namespace Drovanite.Game.Levels;

/// <summary>Marks the map's buttons behind which something waits, and points at the first reward to claim.</summary>
public sealed class LevelsButtonPanelBehaviour : Component
{
    private SceneObject garageBadge => field ??= Owner.Child("GarageButton/NotificationImage");

    private SceneObject achievementBadge => field ??= Owner.Child("AchievementButton/NotificationImage");

    // A production can end while the map is on show, and with it the achievement for producing a boost.
    protected override void OnFrame() => MarkButtons();

    protected override void OnEnabled() =>
        Owner.Child("Pointer").Active =
            MarkButtons()
            && DataManager.FirstClaim
            && LevelPointerBehaviour.WasTried("a___002")
            && !LevelPointerBehaviour.WasTried("a___004");

    /// <summary>True when a reward waits to be claimed.</summary>
    private bool MarkButtons()
    {
        garageBadge.Active = DataManager.ShowGarageButtonNotification;
        return achievementBadge.Active = DataManager.CountUnclaimedAchievements() > 0;
    }
}
