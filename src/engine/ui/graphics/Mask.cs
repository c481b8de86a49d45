namespace Drovanite.Engine.UI;

/// <summary>Clips its object's children to its box, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
