namespace Drovanite.Templates.Models;

/// <summary>The shapes that models are put together from. Each is as finely divided as its size calls for.</summary>
internal static partial class Shapes
{
    /// <summary>Turns a profile around the y axis.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) =>
        Lathe(SidesFor(profile.Max(point => point.Radius)), profile);

    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Shape.Skin(
            profile.Length,
            sides,
            (ring, side) =>
            {
                var around = Maths.Direction(360f * (side + 0.5f) / sides) * profile[ring].Radius;
                return new(around.X, profile[ring].Y, around.Y);
            }
        );

    public static Shape Ball(float radius) => Ball(radius, radius, radius);

    public static Shape Ball(float x, float y, float z)
    {
        var radius = Math.Max(x, Math.Max(y, z));
        return Lathe(Arc(radius, -90, 90)).Scaled(x / radius, y / radius, z / radius);
    }

    /// <summary>The part of a ball between two latitudes, with a lip that makes it stand on a slightly smaller one.</summary>
    public static Shape Dome(float radius, float from, float to = 90)
    {
        var arc = Arc(radius, from, to);
        return Lathe(SidesFor(radius), [Sunk(arc[0]), .. arc, Sunk(arc[^1])]);

        static (float, float) Sunk((float Radius, float Y) point) => (point.Radius * 0.9f, point.Y * 0.9f);
    }

    /// <summary>A cylinder around the origin, with bevelled edges.</summary>
    public static Shape Drum(float radius, float height) => Barrel(radius, radius, height).At(0, -height / 2);

    /// <summary>A tapering cylinder that stands on the origin, with bevelled edges.</summary>
    public static Shape Barrel(float foot, float top, float height)
    {
        var bevel = Math.Min(2, Math.Min(Math.Min(foot, top), height) / 3);
        return Lathe(
            (0, 0),
            (foot - bevel, 0),
            (foot, bevel),
            (top, height - bevel),
            (top - bevel, height),
            (0, height)
        );
    }

    /// <summary>A spike that stands on the origin.</summary>
    public static Shape Cone(float radius, float height) =>
        Lathe((radius, 0), (radius * 0.16f, height * 0.94f), (0, height));

    /// <summary>A doughnut around the y axis.</summary>
    public static Shape Ring(float radius, float thickness)
    {
        var steps = SidesFor(thickness) - 2;
        var section = Enumerable.Range(0, steps + 1).Select(i => Maths.Direction(180 + 360f * i / steps) * thickness);
        return Lathe([.. section.Select(point => (radius + point.X, point.Y))]);
    }

    /// <summary>An oval patch that lies on a ball and faces ahead, measured in degrees from its middle.</summary>
    public static Shape Visor(float radius, float halfWidth, float halfHeight, float squareness = 0.4f)
    {
        float[] rings = [0, 0.25f, 0.5f, 0.75f, 0.95f, 1, 1];
        const int sides = 24;
        return Shape.Skin(
            rings.Length,
            sides,
            (ring, side) =>
            {
                var spot = Squircle(360f * side / sides, squareness) * rings[ring];
                var (around, up) = (Maths.Direction(spot.X * halfWidth), Maths.Direction(spot.Y * halfHeight));
                var depth = (rings.Length - ring) switch
                {
                    1 => 0.86f,
                    2 => 0.98f,
                    _ => 1,
                };
                return new Vector3(up.X * around.X, up.Y, up.X * around.Y) * radius * depth;
            }
        );
    }

    public static (float Radius, float Y)[] Arc(float radius, float from, float to)
    {
        var steps = (int)MathF.Ceiling(SidesFor(radius) * (to - from) / 360);
        var points = Enumerable
            .Range(0, steps + 1)
            .Select(i => Maths.Direction(float.Lerp(from, to, (float)i / steps)));
        return [.. points.Select(point => (point.X * radius, point.Y * radius))];
    }

    private static int SidesFor(float radius) => Math.Clamp(2 * (int)(2.2f * MathF.Sqrt(radius)), 6, 40);

    /// <summary>A point of a figure between a circle (0) and a square (1).</summary>
    private static Vector2 Squircle(float degrees, float squareness)
    {
        var point = Maths.Direction(degrees);
        return new(Squared(point.X), Squared(point.Y));

        float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 1 - squareness), value);
    }
}
