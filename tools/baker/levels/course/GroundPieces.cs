/*
 * Maps each word of a level to the code that draws it. Simple words turn their arguments into one
 * list of points, which Shape wraps into a drawing action; the others draw several strokes or set
 * corners and headings. An action draws on the piece's own track, where each stroke starts at the
 * pen that the last one left. A Corner call acts on the next stroke only, so one made after the
 * last stroke shapes the join to the following piece.
 */
namespace Drovanite.Baker.Levels;

/// <summary>The pieces that only shape the surface, and so serve on the ground, on islands and on decks alike.</summary>
public static class GroundPieces
{
    public static readonly IReadOnlyDictionary<string, Action<Course, Piece, Statement>> ByWord = new Dictionary<
        string,
        Action<Course, Piece, Statement>
    >
    {
        ["flat"] = Shape(s => Shapes.Line(s.Length(0), 0)),
        ["slope"] = Shape(s => Shapes.Line(s.Length(0), s.Number(1, "a rise"))),
        ["ease"] = Shape(s => Shapes.Ease(s.Length(0), s.Number(1, "a rise"))),
        ["hill"] = Shape(s => Shapes.Hills(1, s.Length(0), s.Number(1, "a height"), Rise(s))),
        ["dip"] = Shape(s => Shapes.Hills(1, s.Length(0), -s.Number(1, "a depth", 0), Rise(s))),
        ["hills"] = Shape(s => Shapes.Hills(Times(s), s.Length(1), s.Number(2, "a height"), Rise(s))),
        ["whoops"] = Shape(s =>
            Shapes.Hills(Times(s), s.Number(1, "a length", 2, 12, 6), s.Number(2, "a height", 0.1f, 2, 0.5f), Rise(s))
        ),
        ["landing"] = Shape(s => Shapes.Landing(s.Length(0), s.Number(1, "a drop", 0))),
        ["curve"] = Shape(Curve),
        ["arc"] = Arc,
        ["kicker"] = Kicker,
        ["table"] = Table,
        ["steps"] = Steps,
        ["drop"] = (_, piece, s) => Cliff(piece, -s.Number(0, "a height", 0.1f)),
        ["ledge"] = (_, piece, s) => Cliff(piece, s.Number(0, "a height", 0.1f)),
        ["wall"] = Wall,
    };

    /// <summary>
    /// The upright stroke leaves the heading at 90 or -90, so it is set level for an arc that may
    /// follow. Both Corner calls are needed, as drawing uses up the first.
    /// </summary>
    public static void Cliff(Piece piece, float rise)
    {
        piece.Track.Corner(Track.Sharp);
        piece.Track.Draw(piece, Shapes.Cliff(rise), bare: MathF.Abs(rise) > 1);
        piece.Track.Corner(Track.Sharp);
        piece.Track.Heading = 0;
    }

    private static Action<Course, Piece, Statement> Shape(Func<Statement, Vector2[]> shape) =>
        (_, piece, statement) => piece.Track.Draw(piece, shape(statement));

    private static int Times(Statement s) => s.Count(0, "a count", 60);

    private static float Rise(Statement s) => s.Option("rise") ?? 0;

    private static Vector2[] Curve(Statement s)
    {
        List<Vector2> knots = [Vector2.Zero];
        // Runs at least once, so that a statement without numbers still asks for its first point.
        for (var i = 0; i < Math.Max(1, s.NumberCount); i++)
        {
            var step = s.Point(i);
            // Steps add up: (10, 2) and (10, -2) give knots at (10, 2) and (20, 0). Through
            // divides by the distance in x, which therefore must not be zero.
            knots.Add(step.X >= 1 ? knots[^1] + step : throw s.Error("every step must go at least 1 to the right"));
        }
        return Shapes.Through(knots);
    }

    private static void Arc(Course course, Piece piece, Statement s)
    {
        var heading = s.Number(1, "a heading", -120, 170);
        // Equal headings would give an arc without length or direction.
        if (MathF.Abs(heading - piece.Track.Heading) < 1)
            throw s.Error("the track already has that heading");
        piece.Track.Draw(piece, Shapes.Arc(s.Number(0, "a radius", 1), piece.Track.Heading, heading));
    }

    private static void Kicker(Course course, Piece piece, Statement s)
    {
        var length = s.Length(0);
        var slope = Planar.Slope(s.Number(1, "an angle", 3, 70));
        // A kicker 10 long at 45 degrees has a slope of 1 and rises 10 * 1 * 0.65 = 6.5.
        piece.Track.Draw(piece, Shapes.Kicker(length, length * slope * Shapes.KickerRise));
        piece.Track.Corner(Track.Sharp);
    }

    private static void Table(Course course, Piece piece, Statement s)
    {
        var height = s.Number(1, "a height", 0.5f);
        var slope = Planar.Slope(s.Option("angle", 3, 60) ?? 18);
        var drop = s.Option("drop", 0.5f) ?? height;
        piece.Track.Draw(piece, Shapes.Kicker(height / slope / Shapes.KickerRise, height));
        // Asked for only now, with the pen at the lip, since a percentage is measured from there.
        var top = course.LengthOrFlight(s, 0);
        piece.Track.Corner(1);
        piece.Track.Draw(piece, Shapes.Line(top, 0));
        piece.Track.Draw(piece, Shapes.Landing(s.Option("out", 1) ?? 14 + 5 * drop, drop));
    }

    private static void Steps(Course course, Piece piece, Statement s)
    {
        var rise = s.Number(2, "a rise");
        if (MathF.Abs(rise) < 0.1f)
            throw s.Error("a step must rise or fall by at least 0.1");
        for (var i = Times(s); i > 0; i--)
        {
            Cliff(piece, rise);
            piece.Track.Draw(piece, Shapes.Line(s.Length(1), 0));
        }
    }

    private static void Wall(Course course, Piece piece, Statement s)
    {
        var height = s.Number(0, "a height", 3);
        var angle = s.Option("angle", 30, 90) ?? 65;
        var up = Maths.Direction(angle);
        // A bend of radius r climbs r * (1 - cos angle). Holding that to 0.8 of the height leaves
        // a straight at the top: at 65 degrees and a height of 5, the radius is at most 6.9.
        var widest = 0.8f * height / (1 - up.X);
        var bend = Shapes.Arc(s.Option("radius", 2, widest) ?? MathF.Min(14, widest), 0, angle);
        piece.Track.Draw(piece, [.. bend, bend[^1] + up * (height - bend[^1].Y) / up.Y]);
        piece.Track.Corner(2.5f);
        piece.Track.Heading = 0;
    }
}
