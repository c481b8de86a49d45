/*
 * Update reads the mouse, finds the hit object and passes on hover, wheel, press, drag and
 * release, in that order. Begin remembers who takes the press, the click and the drag; Drag may
 * withdraw the first two, and End notifies whoever is left and forgets them all. The public Click,
 * Press and Release skip the hit test and leave that memory alone. Every event ends in Send.
 */
namespace Drovanite.Engine.UI;

/// <summary>Turns the mouse into events for the objects of the canvases.</summary>
public static partial class Pointers
{
    /// <summary>
    /// Multiplied by the canvas scale: at a scale of 2 the pointer must move 20 window pixels.
    /// </summary>
    private const float DragThreshold = 10;

    private static SceneObject? hovered;
    /// <summary>
    /// Whoever is still owed an OnPointerUp.
    /// </summary>
    private static SceneObject? pressed;
    /// <summary>
    /// Null once a drag has begun, which is what rules out a click.
    /// </summary>
    private static SceneObject? clickable;
    private static SceneObject? draggable;
    private static bool dragging;
    private static Vector2 pressedAt;
    private static Vector2 lastPosition;

    /// <summary>Whether the pointer is over anything that catches it.</summary>
    public static bool IsOverUI { get; private set; }

    /// <summary>Runs the object's click handlers as a click on its middle would.</summary>
    public static void Click(SceneObject target) => Click(target, At(target));

    public static void Press(SceneObject target) => Press(target, At(target));

    public static void Release(SceneObject target) => Release(target, At(target));

    internal static void Update()
    {
        var pointer = new PointerEvent(Controls.PointerPosition, Controls.PointerPosition - lastPosition);
        lastPosition = pointer.Position;

        var hit = HitTest(pointer.Position);
        IsOverUI = hit is not null;
        // A drag hovers nothing, so the object under it hears an exit, and an enter only in the
        // update after the release.
        Hover(dragging ? null : HandlerOf<IHoverHandler>(hit), pointer);

        if (Controls.Wheel != 0)
            Send<IWheelHandler>(
                HandlerOf<IWheelHandler>(hit),
                pointer with
                {
                    Delta = new Vector2(0, Controls.Wheel),
                },
                static (handler, e) => handler.OnWheel(e)
            );

        // The frame of the press never drags. The release is checked separately, so a press and
        // release within one frame still make a click.
        if (Controls.Pointer.WasPressed)
            Begin(hit, pointer);
        else if (draggable is not null && pointer.Delta != Vector2.Zero)
            Drag(pointer);

        if (Controls.Pointer.WasReleased)
            End(hit, pointer);
    }

    private static void Hover(SceneObject? target, PointerEvent pointer)
    {
        if (target == hovered)
            return;

        Send<IHoverHandler>(hovered, pointer, static (handler, e) => handler.OnPointerExit(e));
        hovered = target;
        Send<IHoverHandler>(hovered, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    private static void Begin(SceneObject? hit, PointerEvent pointer)
    {
        (pressed, clickable, draggable) = (
            HandlerOf<IPressHandler>(hit),
            HandlerOf<IClickHandler>(hit),
            HandlerOf<IDragHandler>(hit)
        );
        pressedAt = pointer.Position;

        // A tap on a gliding list stops it, and presses none of the rows that pass under the pointer.
        if (draggable?.TryGet<ScrollView>() is { IsGliding: true } list)
        {
            // The list stays draggable, so the same press can go on to drag it.
            list.Velocity = Vector2.Zero;
            (pressed, clickable) = (null, null);
        }
        Press(pressed, pointer);
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!dragging)
        {
            // Measured from the press, not added up, so trembling on the spot starts nothing.
            // Movement before the threshold is not made up for: steps of 4 and then 8 pixels at
            // scale 1 give a first OnDrag with a delta of 8.
            if (Vector2.Distance(pointer.Position, pressedAt) < DragThreshold * Canvas.Scale)
                return;

            // Dragging a list by one of its buttons lets go of the button.
            (dragging, clickable) = (true, null);
            if (pressed != draggable)
            {
                Release(pressed, pointer);
                // Keeps End from sending a second OnPointerUp.
                pressed = null;
            }
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDragStarted(e));
        }
        Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    /// <summary>
    /// A click needs the release to resolve to the same handler as the press, though the pointer
    /// may have moved to another child of it.
    /// </summary>
    private static void End(SceneObject? hit, PointerEvent pointer)
    {
        Release(pressed, pointer);
        if (dragging)
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDragEnded(e));
        else if (App.HasFocus && clickable is { IsActive: true } && clickable == HandlerOf<IClickHandler>(hit))
            Click(clickable, pointer);

        (pressed, clickable, draggable, dragging) = (null, null, null, false);
    }

    private static void Click(SceneObject target, PointerEvent pointer)
    {
        // Asked at the moment of the click, so a control that was silenced while held ignores it.
        if (!IsSilenced(target))
            Send<IClickHandler>(target, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    private static void Press(SceneObject? target, PointerEvent pointer)
    {
        if (target is not null && !IsSilenced(target))
            Send<IPressHandler>(target, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    /// <summary>
    /// Unlike Press, this does not ask whether the target is silenced, so one silenced while held
    /// still hears the release.
    /// </summary>
    private static void Release(SceneObject? target, PointerEvent pointer) =>
        Send<IPressHandler>(target, pointer, static (handler, e) => handler.OnPointerUp(e));

    /// <summary>
    /// Without a box the position is zero.
    /// </summary>
    private static PointerEvent At(SceneObject target) => new(target.TryGet<Box>()?.ScreenRect.Center ?? default);

    /// <summary>
    /// Notifies all enabled components of the target that implement T; climbing to a parent is left
    /// to HandlerOf, before this call.
    /// </summary>
    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> notify)
        where T : class
    {
        // Null is normal here and means that nobody handles the event.
        if (!target.Exists())
            return;

        // Chosen first: one handler may hide the screen or re-aim the button, and the others must still run as they were.
        foreach (var handler in target.Components.Where(component => component.Enabled).OfType<T>().ToList())
            Faults.Contain((notify, handler, pointer), static call => call.notify(call.handler, call.pointer));
    }
}
