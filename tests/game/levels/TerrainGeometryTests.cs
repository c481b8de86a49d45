/*
 * Checks the geometry made from a terrain polygon: sampled edge curves, texture coordinates,
 * inward offsets and foliage strips. The curve tests share Triangle, whose only curve closes the
 * outline, and the offset and strip tests share ClockwiseBox.
 */
namespace Drovanite.Game.Tests;

public class TerrainGeometryTests
{
    /// <summary>
    /// Indexes 0 to 3 run along the top and 4 and 5 are the lower corners. The flag strings below
    /// follow this order.
    /// </summary>
    private static readonly Vector2[] ClockwiseBox =
    [
        new(0, 0),
        new(2, 0),
        new(4, 0),
        new(6, 0),
        new(6, -4),
        new(0, -4),
    ];

    /// <summary>
    /// Samples lie one detail step apart and include the curve's start but not its end, so 0.3
    /// gives 0, 0.3, 0.6 and 0.9. Zero and negative steps count as 0.1, and tiny ones stop at 100
    /// samples.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 4)]
    [InlineData(0.1f, 10)]
    [InlineData(0, 10)]
    [InlineData(-1, 10)]
    [InlineData(1e-9f, 100)]
    public void A_curve_has_a_bounded_number_of_samples(float detail, int samples) =>
        Assert.Equal(2 + samples, Triangle(detail).GetEdgePoints().Count);

    [Fact]
    public void The_last_curve_runs_to_the_first_point_as_far_from_its_chord_as_the_handle()
    {
        // A detail of 0.5 samples only the start and the middle. The middle lands on the handle
        // itself; a quadratic curve using the handle as its control point would reach just x =
        // -0.5.
        var middle = Triangle(0.5f).GetEdgePoints()[^1];

        Assert.Equal(new Vector3(-1, 2, 0), middle);
    }

    [Fact]
    public void Key_points_without_a_flag_or_a_handle_start_no_curve()
    {
        var polygon = Triangle(0.1f);
        // Either list may be shorter than the key points, and a missing entry means a straight
        // edge.
        polygon.curvePoints.Clear();
        Assert.Equal(3, polygon.GetEdgePoints().Count);

        polygon.isCurve.Clear();
        Assert.Equal(3, polygon.GetEdgePoints().Count);
    }

    [Fact]
    public void Texture_coordinates_are_scaled_then_turned_then_shifted()
    {
        // 4 divided by the scale of 2 is 2, the turn makes it (0, 2), and subtracting the offset
        // gives (-1, 2). A scale of 0 leaves only the shift.
        var uv = new UvMapping(new(1, 0), 90, 2).Of(new(4, 0, 7));

        Assert.True(Vector2.Distance(uv, new(-1, 2)) < 1e-5f);
        Assert.Equal(new Vector2(-1, -2), new UvMapping(new(1, 2), 0, 0).Of(new(4, 5, 0)));
    }

    [Fact]
    public void Offsets_longer_than_the_polygon_is_thick_stay_inside_it()
    {
        // The box is 4 high, so a thickness of 20 has to be cut down.
        var offsets = new OutlineOffsets(ClockwiseBox, thickness: 20);

        Assert.All(ClockwiseBox, point => Assert.True(new Rect(0, -4, 6, 4).Contains(point + offsets[point])));
    }

    /// <summary>
    /// Points without a flag repeat the last one given, so "01" runs from point 1 to point 5. With
    /// "100011" the strip at the end is not merged with the one at the start but is marked as
    /// wrapping.
    /// </summary>
    [Theory]
    [InlineData("111111", "6 wraps")]
    [InlineData("110000", "2")]
    [InlineData("010110", "1,2")]
    [InlineData("100011", "1,2 wraps")]
    [InlineData("10", "1")]
    [InlineData("01", "5")]
    public void Flags_cut_the_outline_into_strips(string flags, string expected)
    {
        var strips = FoliageStrip.Along(
            ClockwiseBox,
            ClockwiseBox.Zip(flags, (point, flag) => (point, flag == '1')).ToDictionary()
        );

        Assert.Equal(
            expected,
            string.Join(',', strips.Select(strip => strip.BasePoints.Count.ToText() + (strip.Wraps ? " wraps" : "")))
        );
    }

    [Fact]
    public void The_top_of_a_strip_alternates_between_full_and_half_thickness()
    {
        Vector2[] outline =
        [
            new(-5, 0),
            .. Enumerable.Range(0, 5).Select(x => new Vector2(x, 0)),
            new(9, 0),
            new(2, -9),
        ];
        var strip = new FoliageStrip();
        strip.BasePoints.AddRange(outline[1..6]);

        // A clearance that no join can keep makes every point a tooth of its own.
        strip.RaiseTop(new OutlineOffsets(outline, 1), oddFactor: 0.5f, clearance: 2);

        // The first top point is doubled and each later one stands under the base point before it,
        // so five tops end at x = 3.
        Assert.Equal([new(0, -1), new(0, -1), new(1, -0.5f), new(2, -1), new Vector2(3, -0.5f)], strip.TopPoints);
    }

    private static PolyMesh Triangle(float detail) =>
        new()
        {
            keyPoints = [new(0, 0, 0), new(4, 0, 0), new(0, 4, 0)],
            curvePoints = [default, default, new(-1, 2, 0)],
            isCurve = [false, false, true],
            curveDetail = detail,
        };
}
