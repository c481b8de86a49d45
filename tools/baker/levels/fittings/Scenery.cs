namespace Drovanite.Baker.Levels;

/// <summary>Places what stands by the way.</summary>
public static class Scenery
{
    private const int BirdGroups = 10;

    private static readonly string[] SignNames =
    [
        "jump",
        "brake",
        "fast",
        "danger",
        "duck",
        "up",
        "down",
        "loop",
        "fork",
        "water",
        "bomb",
        "back",
        "forward",
    ];

    public static void Sign(Draft level, Fitting f)
    {
        var name = f.Statement.Choice(SignNames);
        var (ground, _) = f.Footing();
        level.Note("sign " + name, ground);
        level.Add(Records.Bare("Sign", ground, Records.Sprite(WorldResources.Signs, name, WorldOrder.Sign)));
    }

    public static void Prop(Draft level, Fitting f)
    {
        var props = PropKind
            .All.Where(kind => kind != PropKind.Buried)
            .SelectMany(kind => kind.Names, (kind, name) => (Kind: kind, Name: name))
            .ToDictionary(prop => prop.Name.ToLowerInvariant());
        var (kind, name) = props[f.Statement.Choice(props.Keys)];
        level.Note(name, f.Footing().Position);
        Dressing.Stand(level, f.Piece.Track, f.X(), kind, name, f.Statement.Number(0, "a size", 0.3f, 3, 1));
    }

    public static void Boulder(Draft level, Fitting f)
    {
        var (ground, angle) = f.Footing();
        var size = new Vector2(BoulderHeight(f));
        level.Note(WorldPart.Boulder, ground);
        level.Add(Records.FromTemplate(level.World.Template(WorldPart.Boulder), ground, angle, size));
    }

    /// <summary>The shape that the boulder's template will have in the game.</summary>
    public static Solid BoulderSolid(Fitting f)
    {
        var (ground, angle) = f.Footing();
        var outline = BoulderShape
            .Create()
            .GetEdgePoints()
            .Select(point => ground + point.XY().Rotated(angle) * BoulderHeight(f));
        return new Solid(Build.Boulder, [.. outline.Select(point => new GroundPoint(point, f.Piece, Bare: true))]);
    }

    public static void Puddle(Draft level, Fitting f)
    {
        var (ground, angle) = f.Footing();
        var width = f.Statement.Number(0, "a width", 2, 12, 4);
        level.Place("Puddle", ground, angle).Script(nameof(PSPuddle), new() { ["scaleX"] = width / 4, ["scaleY"] = 1 });
    }

    public static void Leaves(Draft level, Fitting f)
    {
        var (ground, angle) = f.Footing();
        level.Place("LeafPile", ground, angle);
    }

    public static void Birds(Draft level, Fitting f)
    {
        const float StartleDistance = 16;
        var (count, group) = (
            f.Statement.Count(0, "a number of birds", 12, 3),
            level.Count("BirdZone") % BirdGroups + 1
        );
        var (ground, _) = f.Footing();
        level
            .PlaceZone("BirdZone", new Rect(ground.X - StartleDistance, ground.Y - 10, StartleDistance, 40))
            .Script(nameof(PSBirdZone), new() { ["group"] = group });
        for (var i = 0; i < count; i++)
        {
            var perch = f.Piece.Track.At(ground.X + i * 1.3f + i % 2 * 0.4f).Position;
            level.Place("Bird", perch).Script(nameof(PSBird), new() { ["group"] = group });
        }
    }

    private static float BoulderHeight(Fitting f) => f.Statement.Number(0, "a height", 0.4f, 3, 1);
}
