namespace Drovanite.Baker.Levels;

/// <summary>The stock bike reduced to a sliding disc: close enough to know how fast it goes and how far it flies.</summary>
public sealed class PointBike(Terrain terrain)
{
    public const float Step = 1f / 120;

    /// <summary>The disc's centre travels at the height at which coins are best taken.</summary>
    public const float Radius = 1.25f;

    private const float Gravity = 14;
    private const float Drive = 18;
    private const float DriveLimit = 50;
    private const float Drag = 0.1176f;
    private const float Braking = 20;

    /// <summary>On the ground some of every push goes into spinning the wheels.</summary>
    private const float Rolling = 0.875f;

    public Vector2 Position { get; private set; }
    public Vector2 Velocity { get; set; }

    /// <summary>The edge that the bike rides on; null in the air.</summary>
    public Edge? Contact { get; private set; }

    public void PlaceOn(Vector2 ground, float speed) =>
        (Position, Velocity, Contact) = (ground + new Vector2(0, Radius), new Vector2(speed, 0), null);

    /// <summary>One step at full throttle, or on the brake while faster than the limit.</summary>
    public void Advance(float speedLimit)
    {
        var push = new Vector2(-Drag * MathF.Max(Velocity.X, 0), -Gravity);
        if (Contact is { Direction: var ahead })
        {
            var drive = Drive * MathF.Max(0, 1 - MathF.Pow(Velocity.X / DriveLimit, 2));
            push += Velocity.Length() > speedLimit ? -ahead * Braking : ahead * new Vector2(1, 0.15f) * drive;
            push *= Rolling;
        }
        Velocity += push * Step;
        Position += Velocity * Step;

        Contact = null;
        if (terrain.Nearest(Position, Radius + 0.1f) is not var (edge, point, distance) || distance == 0)
            return;
        Contact = edge;
        if (distance >= Radius)
            return;
        var normal = (Position - point) / distance;
        Position = point + normal * Radius;
        Velocity -= normal * MathF.Min(0, Vector2.Dot(Velocity, normal));
    }
}
