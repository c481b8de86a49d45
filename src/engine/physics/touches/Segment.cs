namespace Drovanite.Engine.Physics;

/// <summary>The straight line between two points, which may coincide.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Normal => new Vector2(From.Y - To.Y, To.X - From.X).Normalized();

    private Vector2 Span => To - From;

    public float DistanceSquared(Vector2 point)
    {
        var lengthSquared = Span.LengthSquared();
        var fraction = lengthSquared > 0 ? Maths.Clamp01(Vector2.Dot(point - From, Span) / lengthSquared) : 0;
        return Vector2.DistanceSquared(point, From + Span * fraction);
    }

    /// <summary>How far along this segment, 0..1, the other one crosses it; null if it does not.</summary>
    public float? Crossing(Segment other)
    {
        var skew = Vector2.Cross(Span, other.Span);
        if (skew == 0)
            return null;

        var offset = other.From - From;
        var here = Vector2.Cross(offset, other.Span) / skew;
        return here is >= 0 and <= 1 && Vector2.Cross(offset, Span) / skew is >= 0 and <= 1 ? here : null;
    }

    public bool PassesRightOf(Vector2 point) =>
        From.Y > point.Y != To.Y > point.Y && point.X < From.X + (point.Y - From.Y) / Span.Y * Span.X;
}
