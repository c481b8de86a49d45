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

        // The map decides on its privacy popup as it is shown, which may be later in this frame.
        yield return Wait.Frame;
        yield return Wait.Until(() => !UIManager.IsShown(GameScreenType.PopupPrivacyPolicy));

        popupShown = true;
        UIManager.ToggleScreen(GameScreenType.PopupRestoreBackup, true);
    }
}
