namespace Drovanite.Game.Levels;

/// <summary>A mine that goes off at the bike's first touch and throws it away from itself.</summary>
public sealed class BombRadialBehaviour : Explosive, ICollisionListener
{
    public float radius = 10;
    public float force = 100;
    public bool isKinematic;

    private bool exploded;

    private SceneObject Blast => Owner.Child("Blast_animation");

    /// <summary>The share of the force at an offset from the bomb. Each axis falls off by its own distance alone.</summary>
    public static Vector2 Falloff(Vector2 offset, float radius) =>
        new Vector2(Maths.Sign(offset.X), Maths.Sign(offset.Y)) * (Vector2.One - Vector2.Abs(offset) / radius);

    public void OnCollisionBegan(Collision hit)
    {
        if (!exploded && PlayerBike.Owns(hit.Other))
            Explode();
    }

    public override void Explode()
    {
        exploded = true;
        var center = Owner.Position.XY();
        List<Collider> reached = [];
        if (radius > 0)
            Simulation.OverlapCircle(center, radius, reached);
        foreach (var part in reached.Where(part => !part.IsTrigger && PlayerBike.Owns(part)))
            part.Owner.TryGet<Body>()?.AddForce(Falloff(part.Owner.Position.XY() - center, radius) * force);

        RemoveLater();
        SoundManager.Play("Explosion");
    }

    public override void Reset()
    {
        base.Reset();
        exploded = false;
        Blast.TryGet<AnimationMachine>()?.Rewind("Blast");
        ReturnHome(isKinematic);
    }

    protected override void Remove()
    {
        SetPresent(false);

        // With no collider left it would sink through the ground and take the blast along.
        var body = Owner.Get<Body>();
        body.Kinematic = true;
        body.Stop();

        GameManager.ShowChildren(Blast, true);
        Blast.TryGet<AnimationMachine>()?.Run("Blast");
    }
}
