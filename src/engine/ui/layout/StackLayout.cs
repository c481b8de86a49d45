namespace Drovanite.Engine.UI;

/// <summary>Lines its children up, left to right or top to bottom, around the middle of its box.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }

    /// <summary>The room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Whether the box takes the size of the line.</summary>
    public bool FitsContent { get; set; } = true;

    internal override void Apply()
    {
        var (length, breadth) = (-Spacing, 0f);
        foreach (var child in Owner.ChildSpan)
        {
            if (ItemOf(child) is not { } item)
                continue;

            var size = AlongLine(item.Size);
            length += size.X + Spacing;
            breadth = Math.Max(breadth, size.Y);
        }

        length = Math.Max(length, 0);
        if (FitsContent)
            Owner.Box.Size = AlongLine(new Vector2(length + 2 * Padding, breadth));

        var direction = Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var edge = -length / 2;
        foreach (var child in Owner.ChildSpan)
        {
            if (ItemOf(child) is not { } item)
                continue;

            var extent = AlongLine(item.Size).X;
            Center(item, direction * (edge + extent / 2));
            edge += extent + Spacing;
        }
    }

    private Vector2 AlongLine(Vector2 size) => Horizontal ? size : new Vector2(size.Y, size.X);
}
