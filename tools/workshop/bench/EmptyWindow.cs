/*
 * Opens a window, clears it for thirty pictures, prints how soon the first was shown, the mean
 * time between pictures and the memory held, and then exits.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Workshop;

/// <summary>A window like the game's that only clears itself: what the machine takes before the game does anything.</summary>
internal sealed class EmptyWindow : Xna.Game
{
    private const int Pictures = 30;

    private readonly long launchedAt;
    private readonly List<double> shownAfter = [];

    public EmptyWindow(long launchedAt)
    {
        this.launchedAt = launchedAt;
        // Without a fixed step, and without the sleep of a window that lacks focus, the pictures
        // are not held back by the game loop's own timing.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Display.DefaultWidth,
            PreferredBackBufferHeight = Display.DefaultHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
    }

    protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.CornflowerBlue);

    protected override void EndDraw()
    {
        base.EndDraw();
        shownAfter.Add(Stopwatch.GetElapsedTime(launchedAt).TotalMilliseconds);
        if (shownAfter.Count != Pictures)
            return;

        Figure.Print(Measure.EmptyLaunch, shownAfter[0]);
        // Thirty pictures have 29 gaps between them: shown at 400 ms and 980 ms, the first and
        // last give 580 / 29 = 20 ms.
        Figure.Print(Measure.EmptyFrame, (shownAfter[^1] - shownAfter[0]) / (Pictures - 1));
        Figure.Print(Measure.EmptyMegabytes, Environment.WorkingSet / 1024.0 / 1024);
        Exit();
    }
}
