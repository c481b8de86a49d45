namespace Drovanite.Game.Levels;

/// <summary>The kind of a level on the map.</summary>
public enum LevelButtonType
{
    Regular = 0,
    Bonus = 1,
    Long = 2,
}
