/*
 * Turns the solids of a draft into records that are added to that same draft. Write is the entry:
 * earth solids get a filled mesh, belt, rim and lip ribbons and a collider, while decks get
 * ribbons, a collider and posts down to the earth. Fill, Lay and Collider do the adding; they
 * place their records at zero, so the points inside them are level coordinates.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Writes a level's solids as meshes, ribbons and colliders.</summary>
public sealed class TerrainRecords(Draft level)
{
    private const float SliceWidth = 16;
    private const float SoilDepth = 20;
    private const float PostSpacing = 6;
    private const float TallestPost = 45;

    /// <summary>Points kept on a straight next to a bend, where the belt narrows.</summary>
    private const int BeltMargin = 5;

    public void Write()
    {
        foreach (var solid in level.Terrain.Solids)
        {
            if (solid.IsEarth)
                WriteEarth(solid);
        }
        // Decks are written from their roads, not from the solids above, because the posts are
        // spaced along the road's track.
        foreach (var road in level.Course.Roads.Where(road => road.Build == Build.Deck))
            WriteDeck(road);
    }

    public void Fill(
        IEnumerable<Vector2> polygon,
        string material,
        int order,
        float repeat = WorldResources.GroundRepeat
    )
    {
        var mesh = new PolyMesh
        {
            keyPoints = [.. polygon.Select(point => point.WithZ(0))],
            uvScale = repeat,
            orderInLayer = order,
        };
        var renderer = Records.MeshRenderer(material, Shader.Textured);
        level.Add(Records.Bare("Terrain", Vector2.Zero, renderer, Records.Component(nameof(PolyMesh), mesh.Save())));
    }

    /// <summary>
    /// Returns the added record, so that a caller can still change it, as WriteEarth does with the
    /// belt's name. Without depths the ribbon gets an empty list.
    /// </summary>
    public JsonMap Lay(string part, IEnumerable<Vector2> line, int order, IEnumerable<float>? depths = null) =>
        level.Add(
            Records
                .FromTemplate(level.World.Template(part), Vector2.Zero)
                .Script(nameof(GroundRibbon), GroundRibbon.Parameters(line, depths ?? [], order))
        );

    private void WriteEarth(Solid solid)
    {
        // A closed outline repeats its first point at the end, so that ribbons and collider run
        // all the way round. Open ground is lengthened at both ends instead.
        var outline = solid.IsClosed ? [.. solid.Outline, solid.Outline[0]] : Prolonged(solid.Outline);
        var line = outline.ConvertAll(point => point.Position);
        var (plain, belt) = (Outlines.Thinned(line, 0), Outlines.Thinned(line, BeltMargin));
        var order = solid.IsClosed ? WorldOrder.Island : WorldOrder.Ground;
        // The fill takes a polygon without the repeated closing point.
        if (solid.IsClosed)
            Fill(plain[..^1], level.World.GroundMaterial, order);
        else
            FillGround(plain);

        // One depth for each point of the belt's own thinned line, so both must come from the same
        // list.
        var depths = Enumerable.Range(0, belt.Count).Select(i => RoomInside(solid, belt, i));
        Lay(WorldPart.Belt, belt, order + 1, depths)["name"] = PolyMesh.BeltName;
        Lay(WorldPart.Rim, Outlines.Thinned(line, 1), order + 2);
        foreach (var lip in Outlines.Lips(outline))
            Lay(WorldPart.Lip, Outlines.Thinned(lip, 3), order + 3);
        Collider(plain);
    }

    /// <summary>The ground, carried on level to beyond anything that the overview can show.</summary>
    private List<GroundPoint> Prolonged(IReadOnlyList<GroundPoint> ground)
    {
        // For an extent 1000 wide and 100 high, this adds 100 + 150 + 60 = 310 units at each end.
        var reach = new Vector2(level.Extent.Width * 0.1f + level.Extent.Height * 1.5f + 60, 0);
        return
        [
            ground[0] with
            {
                Position = ground[0].Position - reach,
            },
            .. ground,
            ground[^1] with
            {
                Position = ground[^1].Position + reach,
            },
        ];
    }

    // The ground lies on bedrock that only the overview sees, whose strata are large enough to read from that far.
    private void FillGround(List<Vector2> ground)
    {
        var track = level.Course.Ground;
        var bed = Profile
            .Of(track.Points[0].Position.X, track.Pen.X, x => track.At(x).Position.Y)
            .Lowest(30)
            .Blurred(30);
        Vector2 Bed(float x) => new(x, bed.At(x) - SoilDepth);

        // With a width of 1000 and a bottom of -50, the bedrock ends at -50 - 600 - 80 = -730.
        var bottom = level.Extent.Bottom - level.Extent.Width * 0.6f - 80;
        var repeat = MathF.Max(4 * WorldResources.GroundRepeat, level.Extent.Width / 3);
        // Collects the line between soil and bedrock. Its last point is the left corner of the
        // next slice, so neighbouring slices share a corner and leave no gap; the whole line then
        // gets a rim.
        List<Vector2> boundary = [Bed(ground[0].X)];
        foreach (var slice in Outlines.Slices(ground, SliceWidth))
        {
            var (left, right) = (boundary[^1], Bed(slice[^1].X));
            Fill([.. slice, right, left], level.World.GroundMaterial, WorldOrder.Ground);
            Fill(
                [left, right, right with { Y = bottom }, left with { Y = bottom }],
                level.World.BedrockMaterial,
                WorldOrder.Ground,
                repeat
            );
            boundary.Add(right);
        }
        Lay(WorldPart.Rim, boundary, WorldOrder.Ground + 2);
    }

    /// <summary>How far a point's belt reaches before it meets the belt of another part of the outline.</summary>
    private float RoomInside(Solid solid, List<Vector2> line, int index)
    {
        // The last point of a closed line repeats the first, so it is left out of the ring and its
        // index wraps: of 5 points, index 4 becomes 0. Both ends of the belt thus get the same
        // direction.
        var inward = solid.IsClosed
            ? OutlineOffsets.DirectionAt(line[..^1], index % (line.Count - 1), closed: true)
            : OutlineOffsets.DirectionAt(line, index, closed: false);
        // Looks for terrain around the belt's inner end. The radius is a little short of the
        // depth, so that the starting point, one depth away, does not count as an obstacle.
        bool Fits(float depth) => level.Terrain.Nearest(line[index] + inward * depth, depth * 0.96f, solid) is null;

        var (fits, fails) = (0f, Terrain.Sight);
        if (Fits(fails))
            return fails;
        // Halves the gap between a depth that fits and one that fails until it is at most 0.02,
        // then returns the lower end.
        while (fails - fits > 0.02f)
            (fits, fails) = (fits + fails) / 2 is var middle && Fits(middle) ? (middle, fails) : (fits, middle);
        return fits;
    }

    private void WriteDeck(Road deck)
    {
        var top = deck.Track.Points.Select(point => point.Position).ToList();
        var outline = deck.Solid().Outline.Select(point => point.Position).Append(top[0]).ToList();
        Lay(WorldPart.Deck, Outlines.Thinned(top, 0), WorldOrder.Deck);
        Lay(WorldPart.Rim, Outlines.Thinned(Chamfered(outline), 1), WorldOrder.Deck + 1);
        Collider(Outlines.Thinned(outline, 0));

        var line = new Polyline(top);
        // Posts stand about 6 units apart and 1 unit in from either end: a deck 32 long has 30 / 6
        // = 5 bays and so 6 places for posts. A very short deck still counts as one bay.
        var bays = Math.Max(1, (int)MathF.Round((line.Length - 2) / PostSpacing));
        Vector2? lastHead = null;
        for (var i = 0; i <= bays; i++)
        {
            var along = 1 + (line.Length - 2) * i / bays;
            // The head lies half the deck's thickness below its top, seen in the direction of
            // travel.
            var head = line.At(along) - line.DirectionAt(along).Left * (Road.DeckThickness / 2);
            // Where the deck turns back steeply to the left, no post is placed.
            var foot = line.DirectionAt(along).X > -0.5f ? Footing(head) : null;
            if (foot is { } ground)
                Lay(WorldPart.Post, [head, ground], WorldOrder.Post);
            // A brace runs from the previous head to 4.2 below the lower of the two heads. It
            // needs a post at both places and a previous head more than 6 above this foot.
            if (foot is { } reach && lastHead is { } other && other.Y - reach.Y > PostSpacing)
                Lay(
                    WorldPart.Post,
                    [other, new(head.X, MathF.Min(head.Y, other.Y) - PostSpacing * 0.7f)],
                    WorldOrder.Post - 1
                );
            // Forgetting the head where no post stands keeps a brace from spanning the gap.
            lastHead = foot is null ? null : head;
        }
    }

    /// <summary>Where a post from a deck enters the earth beneath it.</summary>
    private Vector2? Footing(Vector2 head)
    {
        var foot = head;
        // Goes down edge by edge, passing through solids that are not earth. Each step ends 0.5
        // beneath the edge just found, so the next search starts below it. With a head at 20 and
        // earth at 12 the foot is at 11.5, a post of 8.5.
        while (level.Terrain.Below(foot) is { } edge)
        {
            foot.Y = edge.HeightAt(head.X) - 0.5f;
            if (edge.Solid.IsEarth)
                return head.Y - foot.Y is > 1 and < TallestPost ? foot : null;
        }
        return null;
    }

    /// <summary>A ring with points close to each corner, which keeps a ribbon round it at its full width.</summary>
    private static List<Vector2> Chamfered(List<Vector2> ring)
    {
        List<Vector2> points = [];
        foreach (var (from, to) in ring.Zip(ring.Skip(1)))
        {
            // At most a third of the edge, so the two new points never cross: an edge of 0.12 gets
            // steps of 0.04.
            var step = (to - from).Normalized() * MathF.Min(0.08f, Vector2.Distance(from, to) / 3);
            points.AddRange(from + step, to - step);
        }
        return [.. points, points[0]];
    }

    private void Collider(List<Vector2> line)
    {
        var edges = new JsonMap
        {
            ["verts"] = JsonList.From(line, point => Records.Numbers(point.X, point.Y)),
            ["material"] = "Ground",
        };
        level.Add(Records.Bare(PolyMesh.ColliderName, Vector2.Zero, Records.Component(nameof(EdgeCollider), edges)));
    }
}
