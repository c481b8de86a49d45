namespace Drovanite.Engine.Graphics;

/// <summary>The borders of a sprite that keep their size when it is stretched, in drawing pixels.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);
