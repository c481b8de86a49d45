namespace Drovanite.Game.Ride;

/// <summary>A bike's inputs and pose in one physics step of a recorded ride.</summary>
public readonly record struct RideFrame(
    float Lean,
    bool Brake,
    bool Throttle,
    Vector2 Position,
    float Rotation,
    bool Flies
);
