/*
 * Checks Triangulator by area instead of by exact triangles, so another valid way of cutting
 * passes too. Points builds the outlines from plain coordinates, and Area gives the signed size by
 * which both winding and coverage are judged.
 */
namespace Drovanite.Engine.Tests;

public sealed class TriangulatorTests
{
    private static readonly Dictionary<string, Vector2[]> outlines = new()
    {
        ["notched"] = Points(0, 0, 4, 0, 4, 4, 2, 1, 0, 4),
        ["dent on a diagonal"] = Points(0, 0, 4, 0, 4, 4, 2, 2, 0, 4),
        ["straight runs"] = Points(0, 0, 1, 0, 2, 0, 3, 0, 3, 1, 3, 2, 0, 2, 0, 1),
        ["repeated points"] = Points(0, 0, 0, 0, 3, 0, 3, 3, 1, 1, 1, 1, 0, 3, 0, 0),
        ["spike"] = Points(0, 0, 2, 0, 2, 1, 5, 1, 2, 1, 2, 2, 0, 2),
        ["ring with a slit"] = Points(0, 0, 6, 0, 6, 6, 0, 6, 0, 0, 2, 2, 2, 4, 4, 4, 4, 2, 2, 2),
        ["hills"] =
        [
            .. Enumerable.Range(0, 2000).Select(i => new Vector2(i * 0.5f, 6 * MathF.Sin(i * 0.05f) + i % 7 * 0.1f)),
            new(1000, -20),
            new(0, -20),
        ],
    };

    public static TheoryData<string> Names => [.. outlines.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Triangles_face_the_camera_and_cover_the_outline_exactly_from_any_start_and_in_either_direction(
        string name
    )
    {
        var outline = outlines[name];
        // Ten starts take in every point of the short outlines, the longest of which has ten, and
        // keep the 2,002 points of the hills from being cut thousands of times.
        for (var start = 0; start < Math.Min(outline.Length, 10); start++)
        {
            Vector2[] turned = [.. outline[start..], .. outline[..start]];
            // The same outline is tried both ways round, since callers may give either.
            foreach (var points in new[] { turned, [.. turned.Reverse()] })
            {
                double[] areas =
                [
                    .. Triangulator
                        .Triangulate(points)
                        .Chunk(3)
                        .Select(corners => Area([.. corners.Select(i => points[i])])),
                ];

                // Area is negative for clockwise corners, so each triangle must run clockwise
                // whichever way the outline does. Flat triangles, with area 0, fail as well.
                Assert.All(areas, area => Assert.True(area < 0));
                // Gaps make the sum too small and overlaps make it too large. For the ring with a
                // slit it must be 36 - 4 = 32.
                Assert.Equal(Math.Abs(Area(points)), -areas.Sum(), tolerance: 1e-3);
            }
        }
    }

    /// <summary>
    /// The first number is the most triangles allowed: none for fewer than three points or points
    /// on one line, and two for four points that cross or hold a NaN. Fewer will do, as there is no
    /// right answer.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { })]
    [InlineData(0, new float[] { 0, 0, 1, 1 })]
    [InlineData(0, new float[] { 0, 0, 1, 1, 2, 2, 3, 3 })]
    [InlineData(2, new float[] { 0, 0, 2, 2, 2, 0, 0, 2 })]
    [InlineData(2, new float[] { 0, 0, float.NaN, 2, 2, 0, 0, 2 })]
    public void An_outline_that_is_no_polygon_does_no_harm(int mostTriangles, float[] coordinates) =>
        Assert.InRange(Triangulator.Triangulate(Points(coordinates)).Length, 0, 3 * mostTriangles);

    /// <summary>
    /// Takes the coordinates as x, y pairs; an odd number of them would throw on the last, half
    /// pair.
    /// </summary>
    private static Vector2[] Points(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>
    /// Sums the cross products of each point with the next, the last one paired with the first.
    /// Corners (0, 0), (1, 0), (0, 1) give 1 / 2 = 0.5, and the reverse order -0.5. Needs at least
    /// one point; the products are made in double to keep small areas exact.
    /// </summary>
    private static double Area(Vector2[] points) =>
        points.Zip([.. points[1..], points[0]], (a, b) => (double)a.X * b.Y - (double)b.X * a.Y).Sum() / 2;
}
