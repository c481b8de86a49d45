namespace Drovanite.Engine.Physics;

/// <summary>
/// How a surface grips and rebounds. A pair has the geometric mean of its frictions and the larger bounce.
/// </summary>
public sealed record PhysicsMaterial(float Friction, float Bounce = 0)
{
    public static readonly PhysicsMaterial Default = new(0.4f);
}
