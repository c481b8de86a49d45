/*
 * Pushes, slows and brakes the bike. OnPhysicsStep calls these methods in each step of a bike that
 * is not kinematic: wind, drive and brakes first, the slow-motion drag last. Braking carries state
 * between steps in the wheels' FixedRotation and in lastAngularVelocity.
 */
namespace Drovanite.Game.Ride;

public sealed partial class BikeControl
{
    /// <summary>The speed at which the drive has fallen to nothing.</summary>
    private const float maxVelocityX = 50;

    private const float SpeedOfFullWindResistance = 100;
    private const float BulletTimeDrag = 700;

    /// <summary>How much of the bike's pitch the drive follows.</summary>
    private const float ClimbShare = 0.15f;

    private static readonly Vector2 WheelieDrive = new(1, 0.175f);

    private float lastAngularVelocity;

    private void UpdateWindResistance()
    {
        // Only forward speed meets wind: at 50 the share is 0.5, which with the default force of
        // -700 pushes back with 350 times the step.
        var windResistanceCoef = Math.Max(body.Velocity.X, 0) / SpeedOfFullWindResistance;
        body.AddForce(Vector2.UnitX * (windResistanceForce * windResistanceCoef * Clock.FixedStep));
    }

    private void UpdateMovemet()
    {
        if (!InputTouchRight || InputTouchLeft || !BackTouches)
            return;

        // The drive falls with the square of the speed: unboosted, 25 of 50 leaves 0.75 of it, and
        // 50 or more leaves none.
        var shareOfTopSpeed = body.Velocity.X / (maxVelocityX * maxVelocityXBoostCoef);
        var accelerationCoef = Math.Max(1 - shareOfTopSpeed * shareOfTopSpeed, 0);
        accelerationCoef *= FrontTouches ? 1 : backWheelCoef;
        accelerationCoef *= useAccelerationStart ? accelerationStartBoostCoef : accelerationBoostCoef;

        var direction = FrontTouches ? Owner.Right * new Vector2(1, ClimbShare) : WheelieDrive;
        // Hull and back wheel get half each, so together they receive the full force.
        var half = direction * (force * 0.5f * accelerationCoef * Clock.FixedStep);
        body.AddForce(half);
        wheelB.AddForce(half);
    }

    private void UpdateBraking()
    {
        if (!InputTouchLeft)
        {
            // Releasing the brake frees held wheels and forgets the remembered spin; 0 stands for
            // no earlier braking step.
            if (wheelA.FixedRotation || wheelB.FixedRotation)
                (wheelA.FixedRotation, wheelB.FixedRotation, lastAngularVelocity) = (false, false, 0);
            return;
        }

        if (wheelB.FixedRotation)
            return;

        var (front, back) = (wheelA.AngularVelocity, wheelB.AngularVelocity);
        var braking = brakeForce * brakeForceBoostCoef * Clock.FixedStep;
        wheelA.AddTorque(-Maths.Sign(front) * braking);
        wheelB.AddTorque(-Maths.Sign(back) * braking);

        // A wheel that has begun to turn the other way has stopped, and is held from here on.
        if (Maths.Sign(lastAngularVelocity == 0 ? front : lastAngularVelocity) != Maths.Sign(back))
            wheelA.FixedRotation = wheelB.FixedRotation = true;
        // This is the spin from before this step's torque; the next step compares its sign with
        // the back wheel's.
        lastAngularVelocity = front;
    }

    private void UpdateBulletTimeDrag()
    {
        // The drag depends on the direction of travel and the time scale, not on the speed.
        var drag = -body.Velocity.Normalized() * (BulletTimeDrag * Clock.Scale * Clock.FixedStep);
        body.AddForce(drag);
        wheelA.AddForce(drag);
        wheelB.AddForce(drag);
    }
}
