namespace Drovanite.Baker.Levels;

/// <summary>A place that the line does not get past by itself.</summary>
public sealed record Mishap(Vector2 Position, Piece Piece, string What);
