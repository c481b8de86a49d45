namespace Drovanite.Baker.Levels;

/// <summary>What besides the ground bends the ride line: speed limits, springs, planks, wind and water.</summary>
public sealed class Influences(Course course)
{
    private const float ThrowSpeedPerForce = 0.05f;

    /// <summary>A pad's ramped end adds a kick of its own.</summary>
    private const float RampKick = 0.055f;
    private const float WindPushPerForce = 3.02f;

    private readonly List<SpeedLimit> limits = [.. Read(course, SpeedLimit.Of, "speed").OrderBy(limit => limit.X)];
    private readonly List<Launcher> launchers = [.. Read(course, Launcher.Of, "spring", "plank")];
    private readonly List<Draught> draughts = [.. Read(course, Draught.Of, "wind")];

    public float SpeedLimitAt(float x) => limits.FindLast(limit => limit.X <= x)?.Speed ?? float.MaxValue;

    public void Push(PointBike bike, Piece? over)
    {
        if (bike.Contact is not null && launchers.Find(pad => pad.Touches(bike.Position)) is { } launcher)
        {
            var speed = launcher.Force * ThrowSpeedPerForce + bike.Velocity.Length() * RampKick;
            bike.Velocity += Maths.Direction(launcher.Angle).Left * speed;
            launchers.Remove(launcher);
        }
        foreach (var draught in draughts.Where(draught => draught.Area.Contains(bike.Position)))
            bike.Velocity += Maths.Direction(draught.Angle) * draught.Force * WindPushPerForce * PointBike.Step;
        if (
            over is { Pit.Kind: PitKind.Water }
            && bike.Position.Y - PointBike.Radius < over.Rim - PitFillings.Freeboard
        )
            bike.Velocity *= 1 - PitFillings.DragOf(over.Pit) * PointBike.Step;
    }

    private static IEnumerable<T> Read<T>(Course course, Func<Fitting, T> read, params string[] words) =>
        course.Fittings.Where(fitting => words.Contains(fitting.Statement.Word)).Select(read);
}

/// <summary>From x on, the rider is expected to keep to this speed.</summary>
public sealed record SpeedLimit(float X, float Speed)
{
    public static SpeedLimit Of(Fitting f) =>
        new(
            f.X("at", 0),
            f.Statement.Flag("full") ? float.MaxValue : f.Statement.Number(0, "a speed or 'full'", 3, 60)
        );
}

/// <summary>A spring or a bomb plank.</summary>
public sealed record Launcher(Vector2 Position, float Angle, float Force, float Width)
{
    public static Launcher Of(Fitting f)
    {
        var (position, angle) = f.Footing();
        var width = f.Statement.Word == "plank" ? f.Statement.Option("width", 2, 16) ?? 4 : 3;
        return new(position, angle, f.Statement.Number(0, "a force", 50, 900, 300), width);
    }

    public bool Touches(Vector2 bike) => Vector2.Distance(bike, Position) < Width / 2 + PointBike.Radius;
}

/// <summary>A zone of wind, blowing up, down, forward or back.</summary>
public sealed record Draught(Rect Area, float Angle, float Force)
{
    private static readonly Dictionary<string, float> Angles = new()
    {
        ["up"] = 90,
        ["down"] = -90,
        ["forward"] = 0,
        ["back"] = 180,
    };

    public static Draught Of(Fitting f) =>
        new(
            f.Area(height: 16),
            Angles[f.Statement.Choice(Angles.Keys, "up")],
            f.Statement.Number(0, "a force", 1, 20, 6)
        );
}
