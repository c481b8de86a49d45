namespace Drovanite.Game.Ride;

/// <summary>Holds the place of the live input or the playback in a bike template.</summary>
public sealed class BikeInput : Component;
