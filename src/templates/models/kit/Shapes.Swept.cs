/*
 * Draws cross-sections along paths. Taper and Hull turn their knots into a place and a pair of
 * half sizes; Sweep runs both through Curve, so that one index fits both lists, and joins the
 * resulting rings into a single skin with domed ends. Wire takes another way: it turns an open
 * cylinder along y and lets the segment carry it into place.
 */
namespace Drovanite.Templates.Models;

internal static partial class Shapes
{
    private const int StepsPerSpan = 3;

    /// <summary>A thin straight wire with open ends.</summary>
    public static Shape Wire(float radius, (float X, float Y, float Z) from, (float X, float Y, float Z) to)
    {
        var segment = new Segment(from, to, radius, radius);
        return segment.Carry(Lathe(5, (radius, 0), (radius, segment.Length)));
    }

    /// <summary>A round pipe that curves through the points.</summary>
    public static Shape Tube(float radius, params (float X, float Y, float Z)[] path) =>
        Taper([.. path.Select(point => (point.X, point.Y, point.Z, radius))]);

    /// <summary>A round pipe that swells and narrows on its way.</summary>
    public static Shape Taper(params (float X, float Y, float Z, float Radius)[] path) =>
        Sweep([.. path.Select(knot => (new Vector3(knot.X, knot.Y, knot.Z), new Vector2(knot.Radius)))], squareness: 0);

    /// <summary>A hull along the middle of the bike: a tank, a seat, a mudguard. Its measures are half sizes.</summary>
    public static Shape Hull(params (float X, float Y, float Height, float Width)[] path) =>
        Sweep(
            [.. path.Select(knot => (new Vector3(knot.X, knot.Y, 0), new Vector2(knot.Height, knot.Width)))],
            squareness: 0.25f
        );

    private static Shape Sweep((Vector3 Place, Vector2 Size)[] knots, float squareness)
    {
        var places = Curve([.. knots.Select(knot => knot.Place)]);
        var sizes = Curve([.. knots.Select(knot => knot.Size.WithZ(0))]);
        List<(Vector3 Middle, Vector3 Up, Vector3 Side)> rings = [];
        var side = Vector3.UnitZ;
        for (var i = 0; i < places.Count; i++)
        {
            // Normalize gives NaN for a zero vector and side would pass it on to the later rings,
            // so the places before and after a ring must not coincide.
            var ahead = Vector3.Normalize(places[Math.Min(i + 1, places.Count - 1)] - places[Math.Max(i - 1, 0)]);
            // Side must not start out nearly parallel to the path, as the projection below would
            // leave next to nothing to normalize. A hull's path has no z, so there side stays the
            // z axis and Width lies across the bike.
            if (i == 0 && Math.Abs(ahead.Z) > 0.9f)
                side = Vector3.UnitX;
            // Carrying the last ring's axis along keeps the pipe from twisting.
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            var up = Vector3.Cross(side, ahead);

            // The extra rings dome the ends, which therefore reach past the outer knots by the
            // smaller half size. With a radius of 8.5 they lie 8.5 and about 6 beyond the knot.
            float[] latitudes =
                i == 0 ? [-90, -45, 0]
                : i == places.Count - 1 ? [0, 45, 90]
                : [0];
            foreach (var latitude in latitudes)
            {
                var (size, cap) = (sizes[i], Maths.Direction(latitude));
                rings.Add(
                    (places[i] + ahead * cap.Y * Math.Min(size.X, size.Y), up * size.X * cap.X, side * size.Y * cap.X)
                );
            }
        }

        // One count has to serve the whole skin, so the thickest knot decides: 8.5 gives 12 sides.
        var sides = SidesFor(knots.Max(knot => Math.Max(knot.Size.X, knot.Size.Y)));
        return Shape.Skin(
            rings.Count,
            sides,
            (ring, corner) =>
            {
                var spot = Squircle(360f * (corner + 0.5f) / sides, squareness);
                return rings[ring].Middle + rings[ring].Up * spot.Y + rings[ring].Side * spot.X;
            }
        );
    }

    /// <summary>A Catmull-Rom spline through the knots.</summary>
    private static List<Vector3> Curve(Vector3[] knots)
    {
        // Two knots make a straight line that needs only its ends; three give 2 * 3 + 1 = 7
        // points.
        var steps = knots.Length > 2 ? StepsPerSpan : 1;
        List<Vector3> points = [];
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (a, b, c, d) = (
                knots[Math.Max(i - 1, 0)],
                knots[i],
                knots[i + 1],
                knots[Math.Min(i + 2, knots.Length - 1)]
            );
            // The float counter keeps step / steps from being an integer division. Each span stops
            // short of t = 1, so a knot shared by two spans appears once and the last one is added
            // after the loop.
            for (var step = 0f; step < steps; step++)
            {
                var t = step / steps;
                points.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        points.Add(knots[^1]);
        return points;
    }
}
