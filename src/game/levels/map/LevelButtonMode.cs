namespace Drovanite.Game.Levels;

/// <summary>What a click on a level's button does.</summary>
public enum LevelButtonMode
{
    play = 0,
    locked = 1,
    lockedWorld = 2,
    lockedShare = 3,
    popupLong = 4,
}
