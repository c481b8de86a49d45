/*
 * Fills a draw list directly, with no scene or graphics card, and inspects the batches and
 * vertices that come out. The tests cover where one batch ends and the next begins, how meshes are
 * grouped, how materials become vertex colours, and which mipmap level a batch asks for. A drawing
 * can extend the last batch, so the order of the Add calls is part of what each test checks.
 */
namespace Drovanite.Engine.Tests;

public sealed class DrawListTests
{
    private static readonly Rect square = new(10, 10, 20, 20);

    private readonly DrawList list = new();
    private readonly Sprite picture = new(new Texture(2, 2));

    [Fact]
    public void A_batch_ends_only_where_the_texture_or_the_clip_changes()
    {
        // A sprite or rectangle takes six indices, two triangles. Additive drawing does not split
        // the batch, so these two make 12.
        list.AddSprite(picture, square, Matrix4x4.Identity, Color.White);
        list.AddSprite(picture, square, Matrix4x4.Identity, Color.White, additive: true);
        list.AddRect(square, Matrix4x4.Identity, Color.White);
        list.PushClip(new Rect(0, 0, 20, 100));
        // Clips narrow each other: X from 5 to 20 and Y from 0 to 15 is what both leave.
        list.PushClip(new Rect(5, 0, 100, 15));
        list.AddRect(square, Matrix4x4.Identity, Color.White);
        list.AddRect(square, Matrix4x4.Identity, Color.White.WithAlpha(0.5f));
        // From X = 50 on it lies wholly outside the clip, so it must add no batch.
        list.AddSprite(picture, square with { X = 50 }, Matrix4x4.Identity, Color.White);

        var screen = new Rect(Vector2.Zero, list.Size);
        // The last batch is not opaque because one of its two rectangles is half transparent.
        Batch[] expected =
        [
            new(picture.Texture, screen, 0, 12),
            new(Texture.White, screen, 12, 6) { IsOpaque = true },
            new(Texture.White, new Rect(5, 0, 15, 15), 18, 12),
        ];
        Assert.Equal(expected, list.Batches.ToArray());
    }

    [Fact]
    public void Models_share_a_depth_buffer_until_something_flat_comes_between()
    {
        // Lit and Unlit go into one group of two. Textured is drawn flat and ends it, so the last
        // Lit begins a second group at mesh 2.
        foreach (var shader in new[] { Shader.Lit, Shader.Unlit, Shader.Textured, Shader.Lit })
            list.AddMesh(Mesh.Quad(), new Material(shader), Matrix4x4.CreateScale(50), Color.White);

        var groups = list.Batches.ToArray().Where(batch => batch.Texture is null);
        Assert.Equal([(0, 2), (2, 1)], groups.Select(batch => (batch.Start, batch.Count)));
    }

    /// <summary>
    /// The bytes read alpha, blue, green, red from the highest down. Half-transparent blue becomes
    /// 0x80800000, because its blue is multiplied by its alpha, and white with alpha 0 becomes
    /// plain 0.
    /// </summary>
    [Theory]
    [InlineData(Shader.Textured, 0xFFFFFFFF, 0xFFFFFFFF)]
    [InlineData(Shader.VertexColored, 0x00000000u, 0xFF000000)]
    [InlineData(Shader.Gradient, 0xFF0000FF, 0x80800000)]
    [InlineData(Shader.Band, 0x80800000, 0xFF0000FF)]
    public void Shaders_give_premultiplied_vertex_colours(Shader shader, uint bottom, uint top)
    {
        // Textured must ignore these colours, while VertexColored must use them.
        Color[] colors = [Color.White.WithAlpha(0), Color.White, Color.Black];
        var mesh = new Mesh().Set(
            [new(0, 0, 0), new(9, 0, 0), new(0, 9, 0)],
            [0, 1, 2],
            [new(0, 0), new(1, 0), new(0, 1)],
            colors
        );
        var (red, halfBlue) = (new Color(1, 0, 0), new Color(0, 0, 1, 0.5f));
        var material =
            shader == Shader.Band
                ? new Material(shader) { ["_ColorOuter"] = red, ["_ColorInner"] = halfBlue }
                : new Material(shader) { ["_ColorBottom"] = red, ["_ColorTop"] = halfBlue };

        list.AddMesh(mesh, material, Matrix4x4.Identity, Color.White);

        // Vertex 0 is at the bottom of the texture and vertex 2 at the top. Band has its inner
        // colour at the bottom and its outer one at the top.
        Assert.Equal((bottom, top), (list.Vertices[0].Rgba, list.Vertices[2].Rgba));
    }

    [Fact]
    public void A_batch_asks_for_no_larger_level_than_its_largest_drawing_needs()
    {
        // The loader throws, which proves that the level is found from the size alone, without
        // reading the picture.
        var sprite = new Sprite(new Texture(256, 256, () => throw new IOException("Read too early.")));

        var levels = Array.ConvertAll<float, int>(
            [64, 128, 32, 160],
            side =>
            {
                // The sprites pile up in one batch, which keeps the sharpest level so far. At 64
                // pixels, 256 texels are four to a pixel, level 2; 128 needs level 1; 32 changes
                // nothing; 160 has 1.6 to a pixel and needs level 0.
                list.AddSprite(sprite, new Rect(0, 0, side, side), Matrix4x4.Identity, Color.White);
                return list.Batches[0].Level;
            }
        );

        Assert.Equal([2, 1, 1, 0], levels);
    }

    /// <summary>
    /// The first two cases differ in the atlas flag alone: without it the stretched axis decides
    /// and asks for level 0.
    /// </summary>
    [Theory]
    [InlineData(true, 512, 64, 0, 2)]
    [InlineData(false, 512, 64, 0, 0)]
    [InlineData(true, 128, 128, 45, 0)]
    public void An_atlas_takes_the_level_that_the_card_may_sample(
        bool isAtlas,
        int width,
        int height,
        int turn,
        int level
    )
    {
        var texture = new Texture(256, 256, () => throw new IOException("Read too early.")) { IsAtlas = isAtlas };

        // Squeezed four times down and stretched across, the card samples level 2 and nothing sharper. Turned by an
        // eighth, half the size steps 1.4 texels along each texture axis, and a card may take that for its level 0.
        var place = new Rect(-width / 2f, -height / 2f, width, height);
        // The rectangle is centred on the origin, so it turns about its own middle before it is
        // moved.
        var turned = Matrix4x4.CreateRotationZ(float.DegreesToRadians(turn));
        list.AddSprite(new Sprite(texture), place, turned * Matrix4x4.CreateTranslation(300, 300, 0), Color.White);

        Assert.Equal(level, list.Batches[0].Level);
    }

    /// <summary>
    /// Null is the answer for no bytes at all as well as for a web page that came in place of a
    /// picture.
    /// </summary>
    [Fact]
    public void Bytes_that_are_no_picture_decode_to_nothing()
    {
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("<html>Not found</html>"u8));
    }
}
