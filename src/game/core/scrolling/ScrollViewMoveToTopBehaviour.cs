namespace Drovanite.Game.Core;

/// <summary>Puts a refilled list back at its top, and takes the scrolling off it while it fits its view.</summary>
public sealed class ScrollViewMoveToTopBehaviour : Component
{
    private ScrollView scrollView = null!;
    private Scrollbar? scrollbar;

    /// <summary>Set by the screen after it has refilled the list.</summary>
    public bool forceRecalculate { get; set; } = true;

    /// <summary>Whether it also recalculates each time that it is shown.</summary>
    public bool auto { get; set; }

    protected override void OnCreated() => scrollView = Owner.Get<ScrollView>();

    protected override void OnEnabled() => forceRecalculate |= auto;

    protected override void OnFrame()
    {
        if (!forceRecalculate)
            return;

        forceRecalculate = false;
        Owner.Box.Arrange();
        (scrollView.VerticalPosition, scrollView.Velocity) = (1, Vector2.Zero);

        var fits = scrollView.Content.Height < Owner.Box.Height;
        scrollView.Enabled = scrollView.Scrollbar is not null || !fits;
        if (fits && scrollView.Scrollbar is { } bar)
        {
            (scrollbar, scrollView.Scrollbar) = (bar, null);
            (bar.Value, bar.HandleSize) = (1, 1);
        }
        else if (!fits)
        {
            scrollView.Scrollbar ??= scrollbar;
        }

        scrollbar?.Owner.Active = !fits;
    }
}
