namespace Drovanite.Game.Ride;

// TODO: only what the player data and the boosts call.
public sealed class BikeControl : Component
{
    public float accelerationBoostCoef { get; set; } = 1;
    public bool useAccelerationStart { get; set; }
    public float bodyVelocityX { get; set; }
}
