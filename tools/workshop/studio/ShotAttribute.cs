namespace Drovanite.Workshop;

/// <summary>
/// Marks a static method that brings the game into a state worth seeing and calls <see cref="Studio.Snap"/>.
/// The method Styles of the class GarageShots is the shot "Garage.Styles".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;
