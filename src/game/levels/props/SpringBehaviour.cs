namespace Drovanite.Game.Levels;

/// <summary>A pad that throws the bike along its own up direction.</summary>
public sealed class SpringBehaviour : Component, ICollisionListener
{
    public float force = 100;

    private readonly Cooldown cooldown = new();

    public void OnCollisionBegan(Collision hit)
    {
        if (PlayerBike.Owns(hit.Other) && cooldown.TryStart())
            Explode();
    }

    public void Explode() => PlayerBike.Find().Push(Owner.Up * force);
}
