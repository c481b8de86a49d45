namespace Drovanite.Game.Levels;

/// <summary>Splashes at little more than walking pace.</summary>
public sealed class PuddleBehaviour() : ScatteringProp(velocityThreshold: 2);
