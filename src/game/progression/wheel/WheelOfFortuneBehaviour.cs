namespace Drovanite.Game.Progression;

/// <summary>
/// Drives the physical wheel, clockwise. After <see cref="Stop"/> the drive cuts out as the prize passes the pointer,
/// and the wheel coasts for one more turn.
/// </summary>
public sealed class WheelOfFortuneBehaviour : Component
{
    public const float SectorAngle = 45;

    private const int FramesToWaitUntilStart = 15;
    private const int MaxFramesWithLowSpeed = 6;
    private const float DriveTorque = -10_000;
    private const float TopSpeed = 150;
    private const float LowSpeed = 3;
    private const float Drag = 0.25f;
    private const float CutOffDepth = 25;
    private const float CutOffWindow = 5;

    private Body wheel = null!;
    private Phase phase;
    private int framesWaited;
    private int framesWithLowSpeed;
    private float? prizeAngle;

    public event Action? onSpinningComplete;

    private enum Phase
    {
        Resting,
        Starting,
        Driven,
        Coasting,
    }

    /// <summary>A switch for testing, which puts the wheel back at the next step.</summary>
    public bool reset { get; set; }

    /// <summary>A switch for testing, which makes the next step forget the player's sessions.</summary>
    public bool resetSpinManager { get; set; }

    /// <summary>How far the wheel has to turn for the prize's sector to reach the pointer.</summary>
    public static float SectorOf(SpinPrizeType prize) =>
        prize switch
        {
            SpinPrizeType.CoinsX500 => 0,
            SpinPrizeType.BikeBeach or SpinPrizeType.BikeTourist or SpinPrizeType.CupsX200 => 90,
            SpinPrizeType.CoinsX1000 => 135,
            SpinPrizeType.CoinsX100000 => 180,
            SpinPrizeType.CoinsX100 => 225,
            SpinPrizeType.CupsX100 => 270,
            SpinPrizeType.CoinsX2500 => 315,
            _ => 45,
        };

    /// <summary>Puts the wheel back and starts it after a moment.</summary>
    public void Reset()
    {
        (phase, framesWaited, framesWithLowSpeed, prizeAngle) = (Phase.Starting, 0, 0, null);
        wheel.Stop();
        (wheel.FixedRotation, wheel.Rotation, wheel.AngularDrag) = (false, 0, Drag);
    }

    public void Stop(SpinPrizeType prize) => prizeAngle = SectorOf(prize) + CutOffDepth;

    protected override void OnCreated() => wheel = Owner.Get<Body>("Wheel");

    protected override void OnEnabled()
    {
        if (SpinManager.CanHazSpin())
            Reset();
    }

    protected override void OnDisabled() => Freeze();

    protected override void OnPhysicsStep()
    {
        if (phase == Phase.Starting && framesWaited++ == FramesToWaitUntilStart)
            phase = Phase.Driven;

        if (phase == Phase.Driven)
            Drive();
        else if (phase == Phase.Coasting)
            Watch();

        if (reset)
            Reset();
        if (resetSpinManager)
            SpinManager.Reset();
        reset = resetSpinManager = false;
    }

    private void Drive()
    {
        // Cut off before it is up to speed, the wheel would stop short of the prize.
        var upToSpeed = wheel.AngularVelocity <= -TopSpeed;
        wheel.AngularVelocity = Math.Max(wheel.AngularVelocity, -TopSpeed);
        if (upToSpeed && -wheel.Rotation % 360 - prizeAngle is > 0 and < CutOffWindow)
            phase = Phase.Coasting;
        else
            wheel.AddTorque(DriveTorque);
    }

    private void Watch()
    {
        if (Math.Abs(wheel.AngularVelocity) > LowSpeed || ++framesWithLowSpeed <= MaxFramesWithLowSpeed)
            return;

        CompleteSpin();
    }

    private void CompleteSpin()
    {
        Freeze();
        onSpinningComplete?.Invoke();
    }

    private void Freeze() => (phase, wheel.FixedRotation) = (Phase.Resting, true);
}
