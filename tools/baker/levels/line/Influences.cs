/*
 * Sorts the course's fittings once into limits, launchers and draughts, which RideLine consults at
 * each step. SpeedLimitAt is asked before PointBike.Advance; Push runs after it and alters the
 * velocity with which the next step starts. Push uses launchers up, so an instance serves a single
 * ride.
 */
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

    /// <summary>
    /// Relies on the order by X: with limits at 0 and 100, x = 120 finds the one at 100.
    /// </summary>
    public float SpeedLimitAt(float x) => limits.FindLast(limit => limit.X <= x)?.Speed ?? float.MaxValue;

    public void Push(PointBike bike, Piece? over)
    {
        if (bike.Contact is not null && launchers.Find(pad => pad.Touches(bike.Position)) is { } launcher)
        {
            // A force of 300 met at speed 20 gives 300 * 0.05 + 20 * 0.055 = 16.1.
            var speed = launcher.Force * ThrowSpeedPerForce + bike.Velocity.Length() * RampKick;
            bike.Velocity += Maths.Direction(launcher.Angle).Left * speed;
            // A pad throws once; if it stayed in the list, it could throw again at the next step.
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
