namespace Drovanite.Game.Ride;

public sealed partial class BikeControl
{
    public float force { get; init; } = 1075;

    /// <summary>The factor on the drive in a wheelie.</summary>
    public float backWheelCoef { get; init; } = 1.1f;

    public float brakeForce { get; init; } = 300;

    public float windResistanceForce { get; init; } = -700;

    public float torqueGround { get; init; } = 950;

    /// <summary>The factor on the lean of a bike that is nearly standing.</summary>
    public float torqueStillCoef { get; init; } = 1.3f;

    public float torqueFlying { get; init; } = 80;

    public float torqueFlytingForwardCoef { get; init; } = 1.3f;

    /// <summary>The damping of a spin that runs against the lean.</summary>
    public float torqueReductionActiveAir { get; init; } = 0.1f;

    public float torqueReductionActiveGround { get; init; } = 0.1f;

    /// <summary>The damping of a spin without lean.</summary>
    public float torqueReductionPassiveAir { get; init; } = 0.1f;

    public float torqueReductionPassiveGround { get; init; } = 0.175f;

    public float maxAngularVelocityAir { get; init; } = 180;

    public float maxAngularVelocityGround { get; init; } = 70;

    public float LowPassKernelWidthInSeconds { get; init; } = 0.25f;

    public float deadZone { get; init; } = 0.025f;

    /// <summary>The lean beyond which the torque grows no further.</summary>
    public float accelerationThresholdTop { get; init; } = 0.5f;

    /// <summary>The change of lean per step that turns a flying bike, whichever side the lean is on.</summary>
    public float deltaAccelerationThreshold { get; init; } = 0.001f;

    /// <summary>The chance that a jump through a stunt zone starts a trick.</summary>
    public float stuntChance { get; init; } = 1;

    public float accelerationBoostCoef { get; set; } = 1;

    /// <summary>
    /// Takes the place of <see cref="accelerationBoostCoef"/> while <see cref="useAccelerationStart"/> is set.
    /// </summary>
    public float accelerationStartBoostCoef { get; set; } = 1;

    public bool useAccelerationStart { get; set; }

    public float maxVelocityXBoostCoef { get; set; } = 1;

    public float brakeForceBoostCoef { get; set; } = 1;
}
