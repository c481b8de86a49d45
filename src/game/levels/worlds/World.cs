namespace Drovanite.Game.Levels;

/// <summary>The looks that a level can have, in the order of the map.</summary>
public enum World
{
    Mountain,
    Jungle,
    Desert,
    Arctic,
    Dusk,
    Storm,
    Moon,
    Mars,
}
