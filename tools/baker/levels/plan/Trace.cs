using SkiaSharp;

namespace Drovanite.Baker.Levels;

/// <summary>A ride of the real bike, with a point for each frame, to draw over a plan.</summary>
public sealed record Trace(IReadOnlyList<(Vector2 Position, float Speed)> Points, SKColor Color, string Ending);
