namespace Drovanite.Engine.Physics;

/// <summary>
/// A rigid body, shaped by the colliders on and below its object. It moves its object, and follows when the object
/// or an ancestor is moved. Angles are degrees, counter-clockwise.
/// </summary>
public sealed partial class Body : Component
{
    [Transient]
    private Vector2 position;

    [Transient]
    private float radians;

    [Transient]
    private Vector2 force;

    [Transient]
    private float torque;

    private float radiansPerSecond;

    /// <summary>A kinematic body keeps its velocity and yields to nothing.</summary>
    public bool Kinematic { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>About the centre of mass. Null takes it from the colliders.</summary>
    public float? Inertia { get; set; }

    /// <summary>From the object's origin, in world units. Null takes it from the colliders.</summary>
    public Vector2? CenterOfMass { get; set; }

    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; }

    public float GravityScale { get; set; } = 1;

    public bool CanSleep { get; set; } = true;

    /// <summary>
    /// Whether the body is swept against fixed shapes. Large, round bodies roll more smoothly without.
    /// </summary>
    public bool Swept { get; set; } = true;

    public bool FixedRotation
    {
        get;
        set
        {
            field = value;
            if (value)
                radiansPerSecond = 0;
        }
    }

    public Vector2 Velocity { get; set; }

    public float AngularVelocity
    {
        get => float.RadiansToDegrees(radiansPerSecond);
        set => radiansPerSecond = FixedRotation ? 0 : float.DegreesToRadians(value);
    }

    public Vector2 Position
    {
        get
        {
            FollowObject();
            return position;
        }
        set => Owner.Position = value.WithZ(Owner.Position.Z);
    }

    /// <summary>The turn in the world. It counts whole turns too.</summary>
    public float Rotation
    {
        get
        {
            FollowObject();
            return float.RadiansToDegrees(radians);
        }
        set
        {
            Owner.Angle = value;
            FollowObject();
            radians = float.DegreesToRadians(value);
            wasMoved = true;
        }
    }

    /// <summary>Pushes the centre of mass for the length of the next step.</summary>
    public void AddForce(Vector2 added) => force += added;

    public void AddTorque(float added) => torque += added;

    /// <summary>Takes away all speed, and the forces that have not acted yet.</summary>
    public void Stop()
    {
        (Velocity, force) = (Vector2.Zero, Vector2.Zero);
        (radiansPerSecond, torque) = (0, 0);
    }
}
