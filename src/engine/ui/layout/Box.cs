namespace Drovanite.Engine.UI;

/// <summary>
/// A rectangle anchored in the box of its object's parent. It drives the object's local x and y; moving the object
/// by other means moves the box along.
/// </summary>
public sealed class Box : Component
{
    private Vector2 position;
    private Vector2 placedAt;

    /// <summary>The anchors span a part of the parent, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point of the box that its object stands on, and turns and scales around.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 Position
    {
        get
        {
            FollowObject();
            return position;
        }
        set => Change(ref position, value);
    }

    /// <summary>The size on top of what the anchors span: the whole size while they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>What the box covers, in its object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * ParentRect.Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public float Width => Rect.Width;
    public float Height => Rect.Height;
    public Vector3 WorldCenter => Owner.ToWorld(Rect.Center.WithZ(0));

    /// <summary>The upright rectangle around the box, in window pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(Owner.WorldMatrix * Canvas.ToPixels);

    private Rect ParentRect => Owner?.Parent?.TryGet<Box>()?.Rect ?? default;

    public Vector2 ScreenToLocal(Vector2 pixel) => Owner.ToLocal(Canvas.FromPixels(pixel).WithZ(Owner.Position.Z)).XY();

    public bool ContainsScreenPoint(Vector2 pixel) =>
        ScreenRect is { IsEmpty: false } bounds && bounds.Contains(pixel) && Rect.Contains(ScreenToLocal(pixel));

    /// <summary>Lays out this box and all below it now. The canvas does so by itself at the end of each frame.</summary>
    public void Arrange()
    {
        RunLayouts(Owner);
        PlaceTree(Owner, ParentRect);
    }

    protected override void OnEnabled() => Place(ParentRect);

    private static void RunLayouts(SceneObject node)
    {
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                RunLayouts(child);
        }
        foreach (var component in node.ComponentSpan)
        {
            if (component is Layout { Enabled: true } layout)
                layout.Apply();
        }
    }

    private static void PlaceTree(SceneObject node, Rect parent)
    {
        var box = node.TryGet<Box>();
        box?.Place(parent);
        if (node.ChildSpan.IsEmpty)
            return;

        var rect = box?.Rect ?? default;
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                PlaceTree(child, rect);
        }
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        FollowObject();
        if (part == value)
            return;

        part = value;
        if (Owner is not null)
            Place(ParentRect);
    }

    private void Place(Rect parent)
    {
        FollowObject();
        placedAt = Origin(parent) + position;
        Owner.LocalPosition = placedAt.WithZ(Owner.LocalPosition.Z);
    }

    private void FollowObject()
    {
        if (Owner is null || Owner.LocalPosition.XY() == placedAt)
            return;

        placedAt = Owner.LocalPosition.XY();
        position = placedAt - Origin(ParentRect);
    }

    private Vector2 Origin(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
}
