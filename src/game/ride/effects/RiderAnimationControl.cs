/*
 * Copies the bike's state into the rider's animation machine once a frame, then runs a small trick
 * cycle on top of it. The cycle reads the machine's current state name and answers with flags: a
 * start flag from outside the trick states, a hold flag in the loop, and an end flag once the bike
 * lands or leaves the stunt zone. The trick's id lives in BikeStateData, where a ghost's playback
 * writes it too. Without a bike on the parent, the frame update does nothing.
 */
namespace Drovanite.Game.Ride;

/// <summary>Drives the rider's animation from the bike, and picks his tricks in stunt zones.</summary>
public sealed class RiderAnimationControl : Component
{
    private const string TrickStart = "TrickStart";
    private const string TrickLoop = "TrickLoop";
    private const string TrickEnd = "TrickEnd";
    private const string Trick = "Trick";

    private AnimationMachine animator = null!;
    private BikeControl? bikeControl;
    private BikeStateData? stateData;

    /// <summary>The clips of each trick. A stunt id is an index into them.</summary>
    public ClipOverrides[] overrideControllers { get; set; } = [];

    /// <summary>True for the one frame in which a trick begins.</summary>
    public bool trickJustStarted { get; private set; }

    public void Init()
    {
        animator = Owner.Get<AnimationMachine>();
        bikeControl = Owner.Parent?.TryGet<BikeControl>();
        stateData = Owner.Parent?.TryGet<BikeStateData>();
    }

    /// <summary>
    /// Restores the first clip set as well, since a trick leaves its own clips in the machine.
    /// </summary>
    public void Reset()
    {
        SetTrickFlags(start: false, hold: false, end: false);
        if (overrideControllers is [var first, ..])
            animator.Overrides = first;
        animator.Play("GroundBlendTree");
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (bikeControl is null || stateData is null)
            return;

        // A time scale of 0 gives the animator 1, not 0.
        animator.Speed = Clock.Scale > 0 ? Clock.Scale : 1;
        animator.Set("Braking", bikeControl.InputTouchLeft);
        // Braking wins when both sides are held.
        animator.Set("Accelerating", bikeControl.InputTouchRight && !bikeControl.InputTouchLeft);
        animator.Set("LeaningForward", bikeControl.rotateCW);
        animator.Set("LeaningBack", bikeControl.rotateCCW);
        animator.Set("Flying", bikeControl.fly);
        animator.Set("Acceleration", bikeControl.lowPassValueX);
        animator.Set("Finish", stateData.finished);
        if (stateData.finished)
            animator.Set("Stars", stateData.starsEarned);

        UpdateTrick(bikeControl, stateData);
    }

    private void UpdateTrick(BikeControl bike, BikeStateData state)
    {
        trickJustStarted = false;
        var mayPerform = bike.fly && state.stunt;
        if (animator.StateName is not (TrickStart or TrickLoop or TrickEnd))
        {
            animator.Set(TrickEnd, false);
            // The start flag stays set until the loop state clears it, so a trick is not started
            // again while the machine is still on its way into the first trick state.
            if (mayPerform && !animator.Flag(TrickStart))
                TryStartTrick(bike, state);
        }
        else if (!mayPerform)
        {
            SetTrickFlags(start: false, hold: false, end: true);
            // Leaving the zone in mid-air drops the id, so the next trick is drawn anew; a landing
            // leaves the id as it is.
            if (bike.fly)
                state.stuntID = BikeStateData.NoStunt;
        }
        else if (animator.StateName == TrickLoop)
        {
            animator.Set(TrickStart, false);
            animator.Set(Trick, true);
        }
    }

    private void TryStartTrick(BikeControl bike, BikeStateData state)
    {
        // The draw repeats each frame while no id is set, so stuntChance is a chance per frame,
        // not per jump. An id that is already set, as by a ghost's record, skips the draw.
        if (state.stuntID < 0 && Chance.Cosmetic.NextSingle() < bike.stuntChance)
            state.stuntID = Chance.Cosmetic.Next(overrideControllers.Length);

        // A ghost's record may name a trick that this rider does not know.
        if (overrideControllers.ElementAtOrDefault(state.stuntID) is not { } clips)
            return;

        animator.Overrides = clips;
        animator.Set(TrickStart, true);
        trickJustStarted = true;
    }

    private void SetTrickFlags(bool start, bool hold, bool end)
    {
        animator.Set(TrickStart, start);
        animator.Set(Trick, hold);
        animator.Set(TrickEnd, end);
    }
}
