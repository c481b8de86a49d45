namespace Drovanite.Baker.Levels;

/// <summary>
/// The way that a bike takes through a course at full throttle, braking only for the speed limits of the source.
/// Coins follow it, percentages are measured on it, and plans show it.
/// </summary>
public sealed class RideLine
{
    private const float StallSeconds = 4;
    private const float ShortestFlight = 0.5f;
    private const float ResumeSpeed = 20;

    private readonly Course course;
    private readonly Terrain terrain;
    private readonly PointBike bike;
    private readonly Influences influences;
    private readonly List<LinePoint> points = [];
    private readonly List<Flight> flights = [];
    private readonly List<Mishap> mishaps = [];
    private int farthest;
    private int lastContact;
    private float attitude;

    private RideLine(Course course, Terrain terrain, Vector2 start, Func<PointBike, bool> arrived)
    {
        (this.course, this.terrain) = (course, terrain);
        bike = new PointBike(terrain);
        influences = new Influences(course);
        bike.PlaceOn(start, 0);
        while (!arrived(bike) && Advance()) { }
    }

    public IReadOnlyList<LinePoint> Points => points;
    public IReadOnlyList<Flight> Flights => flights;
    public IReadOnlyList<Mishap> Mishaps => mishaps;
    public float Seconds => points.Count * PointBike.Step;

    /// <summary>The line from a standstill on the ground at one place, up to an x.</summary>
    public static RideLine Between(Course course, Terrain terrain, Vector2 start, float end) =>
        new(course, terrain, start, bike => bike.Position.X > end);

    /// <summary>How far beyond a point the bike comes down to its height; 0 when it never gets that high.</summary>
    public static float Reach(Course unfinished, Vector2 point)
    {
        var (height, highest) = (point.Y + PointBike.Radius, float.MinValue);
        bool CameDown(PointBike bike)
        {
            if (bike.Position.X <= point.X)
                return false;
            highest = MathF.Max(highest, bike.Position.Y);
            return bike.Velocity.Y <= 0 && bike.Position.Y < height;
        }

        var line = new RideLine(unfinished, unfinished.Terrain(), Course.Start, CameDown);
        return highest >= height ? line.bike.Position.X - point.X : 0;
    }

    private bool Advance()
    {
        var (from, approach) = (bike.Position, bike.Velocity);
        bike.Advance(influences.SpeedLimitAt(from.X));
        var below = terrain.Below(bike.Position);
        var over = below?.Piece;
        influences.Push(bike, over);

        var distance = (points.Count > 0 ? points[^1].Distance : 0) + Vector2.Distance(from, bike.Position);
        points.Add(new LinePoint(bike.Position, bike.Velocity.Length(), distance, over));
        if (bike.Position.X > points[farthest].Position.X + 0.01f)
            farthest = points.Count - 1;
        if (bike.Contact is { } edge)
            Touch(edge, approach);

        if (over is { Pit.Kills: true } && below?.Solid.Build == Build.Ground && bike.Position.Y < over.Rim)
            return Resume("falls in");
        if ((points.Count - farthest) * PointBike.Step < StallSeconds)
            return true;
        points.RemoveRange(farthest + 1, points.Count - farthest - 1);
        return Resume("gets stuck");
    }

    private void Touch(Edge edge, Vector2 approach)
    {
        var seconds = (points.Count - 1 - lastContact) * PointBike.Step;
        var pitch = Maths.DeltaAngle(edge.Direction.Angle(), attitude);
        if (seconds >= ShortestFlight)
            flights.Add(new Flight(points[lastContact], points[^1], seconds, pitch, edge.Piece));
        if (
            edge.Direction.X < 0
            && Vector2.Dot(approach, edge.Direction) < 0
            && mishaps.LastOrDefault()?.Piece != edge.Piece
        )
            mishaps.Add(new Mishap(bike.Position, edge.Piece, "hits its head"));

        // Rolling over a corner does not turn a bike that is already on its way into the air.
        if (MathF.Abs(bike.Velocity.DegreesTo(edge.Direction)) < 3)
            attitude = edge.Direction.Angle();
        lastContact = points.Count - 1;
    }

    /// <summary>Notes a mishap and puts the bike on the next solid piece, so that the rest still gets its line.</summary>
    private bool Resume(string what)
    {
        var place = points[^1].Position;
        var beyond = MathF.Max(place.X, points[farthest].Position.X) + 0.1f;
        if (points[^1].Over is { } piece)
            mishaps.Add(new Mishap(place, piece, what));
        var next = course.Pieces.FirstOrDefault(candidate =>
            candidate.Track == course.Ground && candidate.Start.X > beyond && candidate is { Pit: null, Width: > 4 }
        );
        if (next is null)
            return false;
        bike.PlaceOn(course.Ground.At(next.Start.X + 1).Position, ResumeSpeed);
        points.Add(new LinePoint(bike.Position, ResumeSpeed, points[^1].Distance, next));
        farthest = lastContact = points.Count - 1;
        return true;
    }
}
