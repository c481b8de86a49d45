/*
 * Turns the filtered lean into torque on the hull. UpdateRotation runs once per physics step,
 * works out how much the lean has changed since the last one, and hands over to the ground or the
 * air rules. A positive lean asks for negative, clockwise torque. The ground rules set
 * allowTurning and the air rules read it, so a lean held through take-off gives no torque until it
 * changes or is let go.
 */
namespace Drovanite.Game.Ride;

public sealed partial class BikeControl
{
    private const float DeliberateLean = 0.2f;
    private const float StillSpeed = 10;
    private const float OverheadAngle = 100;
    private const float BackFlipGain = 14.8f;
    private const float BackFlipDamping = 0.1f;
    private const float FrontFlipGain = 1.6f;
    private const float FrontFlipDamping = 0.025f;
    private const float OverspinDamping = 0.01f;

    private float accelerationXlastFrame;

    /// <summary>
    /// Set on the ground. It withholds the air torque from a lean that was merely kept through the take-off.
    /// </summary>
    private bool allowTurning;

    private float LeanAmount => Math.Min(Math.Abs(accelerationX), accelerationThresholdTop);

    /// <summary>
    /// Runs from 1 - accelerationThresholdTop up to 1: with the default of 0.5, a lean of 0.2 gives
    /// 0.7, and 0.5 or more gives 1.
    /// </summary>
    private float LeanStrength => LeanAmount + 1 - accelerationThresholdTop;

    /// <summary>
    /// Lean and spin have opposite sign conventions, so equal signs mean that the bike turns away
    /// from the lean.
    /// </summary>
    private bool SpinsAgainstLean =>
        accelerationX != 0 && Maths.Sign(accelerationX) == Maths.Sign(body.AngularVelocity);

    private void UpdateRotation()
    {
        var deltaAcceleration = accelerationX - accelerationXlastFrame;
        accelerationXlastFrame = accelerationX;
        // This comes before the ground rules, which set the flag again, so clearing it lasts only
        // in the air.
        if (Math.Abs(accelerationX) < deadZone || (deltaAcceleration != 0 && Math.Abs(accelerationX) > DeliberateLean))
            allowTurning = false;

        if (FrontTouches || BackTouches)
            LeanOnGround(deltaAcceleration);
        else
            LeanInAir(deltaAcceleration);

        // This comes on top of the damping above and holds on the ground too.
        if (Math.Abs(body.AngularVelocity) >= maxAngularVelocityAir)
            DampSpin(OverspinDamping);
    }

    /// <summary>On the ground a lean acts only while it grows.</summary>
    private void LeanOnGround(float deltaAcceleration)
    {
        allowTurning = true;
        // One slow wheel on the ground is enough.
        var isStill = (BackTouches && IsStill(wheelB)) || (FrontTouches && IsStill(wheelA));
        var torque = Clock.FixedStep * torqueGround * LeanStrength * (isStill ? torqueStillCoef : 1);
        if (BackTouches && SpinsAgainstLean)
            DampSpin(torqueReductionActiveGround);

        if (accelerationX <= -deadZone && deltaAcceleration < 0)
        {
            Turn(torque, maxAngularVelocityGround);
        }
        else if (accelerationX >= deadZone && deltaAcceleration > 0)
        {
            // The back wheel does not lift off level ground, but the bike can be pushed off the top of a loop.
            if (!FrontTouches || !BackTouches || Math.Abs(body.Rotation % 360) > OverheadAngle)
                Turn(-torque, maxAngularVelocityGround);
        }
        else if (BackTouches)
        {
            // A lean that is held steady or eased also ends up here, since its change no longer
            // points outwards.
            DampSpin(torqueReductionPassiveGround);
        }
    }

    private void LeanInAir(float deltaAcceleration)
    {
        var torque = allowTurning ? 0 : Clock.FixedStep * torqueFlying;
        if (SpinsAgainstLean)
            DampSpin(torqueReductionActiveAir);

        // The change counts as well as the side: easing a forward lean from 0.4 to 0.35 is a
        // change of -0.05 and turns the bike backwards.
        if (accelerationX <= -deadZone || deltaAcceleration < -deltaAccelerationThreshold)
        {
            DampSpin(BackFlipDamping);
            Turn(torque * LeanAmount * BackFlipGain, maxAngularVelocityAir);
        }
        else if (accelerationX >= deadZone || deltaAcceleration > deltaAccelerationThreshold)
        {
            DampSpin(FrontFlipDamping);
            // At full lean with the defaults this is 80 * 1 * 1.3 * 1.6, about 166 times the step,
            // against 80 * 0.5 * 14.8 = 592 for the back flip.
            Turn(-torque * LeanStrength * torqueFlytingForwardCoef * FrontFlipGain, maxAngularVelocityAir);
        }
        else
        {
            DampSpin(torqueReductionPassiveAir);
        }
    }

    private static bool IsStill(Body wheel) => Math.Abs(wheel.Velocity.X) < StillSpeed;

    private void Turn(float torque, float spinLimit)
    {
        // Only the size of the spin counts, so at the limit torque in either direction is dropped.
        if (Math.Abs(body.AngularVelocity) < spinLimit)
            body.AddTorque(torque);
    }

    /// <summary>
    /// The share applies per physics step and is not scaled by its length, so another step rate
    /// changes the damping.
    /// </summary>
    private void DampSpin(float share) => body.AddTorque(-body.AngularVelocity * share);
}
