/*
 * Builds the rock roof over a run of pieces and makes sure a rider fits beneath it. The
 * constructor does the work in order: it reads the clearances, derives a floor profile from the
 * pieces, lifts it into the ceiling profile, tests the gap and closes everything into one outline.
 * Afterwards the object only answers queries, with Covers telling whether a spot on a track lies
 * strictly between the two ends and CeilingAt giving the height there.
 */
namespace Drovanite.Baker.Levels;

/// <summary>A mass of rock over some pieces, whose underside keeps its distance from their surface.</summary>
public sealed class Tunnel
{
    /// <summary>A rider who sits upright needs a little less than this.</summary>
    private const float LowestClearance = 2.7f;
    private const float Nose = 3;

    private readonly Profile ceiling;
    private readonly float cover;

    public Tunnel(Statement s, IReadOnlyList<Piece> pieces)
    {
        // Set first, because Left and Right read it, and nearly everything below reads them.
        Pieces = pieces;
        if (pieces.Count == 0 || Right - Left < 3 * Nose)
            throw s.Error("it must cover pieces at least 9 long");
        var entrance = s.Number(0, "a clearance", LowestClearance);
        var exit = s.Number(1, "a clearance at the exit", LowestClearance, fallback: entrance);
        var straight = s.Flag("straight");
        cover = s.Option("cover", 2, 60) ?? 7;

        float Progress(float x) => (x - Left) / (Right - Left);
        var floor = straight
            ? Profile.Of(Left, Right, x => float.Lerp(pieces[0].Start.Y, pieces[^1].End.Y, Progress(x)))
            : Profile.Of(Left, Right, FloorAt).Highest(3).Blurred(3);
        ceiling = Profile.Of(Left, Right, x => floor.At(x) + float.Lerp(entrance, exit, Progress(x)));
        // A "straight" ceiling ignores bumps between its two ends, so the gap to the real surface
        // is sampled one unit apart. The tolerance lets 2.6 pass.
        for (var x = Left; x < Right; x++)
        {
            if (ceiling.At(x) - FloorAt(x) < LowestClearance - 0.1f)
                throw s.Error($"no rider fits under the roof at x = {x.ToText("0")}");
        }
        Solid = new Solid(Build.Roof, [.. Outline(new Piece(s, pieces[0].Track) { Start = pieces[0].Start })]);
    }

    public IReadOnlyList<Piece> Pieces { get; }
    public Solid Solid { get; }
    public float Left => Pieces[0].Start.X;
    public float Right => Pieces[^1].End.X;

    public bool Covers(Track track, float x) => track == Pieces[0].Track && x > Left && x < Right;

    public float CeilingAt(float x) => ceiling.At(x);

    /// <summary>The surface, with every hole bridged.</summary>
    private float FloorAt(float x) =>
        Pieces.FirstOrDefault(piece => piece.Pit is not null && x >= piece.Start.X && x <= piece.End.X) is { } hole
            ? float.Lerp(hole.Start.Y, hole.End.Y, (x - hole.Start.X) / hole.Width)
            : Pieces[0].Track.At(x).Position.Y;

    private IEnumerable<GroundPoint> Outline(Piece roof)
    {
        var ridge = ceiling.Highest(6).Blurred(6);
        var count = (int)((Right - Left) / Track.Spacing * 1.6f);

        // Points crowd towards both ends, where the outline turns round the nose.
        var places = Enumerable
            .Range(0, count + 1)
            .Select(i => float.Lerp(Left, Right, Shapes.Swell(0.5f * i / count)));
        float Flank(float inset) => 1 - MathF.Exp(-inset / (1.3f * cover));
        var top = new List<GroundPoint>();
        var underside = new List<GroundPoint>();
        foreach (var x in places)
        {
            var inset = MathF.Min(x - Left, Right - x);
            // A quarter circle over the first 3 units: 0 at the very end, 0.87 at an inset of 1.5,
            // and 1 from 3 inwards.
            var nose = MathF.Sqrt(1 - MathF.Pow(1 - Math.Clamp(inset / Nose, 0, 1), 2));
            var middle = ceiling.At(x) + 1.2f;
            var swell = Flank(x - Left) * Flank(Right - x) * (1 + 0.12f * MathF.Sin(x * 0.17f));
            // With nose and swell both at 1 this comes to ridge + cover + 0.2, so the usual cover
            // of 7 puts the crest 7.2 above the ridge.
            var crest = middle + nose + swell * (ridge.At(x) - ceiling.At(x) + cover - 2);
            var ripple = 0.25f * Shapes.Swell(x / 4.3f) * Shapes.Swell(x / 11);
            top.Add(new GroundPoint(new(x, crest), roof));
            underside.Add(new GroundPoint(new(x, middle - nose * (1.2f - ripple)), roof, Bare: true));
        }
        // At an inset of 0 both nose and swell are 0, so top and underside share the point
        // "middle". The underside drops its end points to avoid repeating them, and runs backwards
        // to close the ring.
        return top.Concat(underside[1..^1].AsEnumerable().Reverse());
    }
}
