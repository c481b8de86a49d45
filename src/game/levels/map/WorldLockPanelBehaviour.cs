namespace Drovanite.Game.Levels;

/// <summary>
/// The lock at the start of a world. Only the unlock chain bars the way, so a world that the level data knows shows none.
/// </summary>
public sealed class WorldLockPanelBehaviour : Component, IClickHandler
{
    /// <summary>The world's first level.</summary>
    public required string levelName { get; init; }

    public void OnPointerClick(PointerEvent pointer) => GameManager.SelectedLevelName = levelName;

    protected override void OnEnabled()
    {
        if (LevelDataContainer.Load().Lists(levelName))
            Utils.ShowChildrenGraphics(Owner, false);

        // The map is enabled before its children, so the buttons are up to date by now.
        Owner.Get<Button>().Enabled = Owner.Parent?.Get<MapButton>(levelName).state == LevelButtonState.Locked;
    }
}
