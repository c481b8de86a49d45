namespace Drovanite.Game.Levels;

/// <summary>A trigger that reacts to the player's bike, or to its ragdoll, and to nothing else.</summary>
public abstract class ZoneScript : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (PlayerBike.IsOutline(other) && Admits(other))
            OnBikeEntered();
    }

    public void OnTriggerStayed(Collider other)
    {
        if (PlayerBike.IsOutline(other))
            OnBikeStayed();
    }

    public void OnTriggerLeft(Collider other)
    {
        if (PlayerBike.IsOutline(other))
            OnBikeLeft();
    }

    /// <summary>Whether the zone answers this outline entering it, the bike's or its ragdoll's.</summary>
    protected virtual bool Admits(Collider outline) => true;

    protected abstract void OnBikeEntered();

    protected virtual void OnBikeStayed() { }

    protected virtual void OnBikeLeft() { }
}
