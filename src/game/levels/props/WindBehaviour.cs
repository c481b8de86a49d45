namespace Drovanite.Game.Levels;

/// <summary>A silent wind that pushes the bike along its own right direction while anything is inside it.</summary>
public sealed class WindBehaviour : Component, ITriggerListener
{
    public float force = 100;

    private PlayerBike? bike;

    public void OnTriggerEntered(Collider other) => bike = PlayerBike.Find();

    public void OnTriggerStayed(Collider other) => bike?.Push(Owner.Right * force);
}
