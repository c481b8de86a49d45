namespace Drovanite.Game.Ride;

/// <summary>
/// Feeds the player's bike from the keys, the gamepad and the pointer, and counts the frames of the ride.
/// </summary>
public sealed class BikeInputDevice : Component
{
    private const float StandstillSpeed = 0.01f;

    private BikeControl control = null!;
    private BikeStateData stateData = null!;
    private HeldLean heldLean;
    private bool firstInputReceived;
    private bool loggingCompleted;
    private int counter;

    public bool passInputToControl { get; set; } = true;

    public int frameNumber { get; private set; }

    public int finishEventFrame { get; private set; } = RideRecord.NoFrame;

    public int crashEventFrame { get; private set; } = RideRecord.NoFrame;

    /// <summary>The back wheel's clockwise turn at the crash, in degrees: a measure of the distance ridden.</summary>
    public int wheelRotationAtCrash { get; private set; }

    public void Reset()
    {
        (passInputToControl, firstInputReceived, loggingCompleted, heldLean) = (true, false, false, default);
        finishEventFrame = crashEventFrame = RideRecord.NoFrame;
        wheelRotationAtCrash = frameNumber = 0;
    }

    /// <summary>Samples the input. Keys and gamepad work in both control modes.</summary>
    public void Pass()
    {
        if (!passInputToControl)
            return;

        var (lean, brake, throttle) = DataManager.SettingsAccelerometer ? ScreenHalves() : OnScreenButtons();
        if (!brake && !throttle)
            (brake, throttle) = (Controls.Brake, Controls.Throttle);

        heldLean.Update(Controls.Lean);
        control.SetInputs(heldLean.Value != 0 ? heldLean.Value : lean, brake, throttle);
        firstInputReceived = true;
    }

    /// <summary>Counts one frame, until the rider is dead or stands still behind the finish.</summary>
    public void Log()
    {
        if (loggingCompleted)
            return;

        if (stateData.finished && finishEventFrame == RideRecord.NoFrame)
            finishEventFrame = frameNumber;
        if (stateData is { dead: true, finished: false })
            (crashEventFrame, wheelRotationAtCrash) = (frameNumber, (int)-control.wheelB.Rotation);

        loggingCompleted = stateData.dead || (stateData.finished && Math.Abs(control.bodyVelocityX) < StandstillSpeed);
        frameNumber++;
    }

    protected override void OnCreated() =>
        (control, stateData) = (Owner.Get<BikeControl>(), Owner.Get<BikeStateData>());

    // Enabled as the pause is lifted, it would hear its first frame only after the ride's first step, which would miss the keys.
    protected override void OnEnabled() => Pass();

    protected override void OnFrame() => Pass();

    protected override void OnPhysicsStep()
    {
        if (!firstInputReceived)
            return;

        if (Clock.Scale == 1)
            counter = 0;
        if (Clock.Scale == 1 || counter++ % RideRecord.StepsPerFrame == 0)
            Log();
    }

    private static (float Lean, bool Brake, bool Throttle) ScreenHalves()
    {
        var side = Controls.Pointer.IsHeld ? Controls.PointerPosition.X - Display.Width / 2 : 0;
        return (0, side < 0, side > 0);
    }

    private static (float Lean, bool Brake, bool Throttle) OnScreenButtons() =>
        (
            -UIInput.GetAxis(UIInput.VERTICAL),
            UIInput.GetAxis(UIInput.BRAKE) > 0,
            UIInput.GetAxis(UIInput.ACCELERATE) > 0
        );
}
