namespace Drovanite.Baker.Levels;

/// <summary>A point of an outline, with the piece it belongs to and whether grass may grow there.</summary>
public readonly record struct GroundPoint(Vector2 Position, Piece Piece, bool Bare = false);
