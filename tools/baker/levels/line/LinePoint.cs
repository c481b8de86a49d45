namespace Drovanite.Baker.Levels;

/// <summary>A point of the ride line, how far along the line it is, and the piece beneath it.</summary>
public readonly record struct LinePoint(Vector2 Position, float Speed, float Distance, Piece? Over);
