namespace Drovanite.Game.Ride;

/// <summary>Makes an invincible rider solid, so that he rolls over the ground instead of sinking into it.</summary>
public sealed class RiderGuard : Component
{
    private Collider shield = null!;
    private BikeStateData? stateData;

    protected override void OnCreated() =>
        (shield, stateData) = (Owner.Get<Collider>(), Owner.FindAbove<BikeStateData>());

    protected override void OnPhysicsStep() => shield.Enabled = stateData is { invincible: true };
}
