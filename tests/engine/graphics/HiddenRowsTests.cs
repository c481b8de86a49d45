/*
 * Checks how HiddenRows cuts a batch into scissored parts, to spare pixels that opaque ground will
 * cover or where a sprite is empty. A test fills the draw list, calls Find, and then reads the
 * parts of a batch, which are valid for that list as it was. The larger tests compare the parts
 * with a plain pixel-by-pixel answer worked out here. Leaving out too little is allowed within a
 * limit, but leaving out a pixel that shows is not.
 */
namespace Drovanite.Engine.Tests;

public sealed class HiddenRowsTests
{
    private static readonly Rect screen = new(0, 0, 200, 100);

    private readonly DrawList list = new();
    private readonly HiddenRows hidden = new();
    private readonly Sprite scenery = new(new Texture(2, 2));

    /// <summary>
    /// The list needs the screen's size before anything is added, since the expected parts are
    /// measured against it.
    /// </summary>
    public HiddenRowsTests() => list.Reset(screen.Size, Color.Black);

    /// <summary>Grounds in front of a full-screen picture, as corner heights from the left edge to the right.</summary>
    public static TheoryData<string, Vector2[]> Grounds =>
        new()
        {
            { "a slope", [new(-10, 20), new(210, 70)] },
            {
                "hills of many slivers",
                [new(-5, 30), new(37.3f, 61.8f), new(80, 12.25f), new(121.5f, 55), new(205, 40.6f)]
            },
            { "a cliff", [new(-0.5f, 90), new(99.5f, 90), new(99.5f, 10), new(200.5f, 10)] },
            { "a peak above the screen", [new(-1, 10), new(100, 160), new(201, 10)] },
        };

    /// <summary>
    /// Three rules are checked: no pixel is drawn twice, none that shows is missing, and fewer than
    /// half of the hidden ones are drawn after all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grounds))]
    public void What_is_drawn_behind_the_ground_is_what_it_leaves_showing(string ground, Vector2[] surface)
    {
        list.AddSprite(scenery, screen, Matrix4x4.Identity, Color.White);
        var triangles = AddGround(surface, Color.White);

        hidden.Find(list);

        // The scenery was added first, so it is batch 0 and the ground in front of it is batch 1.
        var parts = Scissors(0);
        var (shown, left) = (0, 0);
        for (var x = 0; x < screen.Width; x++)
        {
            for (var y = 0; y < screen.Height; y++)
            {
                // A pixel is judged at its centre, as a graphics card does when it fills
                // triangles.
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var drawn = parts.Count(part => part.Contains(centre));
                // Overlapping parts would blend a translucent sprite twice over the same pixel.
                Assert.True(drawn <= 1, $"{ground}: pixel ({x}, {y}) is drawn {drawn} times.");
                var isHidden = triangles.Any(corners => IsInside(centre, corners));
                Assert.True(drawn == 1 || isHidden, $"{ground}: pixel ({x}, {y}) is left out, but shows.");
                (shown, left) = (shown + (isHidden ? 0 : 1), left + (isHidden && drawn == 1 ? 1 : 0));
            }
        }
        // A scissor works in whole pixels, so a part with a broken edge could not be drawn as it
        // was computed.
        Assert.All(parts, part => Assert.Equal(part, Rounded(part)));

        // A run of columns is drawn from its lowest, down to a block's edge, where that costs less than another draw.
        var hiddenPixels = screen.Width * screen.Height - shown;
        Assert.True(left < 0.5f * hiddenPixels, $"{ground}: {left} of {hiddenPixels} hidden pixels are drawn.");
    }

    [Fact]
    public void Nothing_is_left_out_behind_what_shows_through_or_behind_what_lies_in_front()
    {
        Vector2[] surface = [new(-10, 50), new(210, 50)];
        // The number is the batch that holds the scenery: 0 if it is drawn before the ground, 1 if
        // after. The first ground is as good as opaque to the eye, but even an alpha of 0.99 must
        // hide nothing.
        var cases = new (string Name, Action Draw, int Batch)[]
        {
            ("ground that is not opaque", () => AddGround(surface, Color.White.WithAlpha(0.99f)), 0),
            (
                "scenery in front of the ground",
                () => list.AddSprite(scenery, screen, Matrix4x4.Identity, Color.White),
                1
            ),
        };
        foreach (var (name, draw, batch) in cases)
        {
            list.Reset(screen.Size, Color.Black);
            if (batch == 0)
                list.AddSprite(scenery, screen, Matrix4x4.Identity, Color.White);
            else
                AddGround(surface, Color.White);
            draw();

            hidden.Find(list);

            // One part as large as the screen means that nothing was cut away.
            Assert.Equal([screen], Scissors(batch));
        }
    }

    [Fact]
    public void A_ground_hides_nothing_outside_its_clip()
    {
        list.AddSprite(scenery, screen, Matrix4x4.Identity, Color.White);
        // The ground reaches up to 50, but the clip lets it cover only the left half, up to 30.
        list.PushClip(new Rect(0, 0, 100, 30));
        AddGround([new(-10, 50), new(210, 50)], Color.White);
        list.PopClip();

        hidden.Find(list);

        // The left part begins at 28 and not at 30, because the cut goes down to a block's edge.
        // Two hidden rows are drawn, where rounding up would lose rows that show. The right half
        // stays whole.
        Assert.Equal([Rect.FromEdges(0, 28, 100, 100), Rect.FromEdges(100, 0, 200, 100)], Scissors(0));
    }

    /// <summary>A wide sprite that shows only in runs of its four columns, drawn whole, in part, repeated, and mirrored.</summary>
    public static TheoryData<string, Rect, Rect, bool> Sightings =>
        new()
        {
            { "whole", new Rect(10.3f, 5.6f, 150.2f, 80.7f), Rect.Unit, false },
            { "in part", new Rect(-20.3f, 10, 180, 60), Rect.FromEdges(0.3f, 0.1f, 0.9f, 0.8f), false },
            { "repeated", new Rect(0, 0, 200, 90), Rect.FromEdges(0.6f, 0, 2.1f, 1), true },
        };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void A_sprite_is_drawn_only_where_its_columns_show_anything(string name, Rect place, Rect part, bool wraps)
    {
        var sprite = new Sprite(new Texture(64, 16) { Wrap = wraps ? TextureWrap.Horizontal : TextureWrap.None })
        {
            // Each column covers a quarter of the texture's width and lists the runs of its
            // height, from 0 to 1, where anything shows. They fill 0.25, 0, 0.4 and 0.5 of their
            // columns, about 0.29 on average.
            Columns =
            [
                [new(0, 0.25f)],
                [],
                [new(0, 0.1f), new(0.6f, 0.9f)],
                [new(0.5f, 1)],
            ],
        };
        list.AddSprite(sprite, place, part, Matrix4x4.Identity, Color.White);

        hidden.Find(list);

        var parts = Scissors(0);
        var drawn = 0;
        for (var x = 0; x < screen.Width; x++)
        {
            for (var y = 0; y < screen.Height; y++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var times = parts.Count(scissor => scissor.Contains(centre));
                Assert.True(times <= 1, $"{name}: pixel ({x}, {y}) is drawn {times} times.");
                // Pixels outside the sprite count here too, so parts that reach beyond it use up
                // the limit at the end.
                drawn += times;
                if (!place.Contains(centre))
                    continue;

                // This turns a pixel into a place on the texture. In the "whole" case, X = 100.5
                // lies 90.2 into a width of 150.2, which is 0.6, and so falls in column 2.
                var at = part.Min + (centre - place.Min) / place.Size * part.Size;
                var column = (int)MathF.Floor(at.X * 4);
                // A repeated texture wraps round: 2.1 gives column 8, which is column 0 again. The
                // double remainder keeps a negative column in range as well. Without wrapping, the
                // outermost columns are held.
                column = wraps ? ((column % 4) + 4) % 4 : Math.Clamp(column, 0, 3);
                var shows = sprite.Columns[column].Any(run => run.X <= at.Y && at.Y <= run.Y);
                Assert.True(times == 1 || !shows, $"{name}: pixel ({x}, {y}) shows, but is left out.");
            }
        }
        Assert.All(parts, scissor => Assert.Equal(scissor, Rounded(scissor)));
        // Gaps narrower than a draw is worth are drawn over.
        Assert.True(drawn < 0.85f * place.Intersect(screen).Width * place.Intersect(screen).Height, name);
    }

    [Fact]
    public void A_turned_or_shrunken_sprite_is_drawn_whole()
    {
        var sprite = new Sprite(new Texture(640, 16))
        {
            Columns =
            [
                [new(0, 0.25f)],
                [],
                [],
                [new(0.5f, 1)],
            ],
        };
        // Upright and at full size, the two empty columns in the middle would be worth cutting
        // out. Turned, the columns no longer stand upright on the screen; shrunken, each is 2.5
        // pixels wide.
        foreach (var toPixels in (Matrix4x4[])[Matrix4x4.CreateRotationZ(0.1f), Matrix4x4.CreateScale(0.1f, 1, 1)])
        {
            list.Reset(screen.Size, Color.Black);
            list.AddSprite(sprite, new Rect(10, 10, 100, 50), toPixels, Color.White);

            hidden.Find(list);

            Assert.Equal([screen], Scissors(0));
        }
    }

    /// <summary>Fills below the surface down past the bottom of the screen, as two triangles for each piece.</summary>
    private List<Vector2[]> AddGround(Vector2[] surface, Color color)
    {
        List<Vertex> corners = [];
        List<int> order = [];
        List<Vector2[]> triangles = [];
        // Each pair of neighbouring heights makes one piece, so a surface of five points gives
        // four pieces and eight triangles.
        foreach (var (start, end) in surface.Zip(surface.Skip(1)))
        {
            // Indices count from the start of the whole list, so the second piece uses 4, 5, 6 and
            // 4, 6, 7.
            var first = corners.Count;
            // The lower edge is 20 below the screen, so that no gap can show along the bottom.
            Vector2[] quad = [start with { Y = -20 }, end with { Y = -20 }, end, start];
            corners.AddRange(quad.Select(point => new Vertex(point, Vector2.Zero, color)));
            order.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            // These are the same triangles as in the index list, split along the same diagonal, so
            // the test judges by exactly what was drawn.
            triangles.AddRange([
                [quad[0], quad[1], quad[2]],
                [quad[0], quad[2], quad[3]],
            ]);
        }
        list.AddTriangles(Texture.White, [.. corners], [.. order]);
        return triangles;
    }

    /// <summary>
    /// Find must have run on the current list first. The parts are copied to an array because LINQ
    /// cannot run over a span.
    /// </summary>
    private Rect[] Scissors(int batch) => [.. hidden.PartsOf(batch).ToArray().Select(part => part.Scissor)];

    /// <summary>
    /// The point is inside if it lies on the same side of all three edges. Corners may run either
    /// way round, and a point on an edge counts as inside.
    /// </summary>
    private static bool IsInside(Vector2 point, Vector2[] corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var (d1, d2, d3) = (
            Vector2.Cross(b - a, point - a),
            Vector2.Cross(c - b, point - b),
            Vector2.Cross(a - c, point - c)
        );
        return (d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0);
    }

    /// <summary>
    /// The edges are rounded, not the size, so a part equals its rounded self just when all four
    /// edges are whole.
    /// </summary>
    private static Rect Rounded(Rect part) =>
        Rect.FromEdges(
            MathF.Round(part.Left),
            MathF.Round(part.Bottom),
            MathF.Round(part.Right),
            MathF.Round(part.Top)
        );
}
