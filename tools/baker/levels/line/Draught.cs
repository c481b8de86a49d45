/*
 * Turns a wind fitting into an area, an angle in degrees and a force, which Influences.Push adds
 * to the bike's velocity while its centre is inside.
 */
namespace Drovanite.Baker.Levels;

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
