namespace Drovanite.Game.Data;

/// <summary>Describes the downloaded backup, and restores it on request.</summary>
public sealed class PopupRestoreBackupBehaviour : Component
{
    private Label infoText = null!;

    protected override void OnCreated()
    {
        infoText = Owner.Get<Label>("InfoText");
        Owner.Get<UIButtonSimpleDelegate>("RestoreButton").buttonDelegate = ClickRestore;
    }

    protected override void OnEnabled() =>
        infoText.Text = Lang.Get("UI:PopupRestoreSave:InfoText")
            .Replace("|param1|", DataBackupManager.BackupLevels.ToText())
            .Replace("|param2|", ShortDate(DataBackupManager.BackupTime, Device.Culture));

    // A culture's own calendar may not reach the date: the Persian one begins long after the year 1 of an unknown time.
    private static string ShortDate(DateTime date, CultureInfo culture) =>
        culture.DateTimeFormat.Calendar is var calendar
        && date >= calendar.MinSupportedDateTime
        && date <= calendar.MaxSupportedDateTime
            ? date.ToString("d", culture)
            : date.ToString("d", CultureInfo.InvariantCulture);

    private static void ClickRestore()
    {
        if (!DataBackupManager.Restore())
        {
            Shell.ShowNotice("UI:Notice:RestoreFailed");
            return;
        }

        var stars = DataManager.Stars;
        DataManager.LoadData();
        // The restored choices are heard and seen at once, not from the next launch.
        PlayerCommands.ApplySettings();
        BikeForStarsOfferManager.DiscountStars(DataManager.Stars - stars);
        // Showing the map anew builds it from the restored progress.
        UIManager.ToggleScreen(GameScreenType.Levels, false);
        UIManager.ToggleScreen(GameScreenType.Levels, true);
        TelemetryManager.EventRestoredGamedata(DataBackupManager.BackupLevels);
    }
}
