/*
 * Shows the best checkpoint count on the panel, which appears only while the level is unlocked,
 * and swaps the locked and unlocked images of both button and pole.
 */
namespace Drovanite.Game.Levels;

/// <summary>The button of a long level, with its best count of checkpoints.</summary>
public sealed class LevelLongButtonBehaviour : MapButton
{
    public override void ShowProgress(LevelRecord record) => SetCheckpoints(record.BestCheckpoints);

    /// <summary>
    /// The total is the number of entries in the coin bonus table, so it follows that table's
    /// length.
    /// </summary>
    public void SetCheckpoints(int count) =>
        Owner.Get<Label>("Panel/Text").Text = $"{count.ToText()}/{DataManager.CheckpointCoinBonus.Length.ToText()}";

    protected override void ShowUnlocked(bool unlocked)
    {
        Owner.Child("Locked").Active = Owner.Child("PoleLocked").Active = !unlocked;
        Owner.Child("Unlocked").Active = Owner.Child("PoleUnlocked").Active = Owner.Child("Panel").Active = unlocked;
    }
}
