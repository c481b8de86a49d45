namespace Drovanite.Game.Ride;

/// <summary>A trigger on the bike or its rider that remembers what it is touching.</summary>
public abstract class ContactTrigger : Component, ITriggerListener
{
    [field: Transient]
    public string collTag { get; private set; } = "";

    public void Reset() => collTag = "";

    public void OnTriggerEntered(Collider other)
    {
        collTag = other.Owner.Tag;
        OnTouched(collTag);
    }

    public void OnTriggerLeft(Collider other)
    {
        Reset();
        OnReleased(other.Owner.Tag);
    }

    protected abstract void OnTouched(string tag);

    protected virtual void OnReleased(string tag) { }
}
