/*
 * Checks what PictureMemory.Compare answers when a picture is painted again: None, Areas or Whole.
 * The nested Picture paints a small scene into a DrawList from its properties, so a test alters
 * one thing and paints once more. Compare measures a list against the one it was given before,
 * which makes the order of calls matter: a first comparison sets the baseline, and only the next
 * one shows the change.
 */
using System.Numerics;
using Drovanite.Desktop;
using Drovanite.Engine;
using Drovanite.Engine.Graphics;

namespace Drovanite.Window.Tests;

public sealed class PictureMemoryTests
{
    /// <summary>
    /// Moving, recolouring or adding triangles gives Areas; a new texture or new pixels in it give
    /// Whole, though the corners stay as they are. The delegates get the memory too, as Forget acts
    /// on it and not on the picture.
    /// </summary>
    private static readonly Dictionary<string, (PictureChange Drawn, Action<Picture, PictureMemory> Make)> changes =
        new()
        {
            ["nothing"] = (PictureChange.None, (_, _) => { }),
            ["a corner by a thousandth of a pixel"] = (
                PictureChange.Areas,
                (picture, _) => picture.Offset = new(0.001f, 0)
            ),
            ["a corner's colour"] = (PictureChange.Areas, (picture, _) => picture.Color = Color.Black),
            ["a triangle more"] = (PictureChange.Areas, (picture, _) => picture.Triangles = 2),
            ["the pixels of a texture"] = (PictureChange.Whole, (picture, _) => picture.Texture.MarkChanged(0, 1)),
            ["the texture"] = (PictureChange.Whole, (picture, _) => picture.Texture = new Texture(2, 2)),
            ["a clip"] = (PictureChange.Whole, (picture, _) => picture.Clip = new Rect(0, 0, 30, 40)),
            ["the background"] = (PictureChange.Whole, (picture, _) => picture.Background = Color.White),
            ["the window's size"] = (PictureChange.Whole, (picture, _) => picture.Size = new(64, 49)),
            ["a mesh, in place"] = (PictureChange.Whole, (picture, _) => picture.Mesh.RecalculateNormals()),
            ["a material, in place"] = (PictureChange.Whole, (picture, _) => picture.Material.Gloss = 1),
            ["the level of detail"] = (PictureChange.Whole, (_, _) => Display.Quality = Quality.Low),
            ["nothing, but the screen lost the picture"] = (PictureChange.Whole, (_, memory) => memory.Forget()),
        };

    public static TheoryData<string> Changes => [.. changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_list_is_drawn_again_where_its_triangles_change_and_whole_for_anything_else(string change)
    {
        var (picture, memory, list) = (new Picture(), new PictureMemory(), new DrawList());
        var quality = Display.Quality;
        try
        {
            // A new memory has nothing to compare with, so the first list counts as Whole. The
            // same scene again gives None, which shows that painting alone makes no difference.
            Assert.Equal(PictureChange.Whole, memory.Compare(picture.Paint(list)));
            Assert.Equal(PictureChange.None, memory.Compare(picture.Paint(list)));

            var (drawn, make) = changes[change];
            make(picture, memory);

            Assert.Equal(drawn, memory.Compare(picture.Paint(list)));
            // The comparison above took in the changed list, so a change is reported once.
            Assert.Equal(PictureChange.None, memory.Compare(picture.Paint(list)));
        }
        finally
        {
            // Display.Quality is static and would carry the low level into later tests, also after
            // a failed assertion.
            Display.Quality = quality;
        }
    }

    [Fact]
    public void The_areas_to_draw_again_hold_where_a_moved_triangle_was_and_where_it_is()
    {
        var (picture, memory, list) = (new Picture(), new PictureMemory(), new DrawList());
        memory.Compare(picture.Paint(list));
        picture.Offset = new(10.5f, 0);

        Assert.Equal(PictureChange.Areas, memory.Compare(picture.Paint(list)));

        // From the triangle's corners at 4 and 20, and at 14.5 and 30.5, to whole pixels and one more.
        Assert.Equal([Rect.FromEdges(3, 3, 32, 21)], memory.Areas.ToArray());
    }

    /// <summary>A textured quad and a lit model, as a scene would draw them.</summary>
    private sealed class Picture
    {
        public Texture Texture { get; set; } = new(2, 2);
        public Vector2 Offset { get; set; }
        public Color Color { get; set; } = Color.White;
        public int Triangles { get; set; } = 1;
        public Rect Clip { get; set; } = new(0, 0, 64, 48);
        public Color Background { get; set; } = Color.Black;
        public Vector2 Size { get; set; } = new(64, 48);
        /// <summary>
        /// Mesh and Material have no setter: their cases alter the same object, so comparing
        /// references alone would miss them.
        /// </summary>
        public Mesh Mesh { get; } = Mesh.Quad();
        public Material Material { get; } = new(Shader.Lit);

        public DrawList Paint(DrawList list)
        {
            list.Reset(Size, Background);
            list.PushClip(Clip);
            // Offset moves all four corners, while Color reaches the first one only.
            Vertex[] corners =
            [
                new(new Vector2(4, 4) + Offset, new(0, 0), Color),
                new(new Vector2(20, 4) + Offset, new(1, 0), Color.White),
                new(new Vector2(20, 20) + Offset, new(1, 1), Color.White),
                new(new Vector2(4, 20) + Offset, new(0, 1), Color.White),
            ];
            // One triangle takes the indices 0, 1, 2, and two take all six; a count of three would
            // run past the array and throw.
            list.AddTriangles(Texture, corners, new[] { 0, 1, 2, 0, 2, 3 }.AsSpan(0, 3 * Triangles));
            list.AddMesh(
                Mesh,
                Material,
                Matrix4x4.CreateScale(10) * Matrix4x4.CreateTranslation(32, 24, 0),
                Color.White
            );
            list.PopClip();
            return list;
        }
    }
}
