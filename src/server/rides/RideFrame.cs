namespace Drovanite.Backend;

/// <summary>The controls and the bike's pose in one frame of a recorded ride.</summary>
internal readonly record struct RideFrame(
    float Lean,
    bool Brake,
    bool Throttle,
    float X,
    float Y,
    float Angle,
    bool Flying
)
{
    public RideFrame Towards(RideFrame next, float share) =>
        this with
        {
            Lean = float.Lerp(Lean, next.Lean, share),
            X = float.Lerp(X, next.X, share),
            Y = float.Lerp(Y, next.Y, share),
            Angle = Angle + MathF.IEEERemainder(next.Angle - Angle, 360) * share,
        };
}
