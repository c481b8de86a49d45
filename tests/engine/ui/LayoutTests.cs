/*
 * Checks where boxes end up once anchors, stacks and grids have been applied, and which quads a
 * sliced image draws. Each test builds objects with the inherited Add, lets Frames run the layout,
 * and then reads positions or sizes. Coordinates are canvas units with the origin in the middle
 * and y pointing up; Pixel turns them into the screen positions that painted vertices use.
 */
namespace Drovanite.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The expected edges fit a canvas that shows at least 960 by 720 units. A window of 480 by 720
    /// is therefore scaled by 0.5 and spans 960 by 1440, which puts its edges at 480 and 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 640, 360)]
    [InlineData(1024, 768, 480, 360)]
    [InlineData(2520, 1080, 840, 360)]
    [InlineData(480, 720, 480, 720)]
    public void Anchored_boxes_follow_the_edges_of_any_window(int width, int height, float right, float top)
    {
        // With anchors on opposite corners the size is relative to the parent, so -20 leaves a
        // margin of 10 on each side. The corner box adds its own offset of 5, which makes 15.
        var layer = Add(-20, -20);
        (layer.Box.AnchorMin, layer.Box.AnchorMax) = (Vector2.Zero, Vector2.One);
        var corner = Add(100, 40, -5, -5, layer);
        corner.Box.AnchorMin = corner.Box.AnchorMax = corner.Box.Pivot = Vector2.One;

        Display.Resize(width, height);
        Frames();

        Assert.Equal(right - 15, corner.Position.X, 0.01f);
        Assert.Equal(top - 15, corner.Position.Y, 0.01f);
    }

    [Fact]
    public void Moving_the_object_moves_its_box_and_is_not_undone()
    {
        var node = Add(10, 10);
        // The anchor lies on the left edge, at x = -640, so a local x of -600 reads as a box
        // position of 40.
        node.Box.AnchorMin = node.Box.AnchorMax = new Vector2(0, 0.5f);

        node.LocalPosition = new Vector3(-600, 7, -3);
        Frames();

        Assert.Equal(new Vector2(40, 7), node.Box.Position);
        Assert.Equal(new Vector3(-600, 7, -3), node.LocalPosition);
    }

    [Fact]
    public void Nested_stacks_settle_in_one_frame_and_leave_no_gap_for_hidden_or_ignored_children()
    {
        var column = Add(0, 0).With(new StackLayout { Spacing = 20 });
        var row = Add(0, 0, parent: column).With(new StackLayout { Horizontal = true, Spacing = 10 });
        var footer = Add(50, 20, parent: column);
        var first = Add(100, 40, parent: row);
        Add(999, 999, parent: row).Active = false;
        Add(999, 999, parent: row).With(new LayoutItem { Ignored = true });
        var last = Add(50, 60, parent: row);
        last.Box.Pivot = Vector2.Zero;

        Frames();

        // The row is 100 + 10 + 50 wide and 60 high, and the column adds 20 of spacing and the
        // footer's 20, giving 160 by 100. The corner pivot of the last child must not shift its
        // centre.
        Assert.Equal(new Vector2(160, 100), column.Box.Size);
        Assert.Equal(
            [new(-30, 20, 0), new(55, 20, 0), new(0, -40, 0)],
            new[] { first, last, footer }.Select(node => node.Box.WorldCenter)
        );
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        var grid = Add(0, 0)
            .With(
                new GridLayout
                {
                    Columns = 2,
                    CellSize = new(100, 50),
                    Spacing = 10,
                }
            );
        SceneObject[] cells = [.. Enumerable.Range(0, 3).Select(_ => Add(10, 10, parent: grid))];

        Frames();

        // Two columns and two rows measure 210 by 110 around the origin, so the first centre is at
        // -105 + 50 and 55 - 25. The third cell stays at the left of its row.
        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], cells.Select(cell => cell.Position.XY()));
    }

    /// <summary>
    /// Three columns by three rows make nine quads. Half a fill ends at x = 0 and loses the right
    /// column; a box 10 wide has no room between its borders and loses the middle one.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 1, 9)]
    [InlineData(200, 100, 0.5f, 6)]
    [InlineData(10, 100, 1, 6)]
    public void A_sliced_image_stays_inside_the_filled_part_of_its_box(float width, float height, float fill, int quads)
    {
        var sprite = new Sprite(new Texture(64, 64)) { Slice = new Slice(20, 20, 20, 20) };
        Add(width, height).Add(new Image { Sprite = sprite, Fill = fill });

        var corners = new ScenePainter().Paint().Vertices.ToArray();

        Assert.Equal(quads * 4, corners.Length);
        Assert.Equal(Pixel(-width / 2, 0).X, corners.Min(corner => corner.Position.X), 0.01f);
        Assert.Equal(Pixel(width * (fill - 0.5f), 0).X, corners.Max(corner => corner.Position.X), 0.01f);
    }
}
