/*
 * Gives user interface tests a canvas and simulated input. Helpers take canvas units, turn them
 * into window pixels and report them to Controls, then run frames so that the interface reacts
 * before the test goes on. Clicks and drags are built from the pointer and button helpers.
 */
namespace Drovanite.Engine.Tests;

/// <summary>Gives a test a canvas in a 1280 by 720 window, and a mouse that works in canvas units.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Root = Scene.Add(new SceneObject("Canvas").With(new Canvas()));

    protected SceneObject Root { get; }

    public override void Dispose()
    {
        // The window size is shared state, so a size that a test set is undone before the base
        // class cleans up.
        Display.Resize(Display.DefaultWidth, Display.DefaultHeight);
        base.Dispose();
    }

    protected SceneObject Add(float width, float height, float x = 0, float y = 0, SceneObject? parent = null)
    {
        var node = new SceneObject().With(new Box { Size = new(width, height), Position = new(x, y) });
        node.SetParent(parent ?? Root);
        return node;
    }

    protected static Vector2 Pixel(float x, float y) => Vector2.Transform(new Vector2(x, y), Canvas.ToPixels);

    protected static void PointAt(float x, float y)
    {
        Controls.ReportPointer(Pixel(x, y));
        Frames();
    }

    protected static void MouseButton(bool down)
    {
        Controls.ReportPointerButton(down);
        Frames();
    }

    /// <summary>
    /// A click is a drag of no distance: move, press, move to the same point and release, with a
    /// frame after each.
    /// </summary>
    protected static void ClickAt(float x, float y) => Drag(new(x, y), new(x, y));

    protected static void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from.X, from.Y);
        MouseButton(down: true);
        PointAt(to.X, to.Y);
        MouseButton(down: false);
    }

    /// <summary>
    /// Down and up are both reported before any frame runs, so a press shorter than a frame must
    /// still be noticed.
    /// </summary>
    protected static void Press(Key key)
    {
        Controls.ReportKey(key, true);
        Controls.ReportKey(key, false);
        Frames(2);
    }
}
