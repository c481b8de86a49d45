namespace Drovanite.Engine.Physics;

/// <summary>Where a ray first meets a collider. The normal faces the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
