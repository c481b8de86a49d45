namespace Drovanite.Game.Core;

/// <summary>A placeholder that does nothing.</summary>
public sealed class Nuttn : Component;
