using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Desktop;

/// <summary>The window, and the loop that feeds the engine its input, runs its frames and shows its pictures.</summary>
internal class GameWindow : Xna.Game
{
    private const string Title = "Drovanite";

    // The map's first second, counted in pictures, still belongs to the launch.
    private const int PicturesAfterStartUp = Clock.FramesPerSecond;

    // A window manager tells the size of the window's frame a little after the window is shown.
    private const int FittingUpdates = Clock.FramesPerSecond;

    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly ScenePainter painter = new();
    private readonly FramePacer pacer = new();
    private readonly PictureMemory shown = new();
    private readonly WindowEvents events;
    private ListRenderer? renderer;

    // Where the back buffer keeps its picture through a swap, only what changed is drawn.
    private bool drawsInAreas;
    private bool surveyed;
    private (int Width, int Height) windowedSize;
    private Xna.Point windowedPosition;
    private int fittingsLeft = FittingUpdates;
    private int placingsLeft;
    private volatile bool closeRequested;
    private int startUpEnded = -1;

    public GameWindow()
    {
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Display.DefaultWidth,
            PreferredBackBufferHeight = Display.DefaultHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.TextInput += (_, typed) =>
        {
            if (!char.IsControl(typed.Character))
                Controls.ReportText(typed.Character);
        };
        events = new WindowEvents(ToggleFullScreen, shown.Forget);
        graphics.DeviceReset += (_, _) => shown.Forget();

        // A picture drawn in areas needs the one before it, and MonoGame would clear the back buffer behind any model.
        graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                RenderTargetUsage.PreserveContents;
    }

    /// <summary>What the picture of this frame changed on the screen; it is only drawn that far.</summary>
    protected PictureChange Change { get; private set; }

    /// <summary>Raised once, soon after the start-up frames have brought the player to the game.</summary>
    public event Action? StartedUp;

    /// <summary>Raised once the window has opened and readied its drawing, just before it waits for <see cref="SetUp"/>.</summary>
    public event Action? Opened;

    /// <summary>
    /// Work that the window's first frame needs, and perhaps some first frames, done elsewhere while the window opens;
    /// the window waits for it.
    /// </summary>
    public Task? SetUp { get; set; }

    /// <summary>Closes the window after the current frame. Any thread may ask.</summary>
    public void RequestClose() => closeRequested = true;

    protected override void Initialize()
    {
        base.Initialize();

        // A driver may learn the window's size only as a picture is shown, and would crop the first one.
        GraphicsDevice.Clear(new Xna.Color(Vertex.Pack(Theme.Navy)));
        GraphicsDevice.Present();
        drawsInAreas = OpenGl.IsSoftware() && KeepsBackBuffer();

        renderer = new ListRenderer(GraphicsDevice);
        renderer.WarmUp();
        Sdl.SetWindowMinimumSize(Window.Handle, Display.DefaultWidth / 2, Display.DefaultHeight / 2);
        Sdl.AcceptFocusingClicks();
        var icon = WindowIcon.Get();
        Sdl.SetIcon(Window.Handle, icon.Pixels, icon.FirstByte, icon.Width, icon.Height, icon.BytesPerRow);

        Opened?.Invoke();
        SetUp?.GetAwaiter().GetResult();
        Device.GraphicsName = GraphicsDevice.Adapter.Description;
        Device.GraphicsVendor = OpenGl.Vendor();
        Shell.Minimizer = () => Sdl.MinimizeWindow(Window.Handle);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (fittingsLeft > 0)
            FitToScreen();
        if (placingsLeft > 0)
            PutBack();
        var surface = GraphicsDevice.PresentationParameters;
        Display.Resize(surface.BackBufferWidth, surface.BackBufferHeight);
        for (int frames = pacer.TakeDueFrames(); frames > 0; frames--)
        {
            events.Deliver();
            RunFrame();
        }

        surveyed = Survey();
        WatchStartUp();

        if (closeRequested)
            Exit();
    }

    // A survey takes about a picture's time, and the next frame's picture is the first that it serves.
    protected override bool BeginDraw() => !surveyed && pacer.TakePicture() && base.BeginDraw();

    protected override void Draw(Xna.GameTime gameTime)
    {
        Change = PictureChange.None;
        if (App.IsPaused || renderer is null)
            return;

        var list = Paint();
        Change = shown.Compare(list);
        if (Change == PictureChange.Areas && !drawsInAreas)
            Change = PictureChange.Whole;

        if (Change == PictureChange.Whole)
            renderer.Render(list);
        else if (Change == PictureChange.Areas)
            renderer.Render(list, null, shown.Areas);
    }

    protected override void EndDraw()
    {
        // A picture that has not changed is still on the screen, and is not drawn again.
        if (Change != PictureChange.None)
            Present();
        else
            Repeat();

        // Waiting here and not before the frame means that the frame sees the newest input.
        pacer.WaitForNextFrame();
    }

    protected virtual void RunFrame() => GameLoop.RunFrame();

    /// <summary>
    /// Readies the textures that a survey asks for between frames, not with a picture: a level asks while its loading
    /// popup is up, and a picture then would draw the popup, whose art a quick load never needs to show. A survey aside
    /// is readied over several frames instead, whose pictures are shown.
    /// </summary>
    /// <returns>Whether the next picture waits for the following frame.</returns>
    private bool Survey()
    {
        if (App.IsPaused || renderer is null)
            return false;

        var survey = painter.Survey();
        if (survey is (var whole, false))
        {
            renderer.Prepare(whole);

            // The survey draws into a pixel of the back buffer, which the next picture has to cover.
            shown.Forget();
            return true;
        }

        if (survey is (var aside, true))
            renderer.BeginPreparing(aside, isAside: true);
        if (renderer.PrepareSome())
            shown.Forget();
        return false;
    }

    private void WatchStartUp()
    {
        if (StartedUp is null)
            return;
        if (GameLoop.IsUnpaced)
            startUpEnded = 0;
        else if (startUpEnded >= 0 && ++startUpEnded > PicturesAfterStartUp)
        {
            StartedUp();
            StartedUp = null;
        }
    }

    protected virtual DrawList Paint() => painter.Paint();

    protected virtual void Present() => base.EndDraw();

    /// <summary>
    /// Shows two shades and reads each back after its swap, which leaves the back buffer undefined. A software driver
    /// copies the back buffer to the screen and keeps it, and then only the areas of a picture that changed need be
    /// drawn; a driver that swaps between buffers would show the older one in between. On a graphics card drawing costs
    /// the game little, and the card's driver may keep the buffer in a window and swap it at full screen.
    /// </summary>
    private bool KeepsBackBuffer()
    {
        var probe = new Xna.Rectangle(0, 0, 8, 1);
        var seen = new Xna.Color[probe.Width];
        var kept = true;
        foreach (var shade in (Color[])[Theme.Navy, Color.Lerp(Theme.Navy, Color.Black, 0.05f)])
        {
            var color = new Xna.Color(Vertex.Pack(shade.WithAlpha(1)));
            GraphicsDevice.Clear(color);
            GraphicsDevice.Present();
            GraphicsDevice.GetBackBufferData(probe, seen, 0, seen.Length);
            kept &= Array.TrueForAll(seen, pixel => pixel == color);
        }
        return kept;
    }

    /// <summary>Takes the place of <see cref="Present"/> when the picture on the screen is still the right one.</summary>
    protected virtual void Repeat() { }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events.Dispose();
            renderer?.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>The largest window of the usual shape, no larger than the usual size, that fits in the space.</summary>
    private static (int Width, int Height) Fitting(int width, int height)
    {
        var scale = Math.Clamp(
            Math.Min((float)width / Display.DefaultWidth, (float)height / Display.DefaultHeight),
            0.5f,
            1
        );
        return ((int)(Display.DefaultWidth * scale), (int)(Display.DefaultHeight * scale));
    }

    /// <summary>
    /// Shrinks the window, once it is shown with its frame, where the usual size would leave part of it off a small
    /// screen or under the desktop's panels, and centres it there.
    /// </summary>
    private void FitToScreen()
    {
        if (!Sdl.IsOnScreen || graphics.IsFullScreen)
        {
            fittingsLeft = 0;
            return;
        }

        // Until the window is on the screen there is nothing to fit, and no update counts.
        var display = Sdl.GetWindowDisplayIndex(Window.Handle);
        if (display < 0 || Sdl.GetDisplayUsableBounds(display, out var usable) != 0)
            return;

        fittingsLeft--;
        if (Sdl.GetWindowBordersSize(Window.Handle, out var top, out var left, out var bottom, out var right) != 0)
            (top, left, bottom, right) = (0, 0, 0, 0);
        // A window that fits, such as one that the player has just made larger, is left as it is.
        var (room, roomHeight) = (usable.Width - left - right, usable.Height - top - bottom);
        if (Display.Width <= room && Display.Height <= roomHeight)
            return;

        var size = Fitting(room, roomHeight);
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = size;
        graphics.ApplyChanges();
        Window.Position = new Xna.Point(
            usable.X + left + Math.Max(0, room - size.Width) / 2,
            usable.Y + top + Math.Max(0, roomHeight - size.Height) / 2
        );
    }

    private void PutBack()
    {
        placingsLeft--;
        if (Window.Position != windowedPosition)
            Window.Position = windowedPosition;
    }

    private void ToggleFullScreen()
    {
        if (graphics.IsFullScreen)
        {
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = windowedSize;
            graphics.ToggleFullScreen();
            // Without a window manager nothing puts the window back, and one puts it back a little later, moved by the
            // size of its frame, so that each round trip took the window further down.
            Window.Position = windowedPosition;
            placingsLeft = FittingUpdates;
            return;
        }

        // Where no window manager grants full screen, only a window that already fills its screen from the screen's
        // corner looks right.
        var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
        var screen =
            Sdl.GetDisplayBounds(Math.Max(0, Sdl.GetWindowDisplayIndex(Window.Handle)), out var bounds) == 0
                ? bounds
                : new Sdl.Area(Window.Position.X, Window.Position.Y, mode.Width, mode.Height);
        (windowedSize, windowedPosition) = ((Display.Width, Display.Height), Window.Position);
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (screen.Width, screen.Height);
        graphics.ApplyChanges();
        Window.Position = new Xna.Point(screen.X, screen.Y);
        graphics.ToggleFullScreen();
    }
}
