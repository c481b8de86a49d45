namespace Drovanite.Game.Core;

/// <summary>
/// Turns a sideways scroll view into an endless carousel: what leaves on one side is carried over to the other.
/// When the row comes to rest, the item nearest the middle is clicked.
/// </summary>
public sealed class InfiniteScrollBehaviour : Component, IDragHandler, IWheelHandler
{
    private const int MostItemsOfAPlainRow = 4;
    private const float StopSpeed = 50;
    private const float SnapRange = 3000;

    private Vector2 velocity;
    private int visibleChildCount;
    private float width;
    private float outsideBorderX;
    private bool updateLeft;
    private bool updateRight;
    private int frameDelay;
    private bool dragging;
    private bool justEndedDragging;

    private ScrollView View => field ??= Owner.Get<ScrollView>();
    private Box content => View.Content;
    private bool IsEndless => visibleChildCount > MostItemsOfAPlainRow;

    /// <summary>Measures the row. Call it after showing or hiding items.</summary>
    public void Init()
    {
        content.Arrange();
        visibleChildCount = content.Owner.Children.Count(item => item.Active);
        width = (content.Width + content.Owner.Get<StackLayout>().Spacing) / Math.Max(visibleChildCount, 1);
        outsideBorderX = 2 * width + (Owner.Box.Width + width) / 2;
        View.WheelStep = width;
        ReleaseEnds();
    }

    /// <summary>How far the item's middle lies right of the view's origin.</summary>
    public float CenterOnItem(SceneObject item) => Owner.ToLocal(item.Box.WorldCenter).X;

    public void ScrollLeft() => CarryOver(fromSide: -1);

    public void ScrollRight() => CarryOver(fromSide: 1);

    public void OnDragStarted(PointerEvent pointer) => (dragging, View.Movement) = (true, ScrollMovement.Clamped);

    public void OnDragEnded(PointerEvent pointer)
    {
        ReleaseEnds();
        (dragging, justEndedDragging) = (false, true);
    }

    public void OnWheel(PointerEvent pointer)
    {
        updateLeft |= pointer.Delta.Y > 0;
        updateRight |= pointer.Delta.Y < 0;
    }

    protected override void OnCreated() => Init();

    protected override void OnDisabled() => (dragging, velocity) = (false, Vector2.Zero);

    protected override void OnFrame()
    {
        if (View.Velocity != velocity || justEndedDragging)
            FollowVelocity();
        if (dragging || !IsEndless)
            return;

        updateLeft |= velocity.X < 0;
        updateRight |= velocity.X > 0;
        if (frameDelay <= 0)
        {
            if (updateLeft)
                ScrollLeft();
            if (updateRight)
                ScrollRight();
            updateLeft = updateRight = false;
        }
        else if (updateLeft || updateRight)
        {
            frameDelay--;
            Init();
        }
    }

    private void ReleaseEnds() => View.Movement = IsEndless ? ScrollMovement.Unrestricted : ScrollMovement.Clamped;

    private void FollowVelocity()
    {
        (velocity, justEndedDragging) = (View.Velocity, false);
        if (Math.Abs(velocity.X) >= StopSpeed)
            return;

        View.Velocity = velocity = velocity with { X = 0 };
        if (!dragging && NearestItem() is { } nearest)
            Pointers.Click(nearest);
    }

    private SceneObject? NearestItem() =>
        content
            .Owner.Children.Where(item => item.Active && Math.Abs(CenterOnItem(item)) < SnapRange)
            .MinBy(item => Math.Abs(CenterOnItem(item)));

    // Moving an item to the far end and shifting the row by one pitch leaves every other item where the player sees it.
    private void CarryOver(int fromSide)
    {
        var items = content.Owner.Children;
        for (var moves = 0; moves < items.Count; moves++)
        {
            var item = fromSide < 0 ? items[0] : items[^1];
            if (item.Active && CenterOnItem(item) * fromSide <= outsideBorderX)
                return;

            item.SiblingIndex = fromSide < 0 ? items.Count : 0;
            if (item.Active)
                content.Position -= new Vector2(fromSide * width, 0);
            content.Arrange();
        }
    }
}
