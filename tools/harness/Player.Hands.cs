/*
 * Turns gestures into input reported to Controls, and runs frames so that the game takes it in.
 * Hold and Release report without running a frame, so several keys can change together; the
 * button, wheel and typing methods run one themselves. Click by path waits for its object and
 * scrolls to it, whereas Drag and TurnWheel need it on show already.
 */
namespace Drovanite.Harness;

public sealed partial class Player
{
    private const int ReachSeconds = 3;
    private const int DragFrames = 12;

    /// <summary>Clicks where the object is drawn, scrolling to it if need be. It fails if something covers the object.</summary>
    public Player Click(string path) => Click(WaitUntil(() => Sees(path), ReachSeconds, $"\"{path}\"").Find(path));

    public Player Click(SceneObject target) => PointAt(target).ClickAt(Controls.PointerPosition);

    /// <summary>
    /// Takes three frames: one after the button goes down, one after it comes up, and one more.
    /// </summary>
    public Player ClickAt(Vector2 pixel)
    {
        Controls.ReportPointer(pixel);
        return MouseDown().MouseUp().Frames();
    }

    public Player PointAt(SceneObject target)
    {
        WaitUntil(() => Reach(target), ReachSeconds, $"\"{target.Path}\" to come within the pointer's reach");
        Controls.ReportPointer(Pointers.SpotOn(target) ?? default);
        return this;
    }

    public Player MouseDown()
    {
        Controls.ReportPointerButton(true);
        return Frames();
    }

    public Player MouseUp()
    {
        Controls.ReportPointerButton(false);
        return Frames();
    }

    /// <summary>Drags from the middle of the object by some pixels.</summary>
    public Player Drag(string path, Vector2 by)
    {
        // Measured once, so the path stays the same even if the object follows the pointer. For a
        // drag of 120 pixels, step 1 lies 10 from the start and step 12 lies 120.
        var from = Find(path).Box.ScreenRect.Center;
        Controls.ReportPointer(from);
        MouseDown();
        for (var step = 1; step <= DragFrames; step++)
        {
            Controls.ReportPointer(from + by * step / DragFrames);
            Frames();
        }

        return MouseUp();
    }

    public Player TurnWheel(string path, float notches)
    {
        Controls.ReportPointer(Find(path).Box.ScreenRect.Center);
        Controls.ReportWheel(notches);
        return Frames();
    }

    public Player Press(Key key) => Hold(key).Frames().Release(key).Frames();

    /// <summary>The key goes down with the next frame.</summary>
    public Player Hold(Key key)
    {
        Controls.ReportKey(key, true);
        return this;
    }

    public Player Release(Key key)
    {
        Controls.ReportKey(key, false);
        return this;
    }

    public Player Type(string text)
    {
        foreach (var typed in text)
            Controls.ReportText(typed);
        return Frames();
    }

    private static bool Reach(SceneObject target)
    {
        if (Pointers.CanReach(target))
            return true;

        if (target.Parent?.FindAbove<ScrollView>() is { } view)
        {
            // Brings the target's centre to the view's along one axis. With the view at y 100 and
            // the target at y -200, a vertical view's content moves by 300.
            var offset = (view.Owner.Box.WorldCenter - target.Box.WorldCenter).XY();
            view.Content.Position += offset * (view.Horizontal ? Vector2.UnitX : Vector2.UnitY);
        }

        // False even after scrolling, so that WaitUntil runs a frame before testing the reach
        // again.
        return false;
    }
}
