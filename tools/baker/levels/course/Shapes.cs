namespace Drovanite.Baker.Levels;

/// <summary>The curves that ground pieces are made of. Each starts at the origin.</summary>
public static class Shapes
{
    /// <summary>A kicker ends in a straight, or it would spin the bike backwards as it leaves.</summary>
    public const float KickerBend = 0.7f;

    /// <summary>A kicker's height for each unit of length and of slope at its lip.</summary>
    public const float KickerRise = 1 - KickerBend / 2;

    private const float Fineness = 0.15f;

    public static Vector2[] Line(float length, float rise) => [Vector2.Zero, new(length, rise)];

    public static Vector2[] Ease(float length, float rise) => Graph(length, t => rise * Swell(t / 2));

    public static Vector2[] Hills(int count, float length, float height, float rise) =>
        Graph(count * length, t => height * Swell(t * count) + rise * t);

    public static Vector2[] Kicker(float length, float height) => Graph(length, t => height * Ramp(t, KickerBend));

    public static Vector2[] Landing(float length, float drop) => Graph(length, t => drop * (Ramp(1 - t, 0.6f) - 1));

    public static Vector2[] Arc(float radius, float fromHeading, float toHeading)
    {
        var turn = MathF.Sign(toHeading - fromHeading) * radius;
        var centre = Maths.Direction(fromHeading).Left * turn;
        return Trace(
            radius * float.DegreesToRadians(MathF.Abs(toHeading - fromHeading)),
            t => centre - Maths.Direction(float.Lerp(fromHeading, toHeading, t)).Left * turn
        );
    }

    /// <summary>A face straight up or down; a tall one is scalloped into the rock, never out of it.</summary>
    public static Vector2[] Cliff(float rise)
    {
        var height = MathF.Abs(rise);
        if (height < 2.5f)
            return Line(0, rise);
        var scallops = MathF.Ceiling(height / 4.5f);
        return Trace(
            height,
            t => new(MathF.Sign(rise) * Swell(t * scallops) * (0.45f + 0.2f * MathF.Sin(t * height)), rise * t)
        );
    }

    /// <summary>A smooth curve through knots that run to the right, level at every crest and trough.</summary>
    public static Vector2[] Through(IReadOnlyList<Vector2> knots)
    {
        float Chord(int i) => (knots[i + 1].Y - knots[i].Y) / (knots[i + 1].X - knots[i].X);
        float SlopeAt(int i) =>
            i == 0 || i == knots.Count - 1 || Chord(i - 1) * Chord(i) <= 0 ? 0 : 2 / (1 / Chord(i - 1) + 1 / Chord(i));

        var points = new List<Vector2> { knots[0] };
        for (var i = 0; i + 1 < knots.Count; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            var third = (to.X - from.X) / 3;
            var leave = from + new Vector2(1, SlopeAt(i)) * third;
            var arrive = to - new Vector2(1, SlopeAt(i + 1)) * third;
            points.AddRange(Trace(Vector2.Distance(from, to), t => Cubic(from, leave, arrive, to, t)).Skip(1));
        }
        return [.. points];
    }

    public static Vector2 Cubic(Vector2 from, Vector2 leave, Vector2 arrive, Vector2 to, float t)
    {
        var middle = Vector2.Lerp(leave, arrive, t);
        var early = Vector2.Lerp(Vector2.Lerp(from, leave, t), middle, t);
        var late = Vector2.Lerp(middle, Vector2.Lerp(arrive, to, t), t);
        return Vector2.Lerp(early, late, t);
    }

    /// <summary>0 at every whole number and 1 half way between.</summary>
    public static float Swell(float t) => (1 - float.CosPi(2 * t)) / 2;

    private static float Ramp(float t, float bend) => (t < bend ? t * t / (2 * bend) : t - bend / 2) / (1 - bend / 2);

    private static Vector2[] Graph(float length, Func<float, float> height) =>
        Trace(length, t => new(length * t, height(t)));

    private static Vector2[] Trace(float length, Func<float, Vector2> at)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(length / Fineness));
        return [.. Enumerable.Range(0, steps + 1).Select(i => at((float)i / steps))];
    }
}
