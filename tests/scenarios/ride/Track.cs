namespace Drovanite.Scenarios;

/// <summary>A small level for one scenario, loaded through a real level file. The start is at x = 0 on ground at y = 0.</summary>
internal sealed class Track(string name = "a___001")
{
    private readonly List<Json> objects = [];

    public static string LongLevel => DataManager.Levels.Keys.First(level => level.Contains("long"));

    public Vector2[] Ground { get; init; } = [new(-50, 0), new(900, 0)];

    public LevelInfo Info { get; init; } = new();

    /// <summary>The reference ride, in place of that of the real level of this name.</summary>
    public JsonMap GhostRide { get; init; } = Riding.RideJson(frames: 0);

    public Track With(string template, float x, float y = 0, Vector2? size = null, JsonMap? script = null)
    {
        objects.Add(
            HandRecords.Object(template, new Vector2(x, y), size ?? Vector2.One, script is null ? [] : [script])
        );
        return this;
    }

    public Track WithCoins(int count, float from)
    {
        for (var i = 0; i < count; i++)
            With("Coin", from + 2 * i, 1.3f);
        return this;
    }

    /// <summary>A zone that reaches from the ground high into the air.</summary>
    public Track WithZone(string template, float x, float width = 2, JsonMap? script = null) =>
        With(template, x, 30, new Vector2(width, 60), script);

    public Player Load(Player player) => Load(player, () => LevelManager.LoadLevel("", name));

    /// <summary>Loads a race against the rides of these names in the multiplayer cache.</summary>
    public Player LoadRace(Player player, bool withPlayer, params string[] rides) =>
        Load(
            player,
            () => LevelManager.LoadLevel("", name, false, [withPlayer ? "" : null, .. rides], [null, .. rides])
        );

    private Player Load(Player player, Action load)
    {
        player.AcceptPrivacy();

        Vector2[] outline = [.. Ground, Ground[^1] with { Y = -50 }, Ground[0] with { Y = -50 }];
        var ground = HandRecords.Ground("2dCollider", outline);
        var start = HandRecords.Object("StartZone", new Vector2(0, 0.6f), Vector2.One);
        SuppliedFiles.AddLevel(name, LevelFile.Pack([ground, .. objects, start], [], Info.Save(), LevelFiles.Suffix));

        var ghost = BikeLineupManager.NewRecord(DataManager.SingleplayerGhostBikeRecordName);
        ghost.InputJSONClass = GhostRide;
        SuppliedFiles.Add($"Rides/{name}.bytes", Zip.Pack(ghost.Serialize()));

        player.Keys();
        UIManager.SwitchScreen(GameScreenType.PreGame);
        load();
        return player.Frames(3).WaitUntil(() => LevelManager.loadedLevel);
    }
}
