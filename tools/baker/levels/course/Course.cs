/*
 * Turns a level's statements into ground, roads, tunnels and fittings. The constructor draws a
 * fixed approach, lays the line-up and adds a fixed run-out. Lay takes the statements one by one
 * and recurses for each island, deck or tunnel; all depths share one enumerator, so a block leaves
 * its parent at the statement after its "end". The fields track and lastPiece hold where the next
 * piece is drawn and what the next fitting belongs to; LayRoad swaps them for its block and then
 * puts them back.
 */
namespace Drovanite.Baker.Levels;

/// <summary>The shape of a level: its line-up laid out as the ground, the roads above it and the tunnels.</summary>
public sealed class Course
{
    public static readonly Vector2 Start = new(-12, 0);

    private readonly List<Piece> pieces = [];
    private readonly List<Fitting> fittings = [];
    private readonly List<Road> roads = [];
    private readonly List<Tunnel> tunnels = [];
    private Track track;
    private Piece? lastPiece;

    public Course(LevelSource source)
    {
        track = Ground = new Track(new Vector2(-150, 3));
        var approach = new Piece(new Statement(source.File, 1, ["start"]), Ground);
        // The curve takes the pen from (-150, 3) to (-22, 0) and the line after it runs level to x
        // = 0, so the line-up begins at the origin and Start lies on the flat.
        Ground.Draw(approach, Shapes.Through([new(0, 0), new(35, 4), new(65, 1), new(90, 3), new(128, -3)]));
        Ground.Draw(approach, Shapes.Line(-Ground.Pen.X, 0));

        using var statements = source.LineUp.GetEnumerator();
        // Only a stray "end" comes back from the outermost call.
        if (Lay(statements) is { } end)
            throw end.Error("no island, deck or tunnel is open");

        var runOut = new Piece(new Statement(source.File, 1, ["finish"]), Ground);
        Finish = Ground.Pen + new Vector2(16, 0);
        Ground.Draw(runOut, Shapes.Line(90, 0));
        Ground.Draw(runOut, Shapes.Through([new(0, 0), new(40, 5), new(65, 3), new(100, 7)]));
        pieces.Add(runOut);
    }

    public Track Ground { get; }
    public Vector2 Finish { get; }
    public IReadOnlyList<Piece> Pieces => pieces;
    public IReadOnlyList<Fitting> Fittings => fittings;
    public IReadOnlyList<Road> Roads => roads;
    public IReadOnlyList<Tunnel> Tunnels => tunnels;

    public Terrain Terrain() =>
        new([
            new Solid(Build.Ground, Ground.Points),
            .. roads.Where(road => !road.Track.IsEmpty).Select(road => road.Solid()),
            .. tunnels.Select(tunnel => tunnel.Solid),
            .. fittings.Where(fitting => fitting.Statement.Word == "boulder").Select(Scenery.BoulderSolid),
        ]);

    public void Add(Road road) => roads.Add(road);

    /// <summary>
    /// A statement's first number as a length. A percentage is taken of how far the bike flies from the pen until it
    /// comes down to the given rise.
    /// </summary>
    public float LengthOrFlight(Statement s, float rise)
    {
        if (s.Share(0) is not { } share)
            return s.Length(0);
        // Measured from the pen as it stands, so a caller must first draw whatever the bike takes
        // off from. A reach of 21 and a share of 0.8 give 16.8, rounded to 17.
        var reach = RideLine.Reach(this, track.Pen + new Vector2(0, rise));
        return reach >= 4
            ? MathF.Round(reach * share)
            : throw s.Error("the bike does not fly that high from here, so give the length in units");
    }

    /// <summary>Lays statements up to an "end", which it returns, or to the last one.</summary>
    private Statement? Lay(IEnumerator<Statement> statements)
    {
        while (statements.MoveNext())
        {
            var s = statements.Current;
            if (s.Word == "end")
                return s;
            if (s.Word is "island" or "deck")
                LayRoad(s, statements);
            else if (s.Word == "tunnel")
                LayTunnel(s, statements);
            else if (FittingTable.Knows(s.Word))
                fittings.Add(new Fitting(s, lastPiece ?? throw s.Error("needs a piece of ground before it")));
            else
                LayPiece(s);
        }
        return null;
    }

    private void LayPiece(Statement s)
    {
        if (!GroundPieces.ByWord.TryGetValue(s.Word, out var draw))
        {
            if (!PitPieces.ByWord.TryGetValue(s.Word, out draw))
                throw s.Error("there is no such piece or object (see docs/levels.md)");
            if (track != Ground)
                throw s.Error("can only be dug into the ground: end this road and start another");
        }
        // Set before drawing, as it is the corner with the piece before; it overrides what that
        // piece asked for.
        if (s.Option("round", Track.Sharp, 40) is { } rounding)
            track.Corner(rounding);
        pieces.Add(lastPiece = new Piece(s, track));
        draw(this, lastPiece, s);
        // Comes last, since the drawing itself reads the arguments.
        s.RejectUnread();
    }

    private void LayRoad(Statement s, IEnumerator<Statement> statements)
    {
        // Kept so that the outer track goes on from where the road was opened.
        var (outerTrack, outerPiece) = (track, lastPiece);
        var rise = s.Number(1, "a height above the pen");
        var ahead = s.Share(0) is null ? s.Number(0, "a distance ahead") : LengthOrFlight(s, rise);
        track = new Track(track.Pen + new Vector2(ahead, rise));
        // A fitting inside the road must follow a piece of that road.
        lastPiece = null;
        // Added while still empty, so that a Terrain made during the block includes what is drawn
        // so far. Terrain skips empty roads because a keel needs a first point.
        Add(
            s.Word == "deck"
                ? new Road(track, Build.Deck)
                : new Road(track, Build.Island, s.Option("thick", 1.5f, 20) ?? 3.5f)
        );
        LayBlock(s, statements);
        if (track.IsEmpty || track.Pen.X - track.Points[0].Position.X < 2)
            throw s.Error("needs pieces that lead at least 2 to the right");
        (track, lastPiece) = (outerTrack, outerPiece);
        s.RejectUnread();
    }

    private void LayTunnel(Statement s, IEnumerator<Statement> statements)
    {
        var first = pieces.Count;
        LayBlock(s, statements);
        // Roads opened inside the tunnel add their pieces to the same list, so those of other
        // tracks are left out.
        tunnels.Add(new Tunnel(s, [.. pieces.Skip(first).Where(piece => piece.Track == track)]));
        s.RejectUnread();
    }

    private void LayBlock(Statement opening, IEnumerator<Statement> statements) =>
        (Lay(statements) ?? throw opening.Error("has no 'end'")).RejectUnread();
}
