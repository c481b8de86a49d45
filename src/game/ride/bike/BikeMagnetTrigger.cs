namespace Drovanite.Game.Ride;

// TODO: only what the player data and the boosts call.
public sealed class BikeMagnetTrigger : Component
{
    public float defaultRadius { get; set; }
}
