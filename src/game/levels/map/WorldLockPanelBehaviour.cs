namespace Drovanite.Game.Levels;

/// <summary>The sign at the start of a world. Until the world is reached it wears a lock, and a click selects it.</summary>
public sealed class WorldLockPanelBehaviour : Component, IClickHandler
{
    /// <summary>The world's first level.</summary>
    public required string levelName { get; init; }

    public void OnPointerClick(PointerEvent pointer) => GameManager.SelectedLevelName = levelName;

    // The map is enabled before its children, so the buttons are up to date by now.
    protected override void OnEnabled()
    {
        var isLocked = Owner.Parent?.Get<MapButton>(levelName).state == LevelButtonState.Locked;
        Owner.Get<Button>().Enabled = Owner.Child("Image").Active = isLocked;
    }
}
