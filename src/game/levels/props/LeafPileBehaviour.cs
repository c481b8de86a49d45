namespace Drovanite.Game.Levels;

/// <summary>Flies up only when the bike has some speed.</summary>
public sealed class LeafPileBehaviour() : ScatteringProp(velocityThreshold: 10);
