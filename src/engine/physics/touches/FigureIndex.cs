/*
 * Cuts outlines into figures and files them by whether a body carries them. Fixed ones get a proxy
 * in the tree, which FindFixed queries by box; carried ones move, so they only join a list that
 * callers walk themselves. The array that Add returns has to go back to Remove, since its figures
 * hold the proxies.
 */
using nkast.Aether.Physics2D.Collision;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Drovanite.Engine.Physics;

/// <summary>
/// Finds figures by place: the many fixed ones through a tree, the few that bodies carry from a list.
/// </summary>
internal sealed class FigureIndex
{
    private const int SegmentsPerFigure = 8;

    private readonly DynamicTree<Figure> tree = new();
    private readonly BroadPhaseQueryCallback collect;
    /// <summary>
    /// The list that the one reused callback fills; FindFixed points it at the caller's list before
    /// each query.
    /// </summary>
    private List<Figure> found = [];

    public FigureIndex() =>
        collect = proxy =>
        {
            found.Add(tree.GetUserData(proxy));
            // True keeps the query going to the next match.
            return true;
        };

    public List<Figure> Carried { get; } = [];

    public Figure[] Add(Collider collider, Outline outline, SolverBody? carrier)
    {
        Figure[] figures = [.. Stretches(outline).Select(stretch => new Figure(collider, stretch, carrier))];
        foreach (var figure in figures)
        {
            if (carrier is not null)
            {
                Carried.Add(figure);
                continue;
            }

            var box = BoxOf(figure.Bounds);
            figure.Proxy = tree.AddProxy(ref box);
            tree.SetUserData(figure.Proxy, figure);
        }

        return figures;
    }

    public void Remove(Figure[] figures)
    {
        foreach (var figure in figures)
        {
            if (figure.Carrier is null)
                tree.RemoveProxy(figure.Proxy);
            else
                Carried.Remove(figure);
        }
    }

    /// <summary>Adds the fixed figures whose bounds reach into the area to the list.</summary>
    public void FindFixed(Rect area, List<Figure> into)
    {
        found = into;
        var box = BoxOf(area);
        tree.Query(collect, ref box);
    }

    private static IEnumerable<Outline> Stretches(Outline outline)
    {
        var points = outline.Points;
        // A filled outline stays whole, as the inside test counts crossings over all its edges. A
        // single point has no segments, so the loop below would drop it.
        if (outline.IsFilled || points.Length == 1)
        {
            yield return outline;
            yield break;
        }

        // Neighbouring stretches share a point, so no segment is lost: 20 points give 0 to 8, 8 to
        // 16 and 16 to 19.
        for (var first = 0; first < points.Length - 1; first += SegmentsPerFigure)
            yield return new Outline(points[first..Math.Min(first + SegmentsPerFigure + 1, points.Length)]);
    }

    private static AABB BoxOf(Rect bounds) => new(bounds.Min.ToSolver(), bounds.Max.ToSolver());
}
