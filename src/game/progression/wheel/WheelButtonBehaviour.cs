/*
 * Actualize sets the whole look, and runs on enabling, on a click, after the slide-in, after a
 * prize is paid and when the countdown ends. It stops the running routines first, so repeated
 * calls don't leave several countdowns writing to the same label.
 */
namespace Drovanite.Game.Progression;

/// <summary>The button that opens the wheel. It glows while a spin is due and counts down to the next otherwise.</summary>
public sealed class WheelButtonBehaviour : HideableButton
{
    private bool arrived;

    public void Actualize()
    {
        StopAllRoutines();
        if (!visible)
            return;

        var due = SpinManager.CanHazSpin();
        foreach (var part in (string[])["WinImage", "WinText", "GlowImage"])
            Owner.Get<Graphic>(part).Enabled = due;
        foreach (var part in (string[])["WaitImage", "WaitText"])
            Owner.Get<Graphic>(part).Enabled = !due;
        // The pulse waits for the slide-in to finish, and arrived is cleared at each enabling so
        // that it waits again.
        Owner.Get<PulseAndRepeatBehaviour>("GlowImage").Enabled = due && arrived;
        if (!due)
            StartRoutine(UpdateWaitTimer());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.Get<SlideInBehaviour>().onTweenComplete = OnSlideTweenComplete;
    }

    protected override void OnEnabled()
    {
        arrived = false;
        if (!SpinManager.initialized)
            return;

        SetVisibility(SpinManager.IsIntroduced);
        Actualize();
        SpinManager.onReward += Actualize;
    }

    /// <summary>
    /// The event is static and outlives the button, so each subscription has to be taken back here.
    /// </summary>
    protected override void OnDisabled() => SpinManager.onReward -= Actualize;

    protected override void OnClick() => Actualize();

    private void OnSlideTweenComplete()
    {
        arrived = true;
        Actualize();
    }

    private IEnumerable<Wait> UpdateWaitTimer() =>
        SpinManager.CountDownToSpin(Owner.Get<Label>("WaitText"), whenDue: Actualize);
}
