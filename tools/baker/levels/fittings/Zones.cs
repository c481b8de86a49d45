namespace Drovanite.Baker.Levels;

/// <summary>Places the invisible zones that have parameters.</summary>
public static class Zones
{
    public const string Checkpoint = "CheckpointZone";

    private const int MostCheckpoints = 10;

    public static void PlaceCheckpoint(Draft level, Fitting f)
    {
        var (ground, angle) = f.Footing();
        var group = level.Count(Checkpoint) + 1;
        if (group > MostCheckpoints)
            throw f.Statement.Error("a level has ten checkpoints at most");
        if (f.Piece.Pit is not null || MathF.Abs(angle) > 3)
            throw f.Statement.Error("needs level ground, since the bike restarts on it");
        level
            .Place(Checkpoint, ground + Landmarks.AxleHeight)
            .Script(nameof(PSCheckpoint), new() { ["group"] = group });
        level.Place("CheckpointPole", ground).Script(nameof(PSCheckpointPole), new() { ["group"] = group });
    }

    public static void Sound(Draft level, Fitting f) =>
        level
            .PlaceZone("SoundZone", f.Area(height: 30))
            .Script(
                nameof(PSSound),
                new()
                {
                    ["Sound"] = (int)f.Statement.Choice<SoundZoneSounds>(),
                    ["Repeat"] = f.Statement.Flag("repeat"),
                    ["MinPauseAfter"] = 1,
                    ["MaxPauseAfter"] = 2,
                }
            );

    /// <summary>A hint needs time to be read, so its zone may begin a "lead" before its piece.</summary>
    public static void Tutorial(Draft level, Fitting f)
    {
        var (area, lead) = (f.Area(height: 40), f.Statement.Option("lead", 0, 100) ?? 0);
        level.PlaceZone("TutorialZone", area.Including(area.Min - new Vector2(lead)));
    }

    /// <summary>Slow motion quarters the drive, so its zone hangs where only a flying bike meets it.</summary>
    public static void SlowMotion(Draft level, Fitting f)
    {
        var x = f.X("at", 0.25f);
        level
            .PlaceZone("BulletTimeZone", new Rect(x, f.BaseAt(x) + (f.Statement.Option("up") ?? 3), 2, 60))
            .Script(nameof(PSBulletTime), new() { ["time"] = f.Statement.Number(0, "a time", 0.1f, 2, 0.5f) });
    }
}
