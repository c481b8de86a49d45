namespace Drovanite.Game.Levels;

/// <summary>A pane of glass or ice that stays solid for a while after the bike has hit it, and then gives way.</summary>
public sealed class GlassBehaviour : Explosive, ICollisionListener, ITriggerListener
{
    /// <summary>Whether it is seen to break at the hit, or only when it gives way.</summary>
    public bool animateOnCollision = true;

    private const float ShortestSolidLife = 0.05f;

    private bool exploded;

    public GlassBehaviour() => lifeAfterExplosion = 5;

    private AnimationMachine? Parts => Owner.Find("parts")?.TryGet<AnimationMachine>();

    public void OnCollisionBegan(Collision hit)
    {
        if (!exploded && PlayerBike.Owns(hit.Other))
            Explode();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!exploded && PlayerBike.IsOutline(other))
            Explode();
    }

    public override void Explode()
    {
        exploded = true;
        if (animateOnCollision)
            Shatter();
        RemoveLater();
    }

    public override void Reset()
    {
        base.Reset();
        exploded = false;
        Parts?.Rewind("IceShatter");

        // One step against something solid stops the bike dead, so a pane that gives way at once only senses it.
        var isBrittle = lifeAfterExplosion is > 0 and < ShortestSolidLife;
        Owner.Layer = isBrittle ? Layers.Zone : Layers.Default;
        Owner.TryGet<Collider>()?.IsTrigger = isBrittle;
    }

    protected override void Remove()
    {
        if (!animateOnCollision)
            Shatter();
        SetPresent(false);
    }

    private void Shatter()
    {
        Parts?.Speed = 1;
        SoundManager.Play("GlassBreaking");
    }
}
