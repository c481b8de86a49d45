/*
 * Cuts the outlines of solids into edges and files each under every column, 2 wide, that it comes
 * near, so that a question about a point searches a single column. Edge does the sums for one
 * edge, and Terrain's queries run them over the column. The direction of an edge matters: one
 * running right has its solid beneath it, one running left has it above.
 */
namespace Drovanite.Baker.Levels;

/// <summary>One edge of a solid, with the solid to its right.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To, Solid Solid, Piece Piece, bool Bare)
{
    public Vector2 Direction => Vector2.Normalize(To - From);

    /// <summary>
    /// Half open, so edges from 0 to 2 and from 2 to 4 count once at x = 2, and an upright edge
    /// never counts. This also keeps HeightAt from dividing by zero after the check.
    /// </summary>
    public bool Spans(float x) => From.X <= x != To.X <= x;

    public float HeightAt(float x) => float.Lerp(From.Y, To.Y, (x - From.X) / (To.X - From.X));

    public Vector2 Nearest(Vector2 point) =>
        Vector2.Lerp(
            From,
            To,
            Math.Clamp(Vector2.Dot(point - From, To - From) / Vector2.DistanceSquared(From, To), 0, 1)
        );
}

/// <summary>All solids of a level, indexed for questions about what lies near a point.</summary>
public sealed class Terrain
{
    /// <summary>The farthest that <see cref="Nearest"/> is sure to look.</summary>
    public const float Sight = 2.5f;

    private readonly Dictionary<int, List<Edge>> columns = [];

    public Terrain(IReadOnlyList<Solid> solids)
    {
        Solids = solids;
        foreach (var solid in solids)
        {
            var outline = solid.Outline;
            // The open ground gets no edge from its last point back to its first.
            for (var i = 0; i < outline.Count - (solid.IsClosed ? 0 : 1); i++)
                Add(
                    new Edge(
                        outline[i].Position,
                        outline[(i + 1) % outline.Count].Position,
                        solid,
                        outline[i].Piece,
                        outline[i].Bare
                    )
                );
        }
    }

    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>
    /// A distance equal to the limit is no hit, and a limit above Sight may miss edges that are not
    /// filed under this column.
    /// </summary>
    public (Edge Edge, Vector2 Point, float Distance)? Nearest(Vector2 point, float within, Solid? only = null)
    {
        (Edge, Vector2, float)? nearest = null;
        foreach (var edge in Column(point.X))
        {
            var foot = edge.Nearest(point);
            var distance = Vector2.Distance(foot, point);
            if (distance < within && (only is null || ReferenceEquals(edge.Solid, only)))
                (nearest, within) = ((edge, foot, distance), distance);
        }
        return nearest;
    }

    public Edge? Below(Vector2 point) => FirstCrossing(point, -1);

    public Edge? Above(Vector2 point) => FirstCrossing(point, 1);

    /// <summary>
    /// Surfaces above the point count 1 and undersides -1. Beneath an island the two cancel out;
    /// inside it only the top is above, which leaves 1.
    /// </summary>
    public bool IsSolid(Vector2 point) =>
        Column(point.X)
            .Where(edge => edge.Spans(point.X) && edge.HeightAt(point.X) > point.Y)
            .Sum(edge => MathF.Sign(edge.To.X - edge.From.X)) > 0;

    /// <summary>Whether a disc lies wholly in the open.</summary>
    public bool IsClear(Vector2 centre, float radius) => Nearest(centre, radius) is null && !IsSolid(centre);

    private Edge? FirstCrossing(Vector2 point, int sign)
    {
        Edge? first = null;
        var least = float.MaxValue;
        foreach (var edge in Column(point.X))
        {
            if (edge.Spans(point.X) && sign * (edge.HeightAt(point.X) - point.Y) is > 0 and var gap && gap < least)
                (first, least) = (edge, gap);
        }
        return first;
    }

    private static int ColumnOf(float x) => (int)MathF.Floor(x / 2);

    private List<Edge> Column(float x) => columns.GetValueOrDefault(ColumnOf(x)) ?? [];

    private void Add(Edge edge)
    {
        // An edge without length would make Edge.Nearest divide by zero.
        if (edge.From == edge.To)
            return;
        var last = ColumnOf(MathF.Max(edge.From.X, edge.To.X) + Sight);
        // An edge from x = 4 to 4.6 covers 1.5 to 7.1 and is filed under columns 0 to 3.
        for (var column = ColumnOf(MathF.Min(edge.From.X, edge.To.X) - Sight); column <= last; column++)
        {
            if (!columns.TryGetValue(column, out var edges))
                columns[column] = edges = [];
            edges.Add(edge);
        }
    }
}
