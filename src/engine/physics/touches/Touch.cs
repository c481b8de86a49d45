namespace Drovanite.Engine.Physics;

/// <summary>Two colliders, for as long as any of their parts touch.</summary>
internal sealed class Touch(Collider first, Collider second)
{
    public Collider First => first;

    public Collider Second => second;

    public Vector2 Point { get; set; }

    /// <summary>Towards the first collider.</summary>
    public Vector2 Normal { get; set; }

    public bool SeenThisStep { get; set; }

    public bool WasAnnounced { get; set; }

    public bool IsLive => first.IsRunning && second.IsRunning;
}
