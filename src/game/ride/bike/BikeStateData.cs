namespace Drovanite.Game.Ride;

// TODO: only what the player data and the boosts call.
public sealed class BikeStateData : Component
{
    public bool invincible { get; set; }
}
