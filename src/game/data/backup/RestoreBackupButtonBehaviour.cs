namespace Drovanite.Game.Data;

/// <summary>Offers a downloaded backup during the first minutes after start, and opens the popup for it once.</summary>
public sealed class RestoreBackupButtonBehaviour : Component
{
    private const double OfferSeconds = 180;

    private SceneObject visual = null!;
    private bool popupShown;

    protected override void OnCreated() => visual = Owner.Child("Visual");

    protected override void OnEnabled()
    {
        visual.Active = false;
        StartRoutine(OfferWhenKnown());
    }

    private IEnumerable<Wait> OfferWhenKnown()
    {
        yield return Wait.Until(() => DataBackupManager.HasCheckedForBackup);

        visual.Active = DataBackupManager.BackupAwailable && Clock.RealTime < OfferSeconds;
        if (!visual.Active || popupShown)
            yield break;

        popupShown = true;
        UIManager.ToggleScreen(GameScreenType.PopupRestoreBackup, true);
    }
}
