/*
 * Turns a coin statement into one or more polylines and spaces coins evenly along them. Place
 * picks the source: the options "ground", "hop" and "up" force a single path along the surface,
 * otherwise Trails collects the stretches of the ride line over the piece and fills long gaps from
 * the surface. The coins then go through Pickups.PlaceCoin, which may leave some out, so the
 * number asked for is an upper bound for each row.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Lays coins over a piece: on the ride line where that passes over it, otherwise along its surface.</summary>
public static class CoinTrail
{
    private const float Spacing = 4;
    private const float RowHeight = 1.5f;

    public static void Place(Draft level, Fitting f)
    {
        var s = f.Statement;
        var (hop, up) = (s.Option("hop", -30, 60), s.Option("up"));
        var byHand = s.Flag("ground") || hop is not null || up is not null;
        var (left, right) = f.Range();
        var trails = byHand
            ? [AlongSurface(f, left, right, up ?? PointBike.Radius, hop ?? 0)]
            : Trails(level, f, left, right);
        var length = trails.Sum(trail => trail.Length);
        // Without a number, a length of 21 gives 5 coins, 4.2 apart; the first lies half a spacing
        // in.
        var spacing = length / s.Count(0, "a number of coins", 400, Math.Max(1, (int)MathF.Round(length / Spacing)));
        var rows = (int)(s.Option("rows", 1, 6) ?? 1);

        var along = spacing / 2;
        foreach (var trail in trails)
        {
            for (; along < trail.Length; along += spacing)
            for (var row = 0; row < rows; row++)
                Pickups.PlaceCoin(level, trail.At(along) + trail.DirectionAt(along).Left * (row * RowHeight));
            // Carries the remainder into the next trail. With a spacing of 4 and a trail of 9,
            // coins lie at 2 and 6, and the next trail starts at 1.
            along -= trail.Length;
        }
    }

    /// <summary>The runs of the ride line over the piece, and the surface wherever the line is on another road.</summary>
    private static List<Polyline> Trails(Draft level, Fitting f, float left, float right)
    {
        List<Polyline> trails = [];
        var covered = left;
        void Surface(float upTo)
        {
            // A gap counts only beyond 8 units, but when nothing else was found the whole range is
            // taken, however short, so the list is never empty.
            if (upTo - covered > 2 * Spacing || (trails.Count == 0 && upTo == right))
                trails.Add(AlongSurface(f, covered, upTo, PointBike.Radius, 0));
        }

        foreach (
            var run in Runs(
                level.Line,
                point => point.Over == f.Piece && point.Position.X >= left && point.Position.X <= right
            )
        )
        {
            Surface(run[0].X);
            trails.Add(new Polyline(run));
            // The line can run backwards, so the covered edge must not retreat.
            covered = MathF.Max(covered, run.Max(point => point.X));
        }
        Surface(right);
        return trails;
    }

    private static IEnumerable<List<Vector2>> Runs(RideLine line, Func<LinePoint, bool> wanted)
    {
        List<Vector2> run = [];
        // The extra default point lies over no piece, which closes a run still open at the end.
        foreach (var point in line.Points.Append(default))
        {
            if (wanted(point) && (run.Count == 0 || run[^1] != point.Position))
                run.Add(point.Position);
            else if (run.Count > 0)
            {
                if (run.Count > 1)
                    yield return run;
                run = [];
            }
        }
    }

    /// <summary>
    /// The hop is a parabola over the path: nothing at both ends, three quarters of "hop" at t =
    /// 0.25 and all of it in the middle.
    /// </summary>
    private static Polyline AlongSurface(Fitting f, float left, float right, float up, float hop)
    {
        var surface = new Polyline(Surface(f, left, right));
        var steps = (int)MathF.Ceiling(surface.Length * 2);
        return new Polyline(
            Enumerable
                .Range(0, steps + 1)
                .Select(i => (float)i / steps)
                .Select(t =>
                    surface.At(surface.Length * t)
                    + surface.DirectionAt(surface.Length * t).Left * PointBike.Radius
                    + new Vector2(0, up - PointBike.Radius + 4 * hop * t * (1 - t))
                )
        );
    }

    private static List<Vector2> Surface(Fitting f, float left, float right)
    {
        var points = f
            .Piece.Track.Points.Where(point =>
                point.Piece == f.Piece && point.Position.X >= left && point.Position.X <= right
            )
            .Select(point => point.Position)
            .ToList();
        // Holes other than floor pits, and ranges with fewer than two track points, get a straight
        // line between the base heights.
        return f.Piece.Pit is null or { Kind: PitKind.Floor } && points.Count > 1
            ? points
            : [new(left, f.BaseAt(left)), new(right, f.BaseAt(right))];
    }
}
