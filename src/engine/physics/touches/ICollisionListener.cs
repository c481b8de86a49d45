namespace Drovanite.Engine.Physics;

/// <summary>A component that hears, after each step, what the solid colliders of its own object have hit.</summary>
public interface ICollisionListener
{
    void OnCollisionBegan(Collision hit) { }

    void OnCollisionEnded(Collision hit) { }
}
