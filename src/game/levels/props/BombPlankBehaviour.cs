/*
 * Explodes at the bike's touch, pushing bike and plank alike, and lets the base class call Remove
 * once the life is over. Reset and Remove both bring the body home and differ in whether the plank
 * and its parts are shown.
 */
namespace Drovanite.Game.Levels;

/// <summary>A plank that throws the bike once, flies to pieces and sets off the decorative bombs of its group.</summary>
public sealed class BombPlankBehaviour : Explosive, ICollisionListener
{
    public float force = 100;
    public BombGroup group;

    private readonly Cooldown cooldown = new();

    /// <summary>
    /// The base class's 0 would mean that the plank is never removed.
    /// </summary>
    public BombPlankBehaviour() => lifeAfterExplosion = 1;

    private SceneObject Parts => Owner.Child("parts");

    public void OnCollisionBegan(Collision hit)
    {
        // The owner is checked first, so a touch by something else does not start the cooldown.
        if (PlayerBike.Owns(hit.Other) && cooldown.TryStart())
            Explode();
    }

    public override void Explode()
    {
        var push = Owner.Up * force;
        PlayerBike.Find().Push(push);
        foreach (var bomb in Scene.FindAll<BombFakeBehaviour>().Where(bomb => bomb.group == group))
            bomb.Explode();

        var body = Owner.Get<Body>();
        // A kinematic body ignores forces, so it is freed before the push.
        body.Kinematic = false;
        Owner.TryGet<Collider>()?.Enabled = false;
        body.AddForce(push);
        Parts.TryGet<AnimationMachine>()?.Speed = 1;
        RemoveLater();
        SoundManager.Play("Explosion");
    }

    public override void Reset()
    {
        base.Reset();
        ReturnHome(kinematic: true);
        GameManager.ShowChildren(Parts, true);
        Parts.TryGet<AnimationMachine>()?.Rewind("PlankShatter");
    }

    protected override void Remove()
    {
        SetPresent(false);
        // Made kinematic again, as without its collider it would go on falling.
        ReturnHome(kinematic: true);
        GameManager.ShowChildren(Parts, false);
    }
}
