namespace Drovanite.Engine.Graphics;

/// <summary>One live particle, in the space that its emitter simulates in.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Lifetime;
    public float SwayPhase;
    public Color Color;
    public Sprite Sprite;
}
