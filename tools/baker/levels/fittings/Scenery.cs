namespace Drovanite.Baker.Levels;

/// <summary>Places what stands by the way.</summary>
public static class Scenery
{
    private const int BirdGroups = 10;

    /// <summary>The round of a sign's panel, above its foot, and the width of its post; as Signs.svg draws them.</summary>
    private static readonly (Vector2 Centre, float Radius, float PostWidth) SignPanel = (new(0, 2.5f), 1.26f, 0.3f);

    /// <summary>The radius that a coin is drawn with.</summary>
    private const float CoinLooks = 0.45f;

    /// <summary>Half the spacing of the coins on a line, and a little more, in steps.</summary>
    private const float StepAside = 0.4f;
    private const int MostSteps = 6;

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

    /// <summary>
    /// Moves each sign that a coin would cover to the nearest gap between the coins on its piece. Coins run where the
    /// bike goes, which is where a sign is wanted, and a coin on the panel hides what it says.
    /// </summary>
    public static void StepSignsAsideFromCoins(Draft level)
    {
        var coins = level.Placements.Where(placed => placed.Name == Pickups.Coin).Select(placed => placed.Position);
        bool Covered(Vector2 foot) =>
            coins.Any(coin =>
                Vector2.Distance(coin, foot + SignPanel.Centre) < SignPanel.Radius + CoinLooks
                || MathF.Abs(coin.X - foot.X) < SignPanel.PostWidth / 2 + CoinLooks
                    && coin.Y - foot.Y < SignPanel.Centre.Y
                    && coin.Y > foot.Y - CoinLooks
            );
        // Along the same piece, so that a sign by a gap's lip does not step into the gap.
        Vector2? GroundAt(Vector2 foot, float step) =>
            level.Terrain.Below(foot + new Vector2(step, 1)) is { } edge
            && edge.Piece == level.Terrain.Below(foot + new Vector2(0, 1))?.Piece
                ? new Vector2(foot.X + step, edge.HeightAt(foot.X + step))
                : null;

        var steps = Enumerable.Range(1, MostSteps).SelectMany(i => new[] { StepAside * i, -StepAside * i });
        foreach (var sign in level.ObjectRecords.Where(record => record["name"].Text == "Sign"))
        {
            var foot = JSONHelper.Vector2FromJSONString(sign["p"].Text);
            if (!Covered(foot))
                continue;
            if (
                steps.Select(step => GroundAt(foot, step)).FirstOrDefault(spot => spot is { } s && !Covered(s)) is
                { } clear
            )
                sign["p"] = Records.Numbers(clear.X, clear.Y, 0);
        }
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
