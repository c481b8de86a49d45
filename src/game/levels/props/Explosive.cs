namespace Drovanite.Game.Levels;

/// <summary>A prop that goes off and is taken out of the way some time later.</summary>
public abstract class Explosive : Component
{
    /// <summary>Seconds from the explosion to the removal; at 0 it is never removed.</summary>
    public float lifeAfterExplosion;

    public abstract void Explode();

    public virtual void Reset()
    {
        CancelCalls();
        SetPresent(true);
    }

    protected abstract void Remove();

    protected void RemoveLater(float lifeFactor = 1)
    {
        if (lifeAfterExplosion > 0)
            CallAfter(lifeAfterExplosion * lifeFactor, Remove);
    }

    protected void SetPresent(bool present)
    {
        Owner.TryGet<Collider>()?.Enabled = present;
        Owner.TryGet<Renderer>()?.Enabled = present;
    }

    /// <summary>Stops a prop that has a body of its own and puts it back where the level placed it.</summary>
    protected void ReturnHome(bool kinematic)
    {
        var body = Owner.Get<Body>();
        body.Kinematic = kinematic;
        body.Stop();
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
    }
}
