namespace Drovanite.Engine.UI;

/// <summary>Moves a child box along one axis by drag, wheel or scroll bar, and lets it glide on after a fling.</summary>
public sealed class ScrollView : Layout, IPressHandler, IDragHandler, IWheelHandler
{
    // The speed falls by this share of itself each second, so a glide covers its starting speed divided by this.
    private const float Friction = 5;
    private const float RestingSpeed = 4;

    // Faster than this, a row passes under the pointer too soon to be aimed at.
    private const float GlidingSpeed = 200;
    private const float SmallestHandle = 0.1f;

    private bool dragging;
    private Vector2 dragged;
    private Vector2 reported;

    /// <summary>Raised with the horizontal and vertical position in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Moved;

    public required Box Content { get; set; }
    public bool Horizontal { get; set; }
    public ScrollMovement Movement { get; set; }

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether the content moves on by itself faster than a row can be aimed at.</summary>
    public bool IsGliding => !dragging && Velocity.Length() > GlidingSpeed;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 160;

    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field?.Changed -= ScrollTo;
            field = value;
            field?.Changed += ScrollTo;
        }
    }

    /// <summary>0 with the content's bottom in view, 1 with its top.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set => MoveBy(new Vector2(0, (Position.Y - value) * Travel.Y));
    }

    private Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>By how much the content is larger than the view; negative where it is smaller.</summary>
    private Vector2 Travel => Content.Rect.Size - Owner.Box.Rect.Size;

    private Vector2 Position => Vector2.ConditionalSelect(Vector2.IsZero(Travel), Content.Pivot, Scrolled / Travel);

    /// <summary>How far the view's bottom left corner lies inside the content.</summary>
    private Vector2 Scrolled
    {
        get
        {
            var anchor = Vector2.Lerp(Content.AnchorMin, Content.AnchorMax, Content.Pivot) * Owner.Box.Rect.Size;
            return -(anchor + Content.Position + Content.Rect.Min);
        }
    }

    /// <summary>Brings an item of the content to the middle of the view, or as near as the ends allow.</summary>
    public void CenterOn(Box item)
    {
        Owner.Box.Arrange();
        MoveBy((Owner.Box.Rect.Center - Owner.ToLocal(item.WorldCenter).XY()) * Axis);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IDragHandler.OnDragStarted(PointerEvent pointer) => (dragging, Velocity) = (true, Vector2.Zero);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        dragged =
            Axis
            * (Owner.Box.ScreenToLocal(pointer.Position) - Owner.Box.ScreenToLocal(pointer.Position - pointer.Delta));
        MoveBy(dragged);
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer) => dragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer) =>
        Velocity += (Horizontal ? Axis : -Axis) * pointer.Delta.Y * WheelStep * Friction;

    internal override void Apply()
    {
        MoveBy(Vector2.Zero);
        var seen = Owner.Box.Height / Math.Max(Content.Height, 1);
        Scrollbar?.Show(VerticalPosition, Math.Max(seen, SmallestHandle));
    }

    protected internal override void OnLateFrame()
    {
        if (dragging)
        {
            // Smoothed, because a mouse does not report a movement in every frame.
            Velocity = Vector2.Lerp(Velocity, dragged / Clock.RealDelta, 0.3f);
            dragged = Vector2.Zero;
        }
        else if (Velocity != Vector2.Zero)
        {
            MoveBy(Velocity * Axis * Clock.RealDelta);
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * (1 - Friction * Clock.RealDelta);
        }

        if (reported != Content.Position)
        {
            reported = Content.Position;
            Moved?.Invoke(Position);
        }
    }

    protected override void OnDisabled() => (dragging, Velocity) = (false, Vector2.Zero);

    private void ScrollTo(float position) => (VerticalPosition, Velocity) = (position, Vector2.Zero);

    private void MoveBy(Vector2 offset)
    {
        Content.Position += offset;
        if (Movement == ScrollMovement.Unrestricted)
            return;

        // Content that is smaller than the view rests against the side that its pivot is on.
        var rest = Vector2.Min(Travel, Vector2.Zero) * Content.Pivot;
        var excess = (Scrolled - Vector2.Clamp(Scrolled, rest, rest + Vector2.Max(Travel, Vector2.Zero))) * Axis;
        if (excess.LengthSquared() < 1e-4f)
            return;

        Content.Position += excess;
        Velocity = Vector2.Zero;
    }
}
