namespace Drovanite.Engine.Physics;

public static partial class Simulation
{
    private static readonly List<Figure> nearby = [];

    /// <summary>Fills the list with every collider on the ray, triggers too, nearest first.</summary>
    public static void CastRay(Vector2 origin, Vector2 direction, float length, List<RayHit> hits)
    {
        hits.Clear();
        direction = direction.Normalized();
        if (direction == Vector2.Zero)
            return;

        foreach (var figure in FiguresNear(Rect.Of(origin, origin + direction * length)))
        {
            if (figure.CastRay(origin, direction, length) is { } hit)
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = hits.Count - 1; i > 0; i--)
        {
            if (FirstHitOn(hits[i].Collider, hits) < i)
                hits.RemoveAt(i);
        }
    }

    /// <summary>Fills the list with every collider that reaches into the circle, triggers too.</summary>
    public static void OverlapCircle(Vector2 center, float radius, List<Collider> found)
    {
        found.Clear();
        foreach (var figure in FiguresNear(Rect.Around(center).Inflate(radius)))
        {
            if (!found.Contains(figure.Collider) && figure.Reaches(center, radius))
                found.Add(figure.Collider);
        }
    }

    /// <summary>Queries see things where the last step left them, and whatever has joined since.</summary>
    private static List<Figure> FiguresNear(Rect area)
    {
        var figures = (space is null || membersHaveChanged ? Synchronize() : space).Figures;
        nearby.Clear();
        figures.FindFixed(area, nearby);
        foreach (var figure in figures.Carried)
        {
            figure.FollowBody();
            if (figure.Bounds.Overlaps(area))
                nearby.Add(figure);
        }

        return nearby;
    }

    private static int FirstHitOn(Collider collider, List<RayHit> hits)
    {
        var index = 0;
        while (hits[index].Collider != collider)
            index++;
        return index;
    }
}
