namespace Drovanite.Baker.Levels;

/// <summary>A level being compiled: its shape, its ride line, and the records written so far.</summary>
public sealed class Draft
{
    private const string ObjectFolder = "Prefabs/InteractiveObject/";

    private readonly List<JsonMap> records = [];
    private readonly List<Placement> placements = [];

    public Draft(LevelSource source)
    {
        Source = source;
        Course = new Course(source);
        Terrain = Course.Terrain();
        Line = RideLine.Between(Course, Terrain, Course.Start, Course.Finish.X);

        var heights = Terrain.Solids.SelectMany(solid => solid.Outline).Select(point => point.Position.Y).ToList();
        Extent = Rect.FromEdges(Course.Start.X, heights.Min(), Course.Finish.X, heights.Max());

        Landmarks.Place(this);
        PitFillings.Place(this);
        foreach (var fitting in Course.Fittings)
            FittingTable.Place(this, fitting);
        Scenery.StepSignsAsideFromCoins(this);
    }

    public LevelSource Source { get; }
    public World World => Source.World;
    public Course Course { get; }
    public Terrain Terrain { get; }
    public RideLine Line { get; }

    /// <summary>From start to finish, and from the deepest pit to the highest peak.</summary>
    public Rect Extent { get; }

    public IReadOnlyList<JsonMap> ObjectRecords => records;

    /// <summary>What the player meets, apart from terrain and scenery.</summary>
    public IReadOnlyList<Placement> Placements => placements;

    public int Count(string name) => placements.Count(placement => placement.Name == name);

    public JsonMap Add(JsonMap record)
    {
        records.Add(record);
        return record;
    }

    public JsonMap Place(string name, Vector2 position, float angle = 0, Vector2? scale = null)
    {
        Note(name, position);
        return Add(Records.FromTemplate(ObjectFolder + name, position, angle, scale));
    }

    public JsonMap PlaceZone(string name, Rect area)
    {
        Note(name, area.Center, area);
        return Add(Records.FromTemplate(ObjectFolder + name, area.Center, 0, area.Size));
    }

    public void RemoveCoinsAround(Vector2 centre, float radius)
    {
        bool Near(Vector2 position) => Vector2.Distance(position, centre) < radius;
        placements.RemoveAll(placed => placed.Name == Pickups.Coin && Near(placed.Position));
        records.RemoveAll(record =>
            record["name"].Text == Pickups.Coin && Near(JSONHelper.Vector2FromJSONString(record["p"].Text))
        );
    }

    public void Note(string name, Vector2 position, Rect? area = null) =>
        placements.Add(new Placement(name, position, area));
}

/// <summary>An object that was put into the level, and the area that it covers if it has one.</summary>
public sealed record Placement(string Name, Vector2 Position, Rect? Area);
