/*
 * Finds the object that a window pixel lands on, by walking the shown canvases and their children
 * from last to first, each object after its children. The checks for reach run that same walk at a
 * few spots of an object's visible area, so they agree with what the real pointer would hit.
 * HandlerOf then climbs from the hit to the object that takes an event.
 */
namespace Drovanite.Engine.UI;

public static partial class Pointers
{
    /// <summary>
    /// Fractions of the visible area, the middle first, so SpotOn prefers it.
    /// </summary>
    private static readonly Vector2[] ReachSpots =
    [
        new(0.5f, 0.5f),
        new(0.2f, 0.2f),
        new(0.8f, 0.2f),
        new(0.2f, 0.8f),
        new(0.8f, 0.8f),
    ];

    /// <summary>The front-most object that catches the pointer at a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvas.Shown[i].Owner, pixel) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether the player could click the object now: it is in the window, uncovered and willing.</summary>
    public static bool CanReach(SceneObject target) => SpotOn(target) is not null;

    /// <summary>Whether nothing in front of the object catches the pointer at one of the places where it is tried.</summary>
    public static bool IsUncovered(SceneObject target)
    {
        if (!target.IsActive || IsSilenced(target) || target.TryGet<Box>() is not { } box)
            return false;

        // Only the part inside the window is tried: a box from x = -100 to 100 is tried at 50, 20
        // and 80.
        var area = box.ScreenRect.Intersect(new Rect(Vector2.Zero, Display.Size));
        return !area.IsEmpty
            && ReachSpots.Any(spot => HitTest(area.Min + spot * area.Size) is not { } hit || hit.IsWithin(target));
    }

    /// <summary>A window pixel at which a click lands on the object, if there is one.</summary>
    public static Vector2? SpotOn(SceneObject target)
    {
        if (!target.IsActive || IsSilenced(target) || target.TryGet<Box>() is not { } box)
            return null;

        var area = box.ScreenRect.Intersect(new Rect(Vector2.Zero, Display.Size));
        foreach (var spot in ReachSpots)
        {
            var pixel = area.Min + spot * area.Size;
            // A label inside a button passes, as its click climbs to the button; a nested object
            // with its own click handler does not.
            if (
                !area.IsEmpty
                && HitTest(pixel) is { } hit
                && (hit == target || HandlerOf<IClickHandler>(hit) == target)
            )
                return pixel;
        }
        return null;
    }

    private static SceneObject? HitTest(SceneObject node, Vector2 pixel)
    {
        var catches = false;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.Enabled)
                continue;
            // Returning here drops the children too, whatever their own boxes cover.
            if (component is Fader { Opacity: <= 0 } || (component is Mask && !node.Box.ContainsScreenPoint(pixel)))
                return null;

            catches |= component is IPointerHandler or Graphic { BlocksPointer: true };
        }

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Active && HitTest(children[i], pixel) is { } hit)
                return hit;
        }

        // A disabled control lets the pointer through to what lies behind; one that is merely not
        // interactable still catches it.
        catches = catches && node.TryGet<Control>() is not { Enabled: false };
        // The own box is tested last, so children that hang over its edge can be hit.
        return catches && node.TryGet<Box>()?.ContainsScreenPoint(pixel) == true ? node : null;
    }

    /// <summary>
    /// Starts at the hit itself; disabled components do not count, and a null hit gives null.
    /// </summary>
    private static SceneObject? HandlerOf<T>(SceneObject? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is T && component.Enabled)
                    return node;
            }
        }
        return null;
    }

    private static bool IsSilenced(SceneObject target) =>
        target.TryGet<Control>() is { Enabled: false } or { Interactable: false };
}
