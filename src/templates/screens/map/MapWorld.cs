namespace Drovanite.Templates.Screens;

/// <summary>One band of the map. Places are measured from the middle of its lower edge.</summary>
internal sealed record MapWorld(string NameKey, Vector2 Sign, MapStop[] Stops);

/// <summary>A level's place on the road, and the angle at which the pointer stands clear of its neighbours.</summary>
internal readonly record struct MapStop(string Level, float X, float Y, float PointerAngle);
