/*
 * Collects strokes and turns them into one line of points when that is first asked for. Draw adds
 * a stroke at the pen and moves the pen to its end; Corner, called between two draws, sets the
 * rounding of their join. Points then samples the strokes and bends the corners, and At searches
 * those points for the surface at an x. The points and their index are kept until the next Draw
 * drops them.
 */
namespace Drovanite.Baker.Levels;

/// <summary>
/// A riding surface, drawn stroke by stroke with a pen. The corner between two strokes is rounded without moving
/// either, so a level's measures always add up to where the pen is.
/// </summary>
public sealed class Track(Vector2 start)
{
    /// <summary>How far a corner's rounding reaches into the strokes on either side.</summary>
    public const float Smooth = 8;
    public const float Sharp = 0.35f;

    /// <summary>Longer edges make a wheel chatter in tight curves.</summary>
    public const float Spacing = 0.6f;

    private readonly List<Stroke> strokes = [];
    /// <summary>
    /// Belongs to the corner before the next stroke; Draw hands it over and goes back to Smooth.
    /// </summary>
    private float nextRounding = Smooth;
    private List<GroundPoint>? points;
    private ILookup<int, int>? edgesByColumn;

    public Vector2 Pen { get; private set; } = start;
    /// <summary>
    /// Draw sets it to the stroke's last direction. Overwriting it changes where a following arc
    /// starts, not what is already drawn.
    /// </summary>
    public float Heading { get; set; }
    public bool IsEmpty => strokes.Count == 0;

    public IReadOnlyList<GroundPoint> Points => points ??= Flatten();

    public void Draw(Piece piece, IEnumerable<Vector2> shape, bool bare = false)
    {
        var origin = Pen;
        var line = new Polyline(shape);
        strokes.Add(new Stroke(origin, line, piece, nextRounding, bare));
        Pen = piece.End = origin + line.At(line.Length);
        Heading = line.DirectionAt(line.Length).Angle();
        nextRounding = Smooth;
        (points, edgesByColumn) = (null, null);
    }

    /// <summary>Sets the rounding of the corner between the last stroke and the next.</summary>
    public void Corner(float rounding) => nextRounding = rounding;

    /// <summary>The top of the surface at x, and its direction there.</summary>
    public (Vector2 Position, Vector2 Direction) At(float x)
    {
        var line = Points;
        x = Math.Clamp(x, line[0].Position.X, line[^1].Position.X);
        (Vector2 Position, Vector2 Direction) top = (new(x, float.MinValue), Vector2.UnitX);
        // The line may pass over one x several times, as a ring does, so the highest edge wins.
        // Edges running left are skipped.
        foreach (var i in (edgesByColumn ??= IndexEdges(line))[(int)MathF.Floor(x)])
        {
            var (from, to) = (line[i].Position, line[i + 1].Position);
            if (from.X > x || to.X < x || from.X == to.X)
                continue;
            var position = Vector2.Lerp(from, to, (x - from.X) / (to.X - from.X));
            if (position.Y > top.Position.Y)
                top = (position, Vector2.Normalize(to - from));
        }
        return top;
    }

    private static ILookup<int, int> IndexEdges(IReadOnlyList<GroundPoint> line)
    {
        int Column(int point) => (int)MathF.Floor(line[point].Position.X);
        // An edge from 2.3 to 4.1 is filed under columns 2, 3 and 4; one running left across a
        // column's border is left out.
        return Enumerable
            .Range(0, line.Count - 1)
            .SelectMany(
                i => Enumerable.Range(Column(i), Math.Max(0, Column(i + 1) - Column(i) + 1)),
                (i, column) => (i, column)
            )
            .ToLookup(entry => entry.column, entry => entry.i);
    }

    private List<GroundPoint> Flatten()
    {
        var flat = new List<GroundPoint>();
        var head = 0f;
        foreach (var (index, stroke) in strokes.Index())
        {
            var next = strokes.ElementAtOrDefault(index + 1);
            var reach = next is null ? 0 : Reach(stroke, next);
            // Sample omits its end, where the rounding or the next stroke supplies the point, so
            // no corner is doubled.
            flat.AddRange(stroke.Line.Sample(head, stroke.Line.Length - reach, Spacing).Select(stroke.Place));
            if (next is null)
                flat.Add(stroke.Place(stroke.Line.At(stroke.Line.Length)));
            else if (reach > 0)
                flat.AddRange(Round(stroke, next, reach));
            head = reach;
        }
        return flat;
    }

    private static float Reach(Stroke before, Stroke after)
    {
        var turn = before.Line.DirectionAt(before.Line.Length).DegreesTo(after.Line.DirectionAt(0));
        // Less than half of each stroke, so that the roundings at its two ends cannot meet.
        // Strokes of 10 and 4 allow 1.8, even where 8 is asked for.
        var room = 0.45f * MathF.Min(before.Line.Length, after.Line.Length);
        return MathF.Abs(turn) < 1 ? 0 : MathF.Min(after.Rounding, room);
    }

    private static IEnumerable<GroundPoint> Round(Stroke before, Stroke after, float reach)
    {
        const float DegreesPerEdge = 20;
        var tail = before.Line.Length - reach;
        var (from, to) = (before.Origin + before.Line.At(tail), after.Origin + after.Line.At(reach));
        var (leave, arrive) = (before.Line.DirectionAt(tail), after.Line.DirectionAt(reach));
        // Between straight strokes, two thirds of the way to the corner makes the curve a
        // parabola.
        var handle = reach * 2 / 3;
        // A right angle with a reach of 0.35 needs 2 edges for its length but 5 for its turn, so
        // it gets 5.
        var edges = (int)
            MathF.Ceiling(MathF.Max(2 * reach / Spacing, MathF.Abs(leave.DegreesTo(arrive)) / DegreesPerEdge));
        for (var i = 0; i < edges; i++)
        {
            var owner = 2 * i < edges ? before : after;
            var position = Shapes.Cubic(from, from + leave * handle, to - arrive * handle, to, (float)i / edges);
            yield return new GroundPoint(position, owner.Piece, before.Bare && after.Bare);
        }
    }

    private sealed record Stroke(Vector2 Origin, Polyline Line, Piece Piece, float Rounding, bool Bare)
    {
        public GroundPoint Place(Vector2 local) => new(Origin + local, Piece, Bare);
    }
}
