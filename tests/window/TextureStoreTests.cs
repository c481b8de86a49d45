using System.Runtime.InteropServices;
using Drovanite.Desktop;
using Drovanite.Engine;
using Drovanite.Engine.Graphics;
using Drovanite.Engine.Tests;
using Microsoft.Xna.Framework.Graphics;
using Texture = Drovanite.Engine.Graphics.Texture;

namespace Drovanite.Window.Tests;

// Windows in one process take turns: SDL and the display that it opens on belong to the whole process.
[Collection(nameof(GameWindow))]
public sealed class TextureStoreTests
{
    private const int Side = 64;

    [Fact]
    public void A_clean_up_asked_for_before_the_ride_after_a_survey_waits_for_its_pictures()
    {
        using var window = new DeviceWindow();
        using var store = new TextureStore(window.GraphicsDevice);
        using var effect = new BasicEffect(window.GraphicsDevice);
        var (menus, skipped, level) = (Atlas(), Atlas(), Atlas());

        // The menus draw their atlas at full size. Two loads follow that draw no picture, and the second one's survey
        // keeps its art, out of sight at first.
        store.Bind(effect, menus, 0);
        store.EndFrame();
        var skippedCopy = Survey(store, effect, skipped);
        var levelCopy = Survey(store, effect, level);

        // The load asked for its clean-ups before the ride's first picture, and they wait until the ride is under way.
        for (var picture = 0; picture < TextureStore.PicturesBeforeTrade; picture++)
        {
            Assert.False(store.DropIdle());
            store.Bind(effect, menus, 1);
            store.EndFrame();
        }
        Assert.True(store.DropIdle());

        store.Bind(effect, menus, 1);
        Assert.Equal(Side / 2, effect.Texture.Width);
        store.Bind(effect, level, 1);
        Assert.Same(levelCopy, effect.Texture);
        store.Bind(effect, skipped, 1);
        Assert.NotSame(skippedCopy, effect.Texture);
    }

    [Fact]
    public void Textures_prepared_aside_a_few_at_a_time_wait_on_the_card_for_the_survey_after_them()
    {
        using var window = new DeviceWindow();
        using var renderer = new ListRenderer(window.GraphicsDevice);
        var reads = new int[3];
        var list = new DrawList();
        for (var i = 0; i < reads.Length; i++)
        {
            var index = i;
            var (file, _) = StoredTextures.Write(Side, Side, bandBytes: Side * Side * Texture.BytesPerPixel);
            var art = new Texture(Side, Side, () => Opened(index, file)) { IsAtlas = i > 0 };
            Vertex[] corners =
            [
                new(new(0, 0), new(0, 0), Color.White),
                new(new(Side, 0), new(1, 0), Color.White),
                new(new(0, Side), new(0, 1), Color.White),
            ];
            list.AddTriangles(art, corners, [0, 1, 2]);
        }

        renderer.BeginPreparing(list, isAside: true);
        var calls = 0;
        while (renderer.PrepareSome())
            calls++;
        Assert.InRange(calls, 1, reads.Length);
        Assert.All(reads, count => Assert.True(count > 0));

        // A load cleans up twice before its survey, with pictures that draw none of them in between.
        var readBefore = reads.ToArray();
        var popup = new DrawList();
        for (var cleanUp = 0; cleanUp < 2; cleanUp++)
        {
            Resources.UnloadUnused();
            for (var picture = 0; picture < 3; picture++)
                renderer.Render(popup);
        }
        renderer.Prepare(list);
        Assert.Equal(readBefore, reads);

        // A survey at once does whatever was left to do a few at a time itself.
        renderer.BeginPreparing(list, isAside: true);
        renderer.Prepare(list);
        Assert.False(renderer.PrepareSome());

        MemoryStream Opened(int index, byte[] file)
        {
            reads[index]++;
            return new MemoryStream(file);
        }
    }

    private static Microsoft.Xna.Framework.Graphics.Texture Survey(TextureStore store, BasicEffect effect, Texture art)
    {
        store.StartSurvey();
        store.Bind(effect, art, 1);
        store.Keep(art, 1);
        return effect.Texture;
    }

    private static Texture Atlas()
    {
        var (file, _) = StoredTextures.Write(Side, Side, bandBytes: Side * Side * Texture.BytesPerPixel);
        return new Texture(Side, Side, () => new MemoryStream(file)) { IsAtlas = true };
    }

    [DllImport("libc.so.6", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    /// <summary>The game's window on a virtual screen of its own, for its graphics device, showing nothing.</summary>
    private sealed class DeviceWindow : GameWindow
    {
        // Opened before the window's own constructor runs, which opens the window on it.
        private readonly VirtualScreen screen = OpenScreen();
        private readonly DrawList empty = new();

        public DeviceWindow()
        {
            empty.Reset(Display.Size, Color.Black);
            RunOneFrame();
        }

        protected override void RunFrame() { }

        protected override DrawList Paint() => empty;

        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (disposing)
                screen.Dispose();
        }

        private static VirtualScreen OpenScreen()
        {
            var screen = new VirtualScreen();
            Assert.Equal(0, SetEnvironment("DISPLAY", screen.Name, overwrite: 1));
            return screen;
        }
    }
}
