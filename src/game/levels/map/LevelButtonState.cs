namespace Drovanite.Game.Levels;

/// <summary>How a level's button looks.</summary>
public enum LevelButtonState
{
    Unlocked = 0,
    Locked = 1,
}
