namespace Drovanite.Game.Ride;

/// <summary>Keeps a trigger that is not part of the bike's body at the player's position.</summary>
public sealed class BikeFreezeTrigger : Component
{
    protected override void OnLateFrame()
    {
        if (GameManager.player.Exists())
            Owner.Position = GameManager.player.Position;
    }
}
