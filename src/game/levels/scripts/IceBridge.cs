namespace Drovanite.Game.Levels;

/// <summary>
/// The row of ice blocks on a stretch of water. It bears the bike at once, and shows block by block. The row is one
/// tiled sprite that grows, so that a wide pool costs no more to build than a narrow one.
/// </summary>
internal sealed class IceBridge : Component
{
    private const string BlockTemplate = "Prefabs/AnimatedObjects/Ice_Block";
    private const float BlockInterval = 0.05f;

    private SpriteRenderer row = null!;
    private Collider deck = null!;
    private Vector2 block;
    private int blocks;
    private int shown;

    public void Span(Rect water)
    {
        deck = Owner.Get<Collider>();
        Owner.LocalScale *= new Vector3(water.Width, 1, 1) / Owner.WorldScale;
        Owner.Position = new Vector3(water.Center.X, water.Max.Y, Owner.Position.Z);

        var first = Resources.Create(BlockTemplate);
        first.Position = new Vector3(water.Min.X, water.Max.Y, first.Position.Z);
        first.SetParent(Owner, keepWorldPose: true);
        row = first.Get<SpriteRenderer>();
        block = row.Sprite!.LocalRect.Size;
        blocks = Math.Max(1, (int)MathF.Ceiling(water.Width / row.Bounds.Width));
    }

    public void Grow()
    {
        deck.Enabled = true;
        ShowNextIceBlock();
    }

    public void Melt()
    {
        CancelCalls();
        GameManager.ShowChildren(Owner, false);
        deck.Enabled = false;
        shown = 0;
    }

    private void ShowNextIceBlock()
    {
        if (shown == blocks)
            return;
        row.TiledSize = block with { X = block.X * ++shown };
        row.Enabled = true;
        CallAfter(BlockInterval, ShowNextIceBlock);
    }
}
