namespace Drovanite.Game.Ride;

/// <summary>
/// The circle that collects pickups. It turns with the bike, as do the boost effects that it carries.
/// </summary>
public sealed class BikeMagnetTrigger : Component, ITriggerListener
{
    public float defaultRadius { get; private set; }

    /// <summary>Undoes the magnet boost.</summary>
    public void Reset()
    {
        if (defaultRadius != 0)
            Owner.TryGet<CircleCollider>()?.Radius = defaultRadius;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == LevelTags.Pickup)
            PickupManager.PickUp(other.Owner);
    }

    protected override void OnCreated() => defaultRadius = Owner.Get<CircleCollider>().Radius;

    protected override void OnLateFrame()
    {
        if (GameManager.player.Exists())
            Owner.Rotation = GameManager.player.Rotation;
    }
}
