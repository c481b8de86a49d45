namespace Drovanite.Engine.UI;

/// <summary>A component that sizes or places boxes. Those of the children have had their turn before it.</summary>
public abstract class Layout : Component
{
    internal abstract void Apply();

    // What is shown in this frame must already know its place, for those who measure it or animate from it.
    protected override void OnEnabled() => Owner.Box.Arrange();

    /// <summary>The child's box, unless it is hidden or stays out of layouts.</summary>
    private protected static Box? ItemOf(SceneObject child) =>
        child.Active && child.TryGet<LayoutItem>() is not { Ignored: true } ? child.TryGet<Box>() : null;

    /// <summary>Puts the item's middle at an offset from the middle of the layout.</summary>
    private protected static void Center(Box item, Vector2 offset)
    {
        item.AnchorMin = item.AnchorMax = new Vector2(0.5f);
        item.Position = offset - item.Rect.Center;
    }
}
