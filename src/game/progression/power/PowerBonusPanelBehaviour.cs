/*
 * Compares the boost's state and its gain with the stored ones each frame, and redraws through
 * Refresh only when either differs. The countdown is the exception: its text is written every
 * frame while the panel is visible.
 */
namespace Drovanite.Game.Progression;

/// <summary>Shows what the temporary power boost adds, and for how much longer. Unseen while none runs.</summary>
public sealed class PowerBonusPanelBehaviour : Component
{
    private bool visible = true;
    private bool boosted;
    private int displayedPower;

    /// <summary>Whether the word for power goes before the gain.</summary>
    public bool addPowerLabel { get; set; }

    private static int Gain => MultiplayerManager.PowerRating - MultiplayerManager.PermanentPowerRating;

    private Countdown timeText => field ??= new(Owner.Get<Label>("TimerText"));

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        if (boosted != DataManager.PowerBoostEnabled || displayedPower != Gain)
            Refresh();
        if (visible)
            timeText.Show(DataManager.PowerBoostTimeLeft);
    }

    private void Refresh()
    {
        // Both ratings have to be fresh before the gain is read, or the stored gain would be that
        // of the old upgrades.
        RankPanelBehaviour.UpdateRating();
        (boosted, displayedPower) = (DataManager.PowerBoostEnabled, Gain);
        // At a permanent rating of 500 the panel stays hidden even while the boost runs.
        visible = boosted && MultiplayerManager.PermanentPowerRating < PowerRatingManager.MaxRating;
        Utils.ShowChildrenGraphics(Owner, visible);
        if (!visible)
            return;

        var label = addPowerLabel ? Lang.Get("UI:Garage:Power") + " " : "";
        Owner.Get<Label>("Text").Text = $"{label}+{displayedPower.ToText()}";
    }
}
