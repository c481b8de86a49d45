namespace Drovanite.Game.Ride;

/// <summary>A part of the rider that must touch nothing. The layers decide what can reach it.</summary>
public sealed class BikeDeathTrigger : ContactTrigger, ICollisionListener
{
    public void OnCollisionBegan(Collision hit) => OnTriggerEntered(hit.Other);

    public void OnCollisionEnded(Collision hit) => OnTriggerLeft(hit.Other);

    protected override void OnTouched(string tag) => GameManager.BikeJustDied();
}
