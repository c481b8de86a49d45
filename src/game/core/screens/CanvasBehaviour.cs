namespace Drovanite.Game.Core;

/// <summary>The preloaded container: every screen is in the scene from the start, and is only switched on and off.</summary>
public sealed class CanvasBehaviour : ScreenContainer;
