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
        var trail = (byHand ? null : AlongLine(level, f)) ?? AlongSurface(f, up ?? PointBike.Radius, hop ?? 0);
        var count = s.Count(0, "a number of coins", 400, Math.Max(1, (int)MathF.Round(trail.Length / Spacing)));
        var rows = (int)(s.Option("rows", 1, 6) ?? 1);

        for (var i = 0; i < count; i++)
        for (var row = 0; row < rows; row++)
        {
            var along = trail.Length * (i + 0.5f) / count;
            Pickups.PlaceCoin(level, trail.At(along) + trail.DirectionAt(along).Left * (row * RowHeight));
        }
    }

    private static Polyline? AlongLine(Draft level, Fitting f)
    {
        var (left, right) = f.Range();
        var deadly = f.Piece.Pit is { Kills: true };
        var trail = level
            .Line.Points.Where(point => point.Over == f.Piece && point.Position.X >= left && point.Position.X <= right)
            .Select(point => point.Position)
            .Where(point => !deadly || point.Y > f.Piece.Rim)
            .Distinct()
            .ToList();
        return trail.Count > 1 && trail.Max(point => point.X) - trail[0].X > (right - left) / 2
            ? new Polyline(trail)
            : null;
    }

    private static Polyline AlongSurface(Fitting f, float up, float hop)
    {
        var (left, right) = f.Range();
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
        return f.Piece.Pit is null or { Kind: PitKind.Floor } && points.Count > 1
            ? points
            : [new(left, f.BaseAt(left)), new(right, f.BaseAt(right))];
    }
}
