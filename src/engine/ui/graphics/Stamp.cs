namespace Drovanite.Engine.UI;

/// <summary>Where and how a graphic is drawn this time.</summary>
/// <param name="Area">Its box, in its object's space.</param>
/// <param name="Tint">What its ancestors multiply its colour by.</param>
/// <param name="Highlight">How much it lights up under the pointer.</param>
internal readonly record struct Stamp(Rect Area, Matrix4x4 ToPixels, Color Tint, float Highlight);
