/*
 * Switches the button's child objects on and off to show its lock state and stars. The children
 * are looked up by name, so those names must match the ones used here.
 */
namespace Drovanite.Game.Levels;

/// <summary>The button of a regular or bonus level, with its stars.</summary>
public sealed class LevelButtonBehaviour : MapButton
{
    private string UnlockedImage =>
        type switch
        {
            LevelButtonType.Bonus => "BUnlocked",
            LevelButtonType.Long => "BLocked",
            _ => "Unlocked",
        };

    public override void ShowProgress(LevelRecord record) => SetStars(record.BestStars, record.Tried);

    public void SetStars(int stars, bool tried)
    {
        if (type == LevelButtonType.Long)
            return;
        // With 2 stars on a tried level, the third shows grey; on an untried level neither version
        // of it shows.
        for (var star = 1; star <= LevelRecord.MaxStars; star++)
        {
            Owner.Child($"Star{star}").Active = stars >= star;
            Owner.Child($"GreyStar{star}").Active = stars < star && tried;
        }
    }

    protected override void ShowUnlocked(bool unlocked)
    {
        Owner.Child("Locked").Active = !unlocked;
        Owner.Child(UnlockedImage).Active = unlocked;
        Owner.Child("Text").Active = unlocked;
    }
}
