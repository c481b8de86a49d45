namespace Drovanite.Engine.UI;

/// <summary>What the pointer did, in window pixels.</summary>
/// <param name="Delta">How far it moved since the last frame; for the wheel, the notches in y.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
