/*
 * Reads where a spring or plank stands and how hard it throws, and tells Influences.Push when the
 * bike's disc reaches it.
 */
namespace Drovanite.Baker.Levels;

/// <summary>A spring or a bomb plank.</summary>
public sealed record Launcher(Vector2 Position, float Angle, float Force, float Width)
{
    public static Launcher Of(Fitting f)
    {
        var (position, angle) = f.Footing();
        var width = f.Statement.Word == "plank" ? f.Statement.Option("width", 2, 16) ?? 4 : 3;
        return new(position, angle, f.Statement.Number(0, "a force", 50, 900, 300), width);
    }

    /// <summary>
    /// A plank of the default width 4 is touched closer than 2 + 1.25 = 3.25.
    /// </summary>
    public bool Touches(Vector2 bike) => Vector2.Distance(bike, Position) < Width / 2 + PointBike.Radius;
}
