namespace Drovanite.Baker.Levels;

/// <summary>A jump.</summary>
/// <param name="Pitch">How far nose-up the bike meets the surface if it keeps the angle at which it took off.</param>
public sealed record Flight(LinePoint From, LinePoint To, float Seconds, float Pitch, Piece Onto);
