/*
 * Holds the flight and wing animations at speed 0 until Activate starts both together after a
 * random wait of up to 0.2 seconds. Reset rewinds them for the next ride.
 */
namespace Drovanite.Game.Levels;

/// <summary>A bird that sits until its zone is entered, then takes off in a direction of its own.</summary>
public sealed class BirdBehaviour : Component
{
    public BirdGroup group;

    private const float LongestHesitation = 0.2f;
    private const float WidestTurn = 30;

    private AnimationMachine flight = null!;
    private AnimationMachine wings = null!;

    public void Activate() => CallAfter(Chance.Cosmetic.Between(0, LongestHesitation), Animate);

    public void Reset()
    {
        // A take-off that is still waiting would otherwise start the bird after the reset.
        CancelCalls();
        flight.Rewind("Birdy_flight");
        wings.Rewind("Birdy");
        Owner.LocalAngle = 0;
    }

    protected override void OnCreated()
    {
        flight = Owner.Get<AnimationMachine>();
        wings = Owner.Get<AnimationMachine>("Birdy_body");
        flight.Speed = wings.Speed = 0;
    }

    private void Animate()
    {
        flight.Speed = wings.Speed = 1;
        // Picked anew at each take-off, up to 30 degrees to either side.
        Owner.LocalAngle = Chance.Cosmetic.Between(-WidestTurn, WidestTurn);
    }
}
