using System.Numerics;
using Drovanite.Desktop;
using Drovanite.Engine;
using Drovanite.Engine.Graphics;

namespace Drovanite.Window.Tests;

public sealed class PictureMemoryTests
{
    private static readonly Dictionary<string, Action<Picture, PictureMemory>> changes = new()
    {
        ["nothing"] = (_, _) => { },
        ["a corner by a thousandth of a pixel"] = (picture, _) => picture.Offset = new(0.001f, 0),
        ["the pixels of a texture"] = (picture, _) => picture.Texture.MarkChanged(0, 1),
        ["the texture"] = (picture, _) => picture.Texture = new Texture(2, 2),
        ["a clip"] = (picture, _) => picture.Clip = new Rect(0, 0, 30, 40),
        ["the background"] = (picture, _) => picture.Background = Color.White,
        ["the window's size"] = (picture, _) => picture.Size = new(64, 49),
        ["a mesh, in place"] = (picture, _) => picture.Mesh.RecalculateNormals(),
        ["a material, in place"] = (picture, _) => picture.Material.Gloss = 1,
        ["the level of detail"] = (_, _) => Display.Quality = Quality.Low,
        ["nothing, but the screen lost the picture"] = (_, memory) => memory.Forget(),
    };

    public static TheoryData<string> Changes => [.. changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_list_repeats_the_picture_only_if_all_that_it_draws_is_the_same(string change)
    {
        var (picture, memory, list) = (new Picture(), new PictureMemory(), new DrawList());
        var quality = Display.Quality;
        try
        {
            Assert.False(memory.Repeats(picture.Paint(list)));
            Assert.True(memory.Repeats(picture.Paint(list)));

            changes[change](picture, memory);

            Assert.Equal(change == "nothing", memory.Repeats(picture.Paint(list)));
            Assert.True(memory.Repeats(picture.Paint(list)));
        }
        finally
        {
            Display.Quality = quality;
        }
    }

    /// <summary>A textured quad and a lit model, as a scene would draw them.</summary>
    private sealed class Picture
    {
        public Texture Texture { get; set; } = new(2, 2);
        public Vector2 Offset { get; set; }
        public Rect Clip { get; set; } = new(0, 0, 64, 48);
        public Color Background { get; set; } = Color.Black;
        public Vector2 Size { get; set; } = new(64, 48);
        public Mesh Mesh { get; } = Mesh.Quad();
        public Material Material { get; } = new(Shader.Lit);

        public DrawList Paint(DrawList list)
        {
            list.Reset(Size, Background);
            list.PushClip(Clip);
            Vertex[] corners =
            [
                new(new Vector2(4, 4) + Offset, new(0, 0), Color.White),
                new(new Vector2(20, 4) + Offset, new(1, 0), Color.White),
                new(new Vector2(20, 20) + Offset, new(1, 1), Color.White),
            ];
            list.AddTriangles(Texture, corners, [0, 1, 2]);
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
