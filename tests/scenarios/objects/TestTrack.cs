namespace Drovanite.Scenarios;

/// <summary>A hand-written level of flat ground and a few objects, loaded by the real loader and ridden by the real bike.</summary>
internal sealed class TestTrack
{
    public const string Level = "a___001";
    public const string LongLevel = "a___010_long";

    /// <summary>The stretch that is open for a pool, on a track that has a pit.</summary>
    public static readonly Rect Pit = Rect.FromEdges(30, -6, 60, 0);

    private readonly Player player;

    public TestTrack(Player player, Json[] objects, bool hasPit = false, string level = Level)
    {
        this.player = player;
        var info = new JsonMap { ["AllowedRestartCount"] = level == LongLevel ? 1 : LevelInfo.UnlimitedRestarts };
        var file = LevelFile.Pack(
            [Ground(hasPit), Put("StartZone", 0, 0.6f), Put("Finish", 300, 0), .. objects],
            [],
            info,
            LevelFiles.Suffix
        );
        SuppliedFiles.AddLevel(level, file);

        player.Release(Key.Up).LoadLevel(level).Settle();
    }

    public static Vector2 Bike => GameManager.player!.Position.XY();

    public static BikeStateData Rider => GameManager.playerState!;

    /// <summary>The record of a level object, with the parameters of one of its scripts.</summary>
    public static JsonMap Put(
        string template,
        float x,
        float y,
        string script = "",
        params (string Key, Json Value)[] parameters
    )
    {
        var values = new JsonMap { ["componentName"] = script };
        foreach (var (key, value) in parameters)
            values[key] = value;
        return HandRecords.Object(template, new Vector2(x, y), Vector2.One, values);
    }

    public static JsonMap Stretch(JsonMap record, float width, float height)
    {
        record["s"] = $"{width.ToText()},{height.ToText()},1";
        return record;
    }

    public static bool IsHeard(string clip) => Voices(clip) > 0;

    public static int Voices(string clip) =>
        Scene
            .FindAll<AudioSource>()
            .Count(channel => channel.IsPlaying && channel.Clip!.Name.Contains(clip, StringComparison.Ordinal));

    /// <summary>Whether anything of the named level object would be drawn.</summary>
    public static bool Shows(string path) =>
        Find(path)
            .FindAllBelow<Renderer>()
            .Any(part =>
                part.IsRunning && part.Color.A > 0 && !part.Bounds.IsEmpty && part is not ParticleEmitter { Count: 0 }
            );

    public static SceneObject Find(string path) => Scene.Find("GeoContainer")!.Child(path);

    /// <summary>Starts the ride, with the throttle held unless told otherwise.</summary>
    public TestTrack Go(bool throttle = true)
    {
        player.StartRiding();
        if (throttle)
            player.Hold(Key.Up);
        return this;
    }

    /// <summary>Rides on to a place, or to the rider's death, and gives the bike's position in every frame.</summary>
    public List<Vector2> RideTo(float x)
    {
        List<Vector2> path = [];
        player.WaitUntil(() =>
        {
            path.Add(Bike);
            return Bike.X >= x || Rider.dead;
        });
        return path;
    }

    public TestTrack Restart()
    {
        player.Release(Key.Up);
        GameManager.ExecuteCommand(GameCommand.Reset);
        player.WaitUntil(() => GameManager.commandQueue.Count == 0).Frames();
        UIManager.SwitchScreen(GameScreenType.PreGame);
        player.Frames(2);
        return this;
    }

    private static JsonMap Ground(bool hasPit)
    {
        Vector2[] pit = [new(Pit.Left, 0), Pit.Min, new(Pit.Right, Pit.Bottom), Pit.Max];
        Vector2[] outline = [new(-30, -40), new(-30, 0), .. hasPit ? pit : [], new(400, 0), new(400, 90)];
        return HandRecords.Ground("Ground", outline);
    }
}
