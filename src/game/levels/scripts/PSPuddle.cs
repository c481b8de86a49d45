namespace Drovanite.Game.Levels;

/// <summary>Sizes a puddle.</summary>
public sealed class PSPuddle() : ScaleScript("Puddle");
