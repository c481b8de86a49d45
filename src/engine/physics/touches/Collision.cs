namespace Drovanite.Engine.Physics;

/// <summary>A contact between solid colliders as one of them sees it. The normal points away from the other.</summary>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal);
