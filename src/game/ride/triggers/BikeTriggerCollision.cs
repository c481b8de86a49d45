namespace Drovanite.Game.Ride;

/// <summary>
/// A sensor a little larger than its wheel, which tells whether the wheel is on the ground or in water.
/// </summary>
public sealed class BikeTriggerCollision : Component, ITriggerListener
{
    [Transient]
    private readonly List<Collider> touched = [];

    public bool colliding => touched.Count > 0;

    public bool IsInWater => touched.Exists(static other => other.Owner.Tag == LevelTags.WaterZone);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Body?.Owner.Tag is not (BikeParts.PlayerTag or BikeParts.PartTag))
            touched.Add(other);
    }

    public void OnTriggerLeft(Collider other) => touched.Remove(other);
}
