/*
 * Draws holes into the ground and, for all but the loop, records on the piece what lies at the
 * bottom. Gap chooses between Hollow, which has a ramp out, and Shaft, which has a cliff on both
 * sides; Bridge lays a road over a Shaft. Hollow and Shaft end at the given rise from where they
 * began. Every stroke moves the piece's end, so where a road is drawn too, the last stroke must be
 * on the ground.
 */
namespace Drovanite.Baker.Levels;

/// <summary>The pieces that dig into the ground. Every hole either kills or can be ridden out of.</summary>
public static class PitPieces
{
    private const float ChasmDepth = 34;
    private const float SteepestExit = 30;

    public static readonly IReadOnlyDictionary<string, Action<Course, Piece, Statement>> ByWord = new Dictionary<
        string,
        Action<Course, Piece, Statement>
    >
    {
        ["gap"] = Gap,
        ["pool"] = Pool,
        ["bridge"] = Bridge,
        ["loop"] = Loop,
    };

    private static void Gap(Course course, Piece piece, Statement s)
    {
        var kind = s.Choice<PitKind>();
        var rise = s.Option("rise") ?? 0;
        var length = course.LengthOrFlight(s, rise);
        if (length < 4)
            throw s.Error("a gap must be at least 4 long");
        switch (kind)
        {
            case PitKind.Floor:
                Hollow(piece, length, rise, s.Option("depth", 0.5f) ?? MathF.Min(4, length / 6));
                break;
            case PitKind.Death:
                Shaft(piece, length, rise, new Pit(kind, ChasmDepth));
                break;
            default:
                // Water here is at least 4 deep, more than the wading depth, so it kills as spikes
                // do.
                Shaft(piece, length, rise, new Pit(kind, s.Option("depth", kind == PitKind.Water ? 4 : 2, 30) ?? 4.5f));
                break;
        }
    }

    private static void Hollow(Piece piece, float length, float rise, float depth)
    {
        // The net change is the rise: at a depth of 2, a rise of 1 goes down 2 and up 3, and a
        // rise of -1 goes down 3 and up 2.
        var climb = depth + MathF.Max(rise, 0);
        var shortest = climb / Planar.Slope(SteepestExit) / Shapes.KickerRise;
        if (shortest > length - 2)
            throw piece.Statement.Error("too short to ride out of: lengthen it, lessen its depth or make it deadly");
        // For a length of 12 and a depth of 2, the shortest exit is 2 / 0.577 / 0.65 = 5.3, so the
        // exit takes 0.6 * 12 = 7.2 and the floor the other 4.8.
        var exit = MathF.Max(shortest, length * 0.6f);
        piece.Pit = new Pit(PitKind.Floor, depth);
        GroundPieces.Cliff(piece, rise - climb);
        piece.Track.Draw(piece, Shapes.Line(length - exit, 0));
        piece.Track.Draw(piece, Shapes.Kicker(exit, climb));
        piece.Track.Corner(3);
        piece.Track.Heading = 0;
    }

    private static void Shaft(Piece piece, float length, float rise, Pit pit)
    {
        // A chasm narrows to a crack below the depth at which it kills.
        var walls = pit.Kind == PitKind.Death ? pit.Depth / 2 : pit.Depth;
        // Where the walls take the whole depth, Y is 0 and the points below form a level floor.
        var crack = new Vector2(length * 0.55f, walls - pit.Depth);
        piece.Pit = pit;
        GroundPieces.Cliff(piece, MathF.Min(rise, 0) - walls);
        piece.Track.Draw(
            piece,
            [
                Vector2.Zero,
                crack * new Vector2(0.5f, 0.65f),
                crack,
                new(length * 0.8f, crack.Y * 0.55f),
                new(length, 0),
            ],
            bare: true
        );
        GroundPieces.Cliff(piece, MathF.Max(rise, 0) + walls);
    }

    private static void Pool(Course course, Piece piece, Statement s)
    {
        var length = s.Number(0, "a length", 6);
        var depth = s.Number(1, "a depth", 0.4f, 12, 1);
        var bank = MathF.Min(length * 0.45f, 2 + depth * 3);
        piece.Pit = new Pit(PitKind.Water, depth);
        // At a depth of 1 and a length of 6 the banks are 2.7 long, and 1 / 2.7 = 0.370 exceeds
        // the limit of 0.364; a length of 7 passes.
        if (!piece.Pit.Kills && depth / bank > Planar.Slope(20))
            throw s.Error("its banks are too steep to ride out of: lengthen it");
        piece.Track.Draw(piece, Shapes.Ease(bank, -depth));
        piece.Track.Draw(piece, Shapes.Line(length - 2 * bank, 0));
        piece.Track.Draw(piece, Shapes.Ease(bank, depth));
    }

    private static void Bridge(Course course, Piece piece, Statement s)
    {
        var length = s.Number(0, "a length", 4);
        var build = Enum.Parse<Build>(s.Choice(["glass", "ice"], "deck"), ignoreCase: true);
        var (rise, sag) = build == Build.Deck ? (s.Option("rise") ?? 0, s.Option("sag", -8, 8) ?? 0) : (0, 0);

        // The deck's ends dive into the banks, so that no wheel catches on its corners.
        var tuck = new Vector2(1.5f, 0.1f);
        var deck = new Track(piece.Start - tuck);
        deck.Draw(piece, Shapes.Line(tuck.X, tuck.Y));
        deck.Draw(piece, Shapes.Hills(1, length, -sag, rise));
        deck.Draw(piece, Shapes.Line(tuck.X, -tuck.Y));
        course.Add(new Road(deck, build));
        // Drawn after the deck, so that the piece ends at the far bank and not at the deck's
        // tucked end.
        Shaft(piece, length, rise, new Pit(PitKind.Death, ChasmDepth));
    }

    // A line cannot cross itself on the ground, so the loop's crossing is in the air: the bike hops a slot to get in,
    // comes down through that same slot, and a quarter pipe sends it on beneath the ring.
    private static void Loop(Course course, Piece piece, Statement s)
    {
        const float Slot = 7.5f;
        const float StepDown = 1.1f;
        var radius = s.Number(0, "a radius", 7, 14, 9);
        var ground = piece.Track;
        ground.Draw(piece, Shapes.Line(14, 0));

        var ring = new Track(ground.Pen + new Vector2(Slot, -StepDown));
        // Puts the ring's centre radius + 1 past the lip, so that for every radius its left side
        // comes down 1 past the lip, within the slot.
        ring.Draw(piece, Shapes.Line(radius + 1 - Slot, 0));
        ring.Draw(piece, Shapes.Arc(radius, 0, 272));
        course.Add(new Road(ring, Build.Deck));

        ground.Corner(Track.Sharp);
        ground.Draw(piece, Shapes.Arc(radius + 5, -80, 0));
        // For a radius of 9 the ground runs on to 26.8 past the lip, beyond the ring's right side
        // at 19.
        ground.Draw(piece, Shapes.Line(radius + 4, 0));
    }
}
