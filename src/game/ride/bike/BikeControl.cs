namespace Drovanite.Game.Ride;

/// <summary>
/// Turns lean, brake and throttle into forces on one bike. The bike faces +x, and a positive lean asks for a
/// clockwise turn. The forces are multiplied by the step, which is why a bike weighs about 1.
/// </summary>
public sealed partial class BikeControl : Component
{
    private const float AccelerometerUpdateInterval = 1f / 60;
    private const float AirtimeOfHardLanding = 1;
    private const float GhostWheelTurn = -1000;

    private Body body = null!;
    private float accelerationX;

    /// <summary>The lean, about -1..1.</summary>
    public float InputAccelerometerX { get; set; }

    /// <summary>The brake.</summary>
    public bool InputTouchLeft { get; set; }

    /// <summary>The throttle.</summary>
    public bool InputTouchRight { get; set; }

    public Body wheelA { get; private set; } = null!;

    public Body wheelB { get; private set; } = null!;

    /// <summary>The front wheel's ground sensor. Ghosts have none.</summary>
    public BikeTriggerCollision? wheelCollisionA { get; private set; }

    public BikeTriggerCollision? wheelCollisionB { get; private set; }

    public bool FrontTouches => wheelCollisionA is { colliding: true };

    public bool BackTouches => wheelCollisionB is { colliding: true };

    public float lowPassValueX { get; private set; }

    public bool rotateCW { get; private set; }

    public bool rotateCCW { get; private set; }

    public bool fly { get; set; }

    public float airtime { get; private set; }

    /// <summary>True for the one frame that ends a long flight.</summary>
    public bool justlanded { get; private set; }

    public float bodyVelocityX { get; private set; }

    public float bodyVelocityY { get; private set; }

    /// <summary>The sum of both speeds, not the length of the vector.</summary>
    public float bodyVelocity => Math.Abs(bodyVelocityX) + Math.Abs(bodyVelocityY);

    public void SetInputs(float lean, bool brake, bool throttle) =>
        (InputAccelerometerX, InputTouchLeft, InputTouchRight) = (lean, brake, throttle);

    /// <summary>Forgets everything of the last attempt, so that the same keys give the same ride again.</summary>
    public void Reset()
    {
        SetInputs(lean: 0, brake: false, throttle: false);
        fly = rotateCW = rotateCCW = justlanded = allowTurning = false;
        accelerationX = lowPassValueX = accelerationXlastFrame = lastAngularVelocity = 0;
        airtime = bodyVelocityX = bodyVelocityY = 0;
    }

    protected override void OnCreated()
    {
        body = Owner.Get<Body>();
        (wheelA, wheelCollisionA) = FindWheel(BikeParts.FrontWheel);
        (wheelB, wheelCollisionB) = FindWheel(BikeParts.BackWheel);
    }

    // Late, so that it always works on the input of the same frame.
    protected override void OnLateFrame()
    {
        UpdateAcceleration();
        if (wheelCollisionA is not null && wheelCollisionB is not null)
            fly = !FrontTouches && !BackTouches;

        var leans = Math.Abs(lowPassValueX) >= deadZone * (fly ? 0.5f : 2);
        (rotateCW, rotateCCW) = (leans && lowPassValueX > 0, leans && lowPassValueX < 0);
        justlanded = !fly && airtime > AirtimeOfHardLanding;
        airtime = fly ? airtime + Clock.Delta : 0;
        (bodyVelocityX, bodyVelocityY) = (body.Velocity.X, body.Velocity.Y);
    }

    protected override void OnPhysicsStep()
    {
        if (body.Kinematic)
        {
            SpinGhostWheels();
            return;
        }

        UpdateWindResistance();
        UpdateMovemet();
        UpdateBraking();
        UpdateRotation();
        if (Clock.Scale != 1)
            UpdateBulletTimeDrag();
    }

    private void UpdateAcceleration()
    {
        var factor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
        lowPassValueX = Maths.Lerp(lowPassValueX, BeyondDeadZone(InputAccelerometerX), factor);
        accelerationX = BeyondDeadZone(lowPassValueX);
    }

    private float BeyondDeadZone(float lean) => Math.Abs(lean) >= deadZone ? lean : 0;

    private void SpinGhostWheels()
    {
        if (!InputTouchRight || InputTouchLeft)
            return;

        wheelA.Owner.LocalAngle += GhostWheelTurn;
        wheelB.Owner.LocalAngle += GhostWheelTurn;
    }

    private (Body, BikeTriggerCollision?) FindWheel(string name)
    {
        var wheel = Owner.Child(name);
        return (wheel.Get<Body>(), wheel.Find(BikeParts.SensorOf(name))?.TryGet<BikeTriggerCollision>());
    }
}
