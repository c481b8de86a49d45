namespace Drovanite.Game.Levels;

/// <summary>A hint that shows only on the first level.</summary>
public sealed class PointerInGameBehaviour : Component
{
    protected override void OnCreated() => Utils.Active(Owner, GameManager.levelInfo.LevelName == "a___001");
}
