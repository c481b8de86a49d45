using System.Numerics;
using System.Runtime.InteropServices;
using Drovanite.Desktop;
using Drovanite.Engine;
using Drovanite.Engine.Graphics;

namespace Drovanite.Window.Tests;

[Collection(nameof(GameWindow))]
public sealed class AreaDrawingTests
{
    [Fact]
    public void A_picture_drawn_only_where_it_changed_shows_as_if_it_were_drawn_whole()
    {
        using var screen = new VirtualScreen();
        var picture = new Picture();
        using var window = ShownWindow(screen, picture);

        picture.Change();
        Assert.Equal(PictureChange.Areas, window.Show(picture.Paint()));
        var (inAreas, screenInAreas) = (window.BackBuffer(), screen.Look());
        Assert.Equal(PictureChange.None, window.Show(picture.Paint()));

        Assert.Equal(PictureChange.Whole, window.Show(picture.Paint(Color.Black)));
        Assert.Equal(PictureChange.Whole, window.Show(picture.Paint()));
        Assert.Equal(window.BackBuffer(), inAreas);
        Assert.True(screen.Look().IsSameAs(screenInAreas));
    }

    [Fact]
    public void A_survey_takes_the_place_of_a_picture_and_the_next_one_is_drawn_whole()
    {
        using var screen = new VirtualScreen();
        var picture = new Picture();
        using var window = ShownWindow(screen, picture);

        // A level asks while its loading popup is up, which the picture would have drawn.
        var painted = window.Painted;
        Display.Prepare(new Rect(0, 0, 40, 20), cameraSize: 10);
        picture.Change();
        window.Show(picture.Paint());
        Assert.Equal(painted, window.Painted);

        // The survey drew into the back buffer, where only a whole picture is sure to cover it.
        Assert.Equal(PictureChange.Whole, window.Show(picture.Paint()));
    }

    /// <summary>The game's window on the screen, showing the picture whole.</summary>
    private static PictureWindow ShownWindow(VirtualScreen screen, Picture picture)
    {
        // SDL reads the C library's copy of the environment, which .NET does not change.
        Assert.Equal(0, SetEnvironment("DISPLAY", screen.Name, overwrite: 1));
        var window = new PictureWindow();

        // The screen keeps only what comes once the window shows, which the game's loop would have it do first.
        window.Show(picture.Paint(Color.Black));
        ShowWindow(window.Window.Handle);
        screen.FocusGame();
        Assert.Equal(PictureChange.Whole, window.Show(picture.Paint()));
        return window;
    }

    [DllImport("libc.so.6", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_ShowWindow")]
    private static extern void ShowWindow(nint window);

    /// <summary>
    /// Rows of turned, see-through sprites of two textures, in four batches, and a lit model among them. A change moves
    /// a sprite over the model, recolours another, drops one and adds a triangle.
    /// </summary>
    private sealed class Picture
    {
        private const int Sprites = 40;
        private const int SpritesPerBatch = 10;

        private static readonly Color background = Color.Hex(0x1C2740);

        private readonly Sprite[] sprites = [new(Checks(0x40)), new(Checks(0xC0))];
        private readonly Mesh mesh = Mesh.Quad();
        private readonly Material material = new(Shader.Lit) { Color = Color.Hex(0x2B7F4F) };
        private readonly DrawList list = new();
        private bool isChanged;

        public void Change() => isChanged = true;

        public DrawList Paint(Color? backgroundColor = null)
        {
            list.Reset(Display.Size, backgroundColor ?? background);
            for (var i = 0; i < Sprites; i++)
            {
                if (isChanged && i == Sprites - 1)
                    break;

                var place = new Vector2(40 + i * 263 % 1180, 40 + i * 151 % 620);
                if (isChanged && i == 3)
                    place = new Vector2(590.3f, 310.7f);

                var color = isChanged && i == 20 ? Color.Hex(0xFFD166) : Color.White.WithAlpha(0.75f);
                var pose = Matrix4x4.CreateRotationZ(0.1f * i) * Matrix4x4.CreateTranslation(place.X, place.Y, 0);
                list.AddSprite(sprites[i / SpritesPerBatch % 2], new Rect(-45, -35, 90, 70), pose, color);
                if (i == 15)
                    list.AddMesh(
                        mesh,
                        material,
                        Matrix4x4.CreateScale(120) * Matrix4x4.CreateTranslation(600, 300, 0),
                        Color.White
                    );
                if (isChanged && i == 12)
                {
                    Vertex[] corners =
                    [
                        new(new(900, 500), new(0, 0), Color.White),
                        new(new(960, 520), new(1, 0), Color.White),
                        new(new(930, 580), new(1, 1), Color.White),
                    ];
                    list.AddTriangles(sprites[1].Texture, corners, [0, 1, 2]);
                }
            }
            return list;
        }

        /// <summary>A see-through chequer board, premultiplied.</summary>
        private static Texture Checks(byte shade)
        {
            var texture = new Texture(8, 8);
            for (var i = 0; i < 64; i++)
            {
                var alpha = (byte)((i % 8 + i / 8) % 2 == 0 ? 255 : 128);
                var pixel = texture.Pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel);
                pixel[0] = (byte)(shade * alpha / 255);
                pixel[1] = (byte)(i * 4 * alpha / 255);
                pixel[2] = (byte)((255 - shade) * alpha / 255);
                pixel[3] = alpha;
            }
            texture.MarkChanged();
            return texture;
        }
    }

    /// <summary>The game's window, with the lists of a test in place of the game's.</summary>
    private sealed class PictureWindow : GameWindow
    {
        private DrawList? next;

        public PictureChange Show(DrawList list)
        {
            next = list;
            RunOneFrame();
            return Change;
        }

        public uint[] BackBuffer()
        {
            var pixels = new uint[Display.Width * Display.Height];
            GraphicsDevice.GetBackBufferData(pixels);
            return pixels;
        }

        protected override void RunFrame() { }

        public int Painted { get; private set; }

        protected override DrawList Paint()
        {
            Painted++;
            return next ?? throw new InvalidOperationException("Nothing to show.");
        }
    }
}
