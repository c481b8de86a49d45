namespace Drovanite.Game.Levels;

/// <summary>What the buttons of all kinds of level have in common.</summary>
public abstract class MapButton : Component
{
    public required string levelName { get; init; }

    /// <summary>The angle at which the player's pointer stands on this button.</summary>
    public float flagAngle { get; init; }

    public LevelButtonType type => LevelNames.KindOf(levelName);

    public LevelButtonState state { get; private set; } = LevelButtonState.Locked;

    public UIButtonLevelCommand Command => Owner.Get<UIButtonLevelCommand>();

    public void SetState(LevelButtonState value)
    {
        state = value;
        ShowUnlocked(value == LevelButtonState.Unlocked);
    }

    public abstract void ShowProgress(LevelRecord record);

    protected abstract void ShowUnlocked(bool unlocked);
}
