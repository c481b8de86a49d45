namespace Drovanite.Game.Levels;

/// <summary>Marks the root of a level for an editor to save. In the game it does nothing.</summary>
public sealed class LevelAutosaver : Component;
