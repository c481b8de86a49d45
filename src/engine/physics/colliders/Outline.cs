using nkast.Aether.Physics2D.Collision.Shapes;

namespace Drovanite.Engine.Physics;

/// <summary>
/// Any collider's shape: a line through the points, thickened by the radius. A filled one ends where it began.
/// </summary>
internal readonly record struct Outline(Vector2[] Points, float Radius = 0, bool IsFilled = false)
{
    /// <summary>The solver cannot tell points apart that lie closer together than this.</summary>
    public const float Resolution = 0.01f;

    private bool IsClosed => Points.Length > 3 && Points[0] == Points[^1];

    public static Outline Through(IEnumerable<Vector2> points, Matrix3x2 frame, bool filled)
    {
        List<Vector2> kept = [];
        foreach (var point in points.Select(local => Vector2.Transform(local, frame)))
        {
            if (float.IsFinite(point.LengthSquared()) && (kept.Count == 0 || AreApart(point, kept[^1])))
                kept.Add(point);
        }

        if (kept.Count > 2 && !AreApart(kept[0], kept[^1]))
            kept[^1] = kept[0];
        else if (kept.Count > 2 && filled)
            kept.Add(kept[0]);
        return new Outline([.. kept], IsFilled: filled && kept.Count > 3);
    }

    /// <summary>Edges that know their neighbours, so that nothing catches on the joins.</summary>
    public IEnumerable<Shape> Edges()
    {
        var last = Points.Length - 1;
        for (var i = 0; i < last; i++)
        {
            yield return new EdgeShape(Points[i].ToSolver(), Points[i + 1].ToSolver())
            {
                HasVertex0 = i > 0 || IsClosed,
                Vertex0 = Points[i > 0 ? i - 1 : last - 1].ToSolver(),
                HasVertex3 = i + 1 < last || IsClosed,
                Vertex3 = Points[i + 1 < last ? i + 2 : 1].ToSolver(),
            };
        }
    }

    private static bool AreApart(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > Resolution * Resolution;
}
