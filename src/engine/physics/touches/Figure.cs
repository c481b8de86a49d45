/*
 * Keeps a collider's outline in world coordinates and answers overlap and ray queries against it.
 * A carried figure starts with its points in body space, so FollowBody has to run after the body
 * moves and before a query, which reads the cached points and Bounds as they are. Single points
 * count as discs and take their own branches; longer outlines are tested segment by segment.
 */
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Drovanite.Engine.Physics;

/// <summary>A collider's outline, or a stretch of a long one, placed in the world for overlap tests and rays.</summary>
internal sealed class Figure
{
    private readonly Outline outline;
    private readonly Vector2[] points;
    private (Vector2 Position, float Radians)? placedAt;

    public Figure(Collider collider, Outline outline, SolverBody? carrier)
    {
        (Collider, Carrier, this.outline) = (collider, carrier, outline);
        // A copy, since FollowBody overwrites it while the outline keeps the body-space originals.
        points = [.. outline.Points];
        Bounds = Rect.Of(points).Inflate(outline.Radius);
    }

    public Collider Collider { get; }

    /// <summary>The body in whose space the outline is given; null for a fixed figure.</summary>
    public SolverBody? Carrier { get; }

    public Rect Bounds { get; private set; }

    /// <summary>A fixed figure's entry in the index.</summary>
    public int Proxy { get; set; }

    /// <summary>
    /// A single point still makes one segment, whose ends coincide because Segment clamps the
    /// second index.
    /// </summary>
    private int SegmentCount => Math.Max(1, points.Length - 1);

    public void FollowBody()
    {
        if (Carrier is null || placedAt == (Carrier.Position.FromSolver(), Carrier.Rotation))
            return;

        placedAt = (Carrier.Position.FromSolver(), Carrier.Rotation);
        for (var i = 0; i < points.Length; i++)
            points[i] = Carrier.GetWorldPoint(outline.Points[i].ToSolver()).FromSolver();
        Bounds = Rect.Of(points).Inflate(outline.Radius);
    }

    public bool Overlaps(Figure other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (other.points.Length == 1)
            return Reaches(other.points[0], other.outline.Radius);
        if (points.Length == 1)
            return other.Reaches(points[0], outline.Radius);
        // Catches one shape lying wholly inside the other, where no edges cross.
        if (Encloses(other.points[0]) || other.Encloses(points[0]))
            return true;

        for (var i = 0; i < SegmentCount; i++)
        {
            for (var j = 0; j < other.SegmentCount; j++)
            {
                if (Segment(i).Crossing(other.Segment(j)) is not null)
                    return true;
            }
        }

        return false;
    }

    public bool Reaches(Vector2 center, float radius)
    {
        var reach = radius + outline.Radius;
        for (var i = 0; i < SegmentCount; i++)
        {
            if (Segment(i).DistanceSquared(center) <= reach * reach)
                return true;
        }

        return Encloses(center);
    }

    /// <summary>The nearest place where the ray, whose direction has length 1, crosses the outline.</summary>
    public RayHit? CastRay(Vector2 origin, Vector2 direction, float length)
    {
        if (points.Length == 1)
            return CastRayAtDisc(origin, direction, length);

        RayHit? nearest = null;
        for (var i = 0; i < SegmentCount; i++)
        {
            if (new Segment(origin, origin + direction * length).Crossing(Segment(i)) is not { } fraction)
                continue;

            // Shortens the ray to this hit, so that later segments count only if nearer: from 10,
            // a crossing at 0.5 leaves 5, and a next one at 0.4 leaves 2.
            length *= fraction;
            var normal = Segment(i).Normal;
            normal *= -Maths.Sign(Vector2.Dot(normal, direction));
            nearest = new RayHit(Collider, origin + direction * length, normal, length);
        }

        return nearest;
    }

    private RayHit? CastRayAtDisc(Vector2 origin, Vector2 direction, float length)
    {
        var offset = points[0] - origin;
        var along = Vector2.Dot(offset, direction);
        // Radius squared less the squared distance from the centre to the ray's line. With radius
        // 1 and a centre 5 ahead and 0.6 aside it is 0.64, so the hit is at 5 - 0.8 = 4.2. Below 0
        // the root is NaN and the check rejects it, as it does the negative distance of an origin
        // inside the disc.
        var halfChordSquared = outline.Radius * outline.Radius - (offset.LengthSquared() - along * along);
        var distance = along - MathF.Sqrt(halfChordSquared);
        var point = origin + direction * distance;
        return halfChordSquared >= 0 && distance >= 0 && distance <= length
            ? new RayHit(Collider, point, (point - points[0]).Normalized(), distance)
            : null;
    }

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        // Each edge that passes right of the point flips the answer, so an odd count means inside.
        // Unfilled outlines skip the loop and enclose nothing.
        for (var i = 0; outline.IsFilled && i < SegmentCount; i++)
            inside ^= Segment(i).PassesRightOf(point);
        return inside;
    }

    private Segment Segment(int index) => new(points[index], points[Math.Min(index + 1, points.Length - 1)]);
}
