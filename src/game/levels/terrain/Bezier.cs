namespace Drovanite.Game.Levels;

/// <summary>The quadratic curves of terrain outlines.</summary>
public static class Bezier
{
    public static Vector3 Curve(Vector3 from, Vector3 control, Vector3 to, float t) =>
        (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;

    /// <summary>The control point that puts the curve's middle as far from the chord as the handle is.</summary>
    public static Vector3 Control(Vector3 from, Vector3 to, Vector3 curve)
    {
        var chord = from == to ? Vector3.Zero : Vector3.Normalize(to - from);
        var foot = from + chord * Vector3.Dot(curve - from, chord);
        return foot + 2 * (curve - foot);
    }
}
