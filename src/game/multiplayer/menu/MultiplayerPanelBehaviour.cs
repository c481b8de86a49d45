namespace Drovanite.Game.Multiplayer;

/// <summary>The way into multiplayer, locked or open. It also keeps the level in step with the cups.</summary>
public sealed class MultiplayerPanelBehaviour : Component
{
    public required SceneObject _lockedPanel { get; init; }

    public required SceneObject _unlockedPanel { get; init; }

    protected override void OnEnabled()
    {
        _unlockedPanel.Active = Startup.Initialized && DataManager.MultiplayerUnlocked;
        _lockedPanel.Active = !_unlockedPanel.Active;
    }

    protected override void OnFrame()
    {
        if (MultiplayerManager.recalculateMPLevel)
            MultiplayerManager.RecalculateLevel();
    }
}
