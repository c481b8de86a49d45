namespace Drovanite.Game.Levels;

/// <summary>A pane of glass or ice that stays solid for a while after the bike has hit it, and then gives way.</summary>
public sealed class GlassBehaviour : Explosive, ICollisionListener
{
    /// <summary>Whether it is seen to break at the hit, or only when it gives way.</summary>
    public bool animateOnCollision = true;

    private bool exploded;

    public GlassBehaviour() => lifeAfterExplosion = 5;

    private AnimationMachine? Parts => Owner.Find("parts")?.TryGet<AnimationMachine>();

    public void OnCollisionBegan(Collision hit)
    {
        if (!exploded && PlayerBike.Owns(hit.Other))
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
