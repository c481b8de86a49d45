/*
 * Moves through the states Countdown, Ready, Spinning and Claim, with Show setting every part of
 * the screen for the state it is given. Pressing stop draws the prize and hands it to the physical
 * wheel, whose completion event opens the claim panel. Claiming pays and returns to the countdown,
 * which leads to Ready again once a spin is due. Disabling the popup also pays, so a drawn prize
 * isn't lost by leaving early.
 */
namespace Drovanite.Game.Progression;

/// <summary>The wheel's popup: it counts down, lets the player stop the wheel, and hands over the prize.</summary>
public sealed class PopupSpinningWheelBehaviour : Component
{
    private static readonly Color wheelDark = new(0.3f, 0.3f, 0.3f);

    private WheelOfFortuneBehaviour wheelOfFortune = null!;
    private Button closeButton = null!;
    private (SceneObject Body, SceneObject Picture) wheel;
    private (SceneObject Body, SceneObject Picture) pointer;
    private bool showsHints;

    private enum State
    {
        Countdown,
        Ready,
        Spinning,
        Claim,
    }

    protected override void OnCreated()
    {
        wheelOfFortune = Owner.Get<WheelOfFortuneBehaviour>("WheelOfFortune");
        closeButton = Owner.Get<Button>("CloseButton");
        wheel = (Owner.Child("WheelOfFortune/Wheel"), Owner.Child("WheelPanel"));
        pointer = (Owner.Child("WheelOfFortune/Pointer"), Owner.Child("PointerImage"));

        wheelOfFortune.onSpinningComplete += OnSpinningComplete;
        closeButton.Clicked += MarkPointersAsShown;
        Owner.Get<Button>("StopButton").Clicked += OnStopClick;
        Owner.Get<Button>("ClaimPanel/ClaimButton").Clicked += OnClaimClick;
    }

    protected override void OnEnabled()
    {
        SpinManager.spinInProgress = true;
        if (!SpinManager.initialized)
            return;

        if (SpinManager.CanHazSpin())
            ShowReady();
        else
            ShowCountdown();
    }

    protected override void OnFrame()
    {
        // The physics turns the bodies, while the pictures are separate objects that follow their
        // angles each frame.
        wheel.Picture.LocalAngle = wheel.Body.LocalAngle;
        pointer.Picture.LocalAngle = pointer.Body.LocalAngle;
    }

    protected override void OnDisabled()
    {
        SpinManager.spinInProgress = false;

        // A prize that was drawn is the player's, claimed or not.
        if (SpinManager.initialized)
            Pay();
    }

    private static void Pay()
    {
        // False when nothing is owed, so closing the popup after a claim neither schedules
        // notifications nor reports the spin a second time.
        if (!SpinManager.GivePrize())
            return;

        NotificationManager.ScheduleNotifications();
        TelemetryManager.EventWOF(SpinManager.GetTelemetryMessage());
    }

    private void ShowReady()
    {
        showsHints = SpinManager.IsIntroduced && !DataManager.ShowedWoFPointers;
        Show(State.Ready);
    }

    private void ShowCountdown()
    {
        showsHints = false;
        Show(State.Countdown);
        StartRoutine(UpdateWaitTimer());
    }

    private IEnumerable<Wait> UpdateWaitTimer() =>
        SpinManager.CountDownToSpin(
            Owner.Get<Label>("NextSpinPanel/TextContainer/TimeText"),
            whenDue: () =>
            {
                // The wheel starts itself only if a spin is due when it is enabled. After a wait
                // it is still at rest and has to be started here.
                wheelOfFortune.Reset();
                ShowReady();
            }
        );

    private void OnSpinningComplete() => Show(State.Claim);

    private void OnStopClick()
    {
        // The prize is settled and saved before the wheel slows down; the wheel only needs it to
        // know at which angle to cut its drive.
        wheelOfFortune.Stop(SpinManager.GetPrize());
        Show(State.Spinning);
    }

    private void OnClaimClick()
    {
        // Paying comes first because it starts the next wait, which the countdown then reads. The
        // hints are marked before ShowCountdown, which clears the flag that marking depends on.
        Pay();
        MarkPointersAsShown();
        ShowCountdown();
        // The prize stays readable after it is paid. Only one that unlocks a style goes on to the
        // garage.
        if (SpinManager.prize.Style is not { } style)
            return;

        UIManager.ToggleScreen(GameScreenType.PopupSpinningWheel, false);
        GiftStyle.Mark(style);
        GiftStyle.OpenGarage();
    }

    /// <summary>
    /// Once set, the stored flag stays set: closing or claiming without hints on show leaves it as
    /// it was.
    /// </summary>
    private void MarkPointersAsShown() => DataManager.ShowedWoFPointers |= showsHints;

    private void Show(State state)
    {
        var lit = state != State.Countdown;
        closeButton.Interactable = state != State.Spinning;
        wheel.Picture.Get<Image>("Image").Color = lit ? Color.White : wheelDark;
        wheel.Picture.Child("Prizes").Active = state is State.Ready or State.Spinning;
        pointer.Picture.Get<Image>().Enabled = lit;
        Owner.Child("Lights").Active = lit;
        Owner.Child("NextSpinPanel").Active = !lit;
        Owner.Child("StopButton").Active = state == State.Ready;
        Owner.Child("Pointer").Active = showsHints && state == State.Ready;
        Owner.Child("Board/Jackpot").Active = state != State.Claim;
        Owner.Child("LuckText").Active = state == State.Spinning;
        Owner.Child("ClaimPanel").Active = state == State.Claim;
        Owner.Child("ClaimPanel/Pointer").Active = showsHints;
    }
}
